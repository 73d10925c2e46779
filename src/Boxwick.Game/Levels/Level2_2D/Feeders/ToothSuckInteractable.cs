/*
 * Pointer movement feeds currentDisplacement, a target clamped to the box, and newTargetPosition
 * eases towards it to place the nozzle while it is held. On release a tween takes over and carries
 * the nozzle to startPos. Tilt and shadow are derived from the resulting position in both cases.
 */
namespace Boxwick.Game.Levels.Level2_2D.Feeders;

/// <summary>The vacuum nozzle. It follows the finger inside its box, hums from the start, and springs home when let go.</summary>
public sealed class ToothSuckInteractable : DragInteractable
{
    private const int UnitsPerScreenWidth = 12;
    private const float FollowRate = 12, TiltPerUnit = 4, JoltRadius = 0.05f, HomeSpeed = 30;

    /// <summary>The corners of the box, in local x and y.</summary>
    public required Vector3 minimalDisplacement, maximumDisplacement;
    public required Entity shadow;
    public required Visual smoke;
    public required AudioEvent backGroundSound, suctionStartSound, suctionSound, suctionStopSound;
    public required SoundSource backgroundSource, suckSource, suckStartStopSource;

    public Vector3 currentDisplacement;

    private Vector3 startPos, newTargetPosition, startPosShadow;

    public override void Interact(Vector2 position)
    {
        suctionStartSound.Play(suckStartStopSource, 0);
        suckSource.Loop = true;
        suctionSound.Play(suckSource, 0.25f);
        smoke.FadeTo(0, 0.3f);
        if (IsFinished)
            return;
        base.Interact(position);
        // Stops a homeward tween still running, which would pull against the drag; the drag then
        // starts from wherever the nozzle was caught.
        Entity.KillTweens();
        newTargetPosition = currentDisplacement = Entity.LocalPosition;
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        smoke.FadeTo(0.5f, 0.3f);
        suckSource.Stop();
        var distance = Vector3.Distance(Entity.LocalPosition, startPos);
        // The duration grows with the distance: 3 units take 0.1 seconds.
        Entity.LocalMoveTo(startPos, distance / HomeSpeed, Ease.OutBounce);
        newTargetPosition = currentDisplacement = startPos;
        suctionStopSound.Play(suckStartStopSource, 0);
    }

    /// <summary>A piece went in: the nozzle jolts, and eases back under the finger.</summary>
    public void Sucked()
    {
        var jolt = Dice.InCircle() * JoltRadius;
        Entity.LocalPosition += new Vector3(jolt.X, jolt.Y, 0);
        // Advance writes this value back while the nozzle is held, so without it the jolt would be
        // lost; currentDisplacement stays put and draws the nozzle back.
        newTargetPosition = Entity.LocalPosition;
    }

    protected override void OnStart()
    {
        base.OnStart();
        startPosShadow = shadow.Position;
        startPos = newTargetPosition = currentDisplacement = Entity.LocalPosition;
        backgroundSource.Loop = true;
        backGroundSound.Play(backgroundSource, 0);
    }

    protected override void Advance()
    {
        if (IsInteracting)
        {
            // Turns pixels into units: at a width of 1200 a unit is 100 pixels, so a 50-pixel drag
            // moves 0.5.
            var delta = PointerDelta / Math.Max(1, Screen.Width / UnitsPerScreenWidth);
            currentDisplacement = new Vector3(
                Math.Clamp(currentDisplacement.X + delta.X, minimalDisplacement.X, maximumDisplacement.X),
                Math.Clamp(currentDisplacement.Y + delta.Y, minimalDisplacement.Y, maximumDisplacement.Y), 0);
            // Closes a share of the gap each frame: at 60 frames a second, 12 / 60, or a fifth.
            newTargetPosition += (currentDisplacement - newTargetPosition) * FollowRate * Clock.Delta;
            Entity.LocalPosition = newTargetPosition;
        }
        Entity.LocalEuler = new Vector3(0, 0, (Entity.LocalPosition.X - startPos.X) * TiltPerUnit);
        shadow.Position = new Vector3(Entity.Position.X, startPosShadow.Y, startPosShadow.Z);
    }
}
