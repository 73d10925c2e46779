namespace Boxwick.Game.Levels.Level2_3D.Piano;

/// <summary>
/// A piano key: a press sounds its note, reports, and tips the key down, which springs back up on release. Seen from the front a
/// tip hardly shows, and players who cannot hear the note must see the press, so the key also darkens for a moment.
/// </summary>
public sealed class PlaySoundInteractable : InteractableBase
{
    private const float FollowRate = 40;

    /// <summary>A press shows this long at least, however quick the click, and then lightens over as long again.</summary>
    private const float ShownSeconds = 0.4f;

    /// <summary>How far the key tips, in degrees about each axis.</summary>
    public Vector3 displacement;

    /// <summary>The brightness of a key held down.</summary>
    public float pressedShade = 1;

    private float pressedAt = float.NegativeInfinity;
    private Visual? look;

    private Quaternion startRotation;
    private Quaternion targetRotation;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        myAudio?.Play();
        CompleteInteractable(false, this);
        targetRotation = startRotation * Rotations.Euler(displacement);
        pressedAt = Clock.Time;
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        targetRotation = startRotation;
    }

    protected override void OnStart()
    {
        base.OnStart();
        startRotation = targetRotation = Entity.LocalRotation;
        look = Entity.Get<Visual>();
    }

    // Its own motion and shade, in place of the press tint.
    protected override void OnFrame()
    {
        Entity.LocalRotation = Quaternion.Slerp(Entity.LocalRotation, targetRotation, MathF.Min(FollowRate * Clock.Delta, 1));
        var lightened = IsInteracting ? 0 : Maths.Clamp01((Clock.Time - pressedAt - ShownSeconds) / ShownSeconds);
        look?.Highlight = Maths.Blend(pressedShade, 1, lightened);
    }
}
