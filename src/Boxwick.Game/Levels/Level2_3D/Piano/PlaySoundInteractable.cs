namespace Boxwick.Game.Levels.Level2_3D.Piano;

/// <summary>A piano key: a press sounds its note, reports, and tips the key down, which springs back up on release.</summary>
public sealed class PlaySoundInteractable : InteractableBase
{
    private const float FollowRate = 40;

    /// <summary>How far the key tips, in degrees about each axis.</summary>
    public Vector3 displacement;

    private Quaternion startRotation;
    private Quaternion targetRotation;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        myAudio?.Play();
        CompleteInteractable(false, this);
        targetRotation = startRotation * Rotations.Euler(displacement);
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
    }

    // Its own motion, and no press tint: the key's tipping shows the press.
    protected override void OnFrame() =>
        Entity.LocalRotation = Quaternion.Slerp(Entity.LocalRotation, targetRotation, MathF.Min(FollowRate * Clock.Delta, 1));
}
