/*
 * Runs two shows on the tank's glass and the eyes behind it, as routines that write the same
 * emission and eye visibility. PreviewCS starts the glimpses, which go on while showPreview is set
 * and tankActive is not. SetTankActive merely arms the reveal: OnFrame waits until the camera
 * faces the right way, then runs TankFXSequence, which enables stirring, thins the glass and
 * enters an endless loop. tankFXStarted records that this has begun and keeps OnFrame from
 * starting it again.
 */
namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>The tank at the north wall. Its glass is milky, and thins now and then to show what floats behind it.</summary>
public sealed class TankEvent : Component
{
    private const float SeeingDistance = 0.7f;
    private const float Blink = 0.1f;

    private static readonly Color Thinned = Color.White.WithAlpha(0.98f);
    private static readonly Color Glowing = Color.White * 1.3f;

    public Vector3 facingVector = Vector3.UnitZ;

    /// <summary>It has a <see cref="FlickerEmission"/> beside it.</summary>
    public required Visual tankGlass;

    public required SpriteVisual soulEyes;

    /// <summary>Lets the soul be glimpsed before the alarm, from when the teeth start <see cref="PreviewCSSeq"/>.</summary>
    public bool showPreview;

    /// <summary>The soul's own movement, which begins with the reveal.</summary>
    public required AnimationMachine stirring;

    private bool tankActive;

    public bool tankFXStarted { get; private set; }

    private Material Glass => tankGlass.Material;

    public void SetTankActive() => tankActive = true;

    public void StopPreviewCS() => showPreview = false;

    public void PreviewCS() => Run(PreviewCSSeq());

    /// <summary>
    /// Compares directions alone, not where the player stands. For unit vectors a gap of 0.7 is an
    /// angle of 2 × asin(0.35), about 41 degrees, so facingVector must have length one for that
    /// limit to hold.
    /// </summary>
    public bool IsPlayerSeeingTank() => Camera.Main is { } eye && Vector3.Distance(eye.Entity.Forward, facingVector) < SeeingDistance;

    public IEnumerable<Wait> PreviewCSSeq()
    {
        yield return Wait.Seconds(2);
        var rest = Glass.Emission;
        var flicker = tankGlass.Entity.Require<FlickerEmission>();
        // Both flags are read here and not during a glimpse, so one that has begun plays out, with
        // its pause of 30 to 90 seconds, before the loop can end.
        while (showPreview && !tankActive)
        {
            flicker.allowFlicker = false;
            yield return Wait.For(Thrice(on => Glass.Emission = on ? Glowing : rest));
            yield return Wait.Over(1 / 3f, t => Glass.Emission = Color.Blend(Color.White * 6, rest * 1.5f, t));
            soulEyes.Enabled = true;
            yield return Wait.Seconds(3);
            yield return Wait.For(Thrice(on => soulEyes.Enabled = on));
            Settle();
            yield return Wait.Between(30, 90);
        }
        Settle();

        void Settle()
        {
            (Glass.Emission, soulEyes.Enabled, flicker.allowFlicker) = (rest, false, true);
            // Routines already on the flicker are stopped first, so that StartFlicker does not add
            // another beside them.
            flicker.StopRoutines();
            flicker.StartFlicker();
        }
    }

    protected override void OnFrame()
    {
        if (tankActive && !tankFXStarted && IsPlayerSeeingTank())
            Run(TankFXSequence());
    }

    private static IEnumerable<Wait> Thrice(Action<bool> show)
    {
        // Three beats of 0.2 seconds on and 0.1 off take about 0.9 seconds and end on show(false).
        for (var i = 0; i < 3; i++)
        {
            show(true);
            yield return Wait.Seconds(2 * Blink);
            show(false);
            yield return Wait.Seconds(Blink);
        }
    }

    private IEnumerable<Wait> TankFXSequence()
    {
        tankFXStarted = stirring.Enabled = true;
        yield return Wait.For(RevealCS());
        yield return Wait.For(LoopFX());
    }

    private IEnumerable<Wait> RevealCS()
    {
        yield return Wait.Frame;
        Glass.Color = Thinned;
    }

    private IEnumerable<Wait> LoopFX()
    {
        var rest = Glass.Emission;
        while (true)
        {
            for (var i = 0; i < Dice.Whole(3, 6); i++)
            {
                Glass.Color = Color.White;
                // The opaque spells grow with the pass, 0, 0.1, 0.2 seconds and so on, while the
                // thin ones stay at 0.1.
                yield return Wait.Seconds(i * Blink);
                Glass.Color = Thinned;
                yield return Wait.Seconds(Blink);
            }
            yield return Wait.Between(2, 5);

            soulEyes.Enabled = true;
            for (var i = 0; i < Dice.Whole(1, 4); i++)
            {
                yield return Wait.Seconds(2 * Blink);
                soulEyes.Enabled = false;
                yield return Wait.Seconds(Blink);
                soulEyes.Enabled = true;
            }
            yield return Wait.Between(2, 5);

            (Glass.Emission, Glass.Color) = (Glowing, Color.White.WithAlpha(0.85f));
            yield return Wait.Between(2, 5);

            (soulEyes.Enabled, Glass.Emission, Glass.Color) = (false, rest, Color.White);
            yield return Wait.Between(5, 20);
        }
    }
}
