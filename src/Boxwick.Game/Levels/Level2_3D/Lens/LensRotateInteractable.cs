namespace Boxwick.Game.Levels.Level2_3D.Lens;

/// <summary>
/// The lens holder: turned like the tooth key, it draws an iris of blades open as it goes, and at half a turn frees the lens. It reports
/// on every release, and finished once it is there.
/// </summary>
public sealed class LensRotateInteractable : TurningInteractable
{
    public const float OpenAngle = 180;

    private const float IrisShare = 0.25f;

    /// <summary>The iris's blades.</summary>
    public List<Entity> portalPieces = [];

    public required PickUpInteractable lens;

    private float lastCurrentAngle;

    /// <summary>Draws the iris as it stands at that angle of the holder.</summary>
    public void UpdatePortalPieces(float rotation)
    {
        foreach (var piece in portalPieces)
            piece.LocalRotation = Rotations.About(rotationAxis, rotation * IrisShare);
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        PlaySound(myInteractAudio);
    }

    public override void StopInteraction(Vector2 position)
    {
        myAudio?.Stop();
        base.StopInteraction(position);
        CompleteInteractable(false, this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        lastCurrentAngle = currentAngle;
    }

    protected override void Advance()
    {
        if (!canBeInteractedWith)
            return;
        FollowPointer(unwrap: !freeRotation);
        var next = freeRotation ? Wrap360(Chase()) : StepWithinLimits();
        UpdatePortalPieces(next);
        TurnTo(next);
        if (currentAngle == OpenAngle)
        {
            canBeInteractedWith = false;
            lens.Enabled = true;
            this.SetHittable(false);
            CompleteInteractable(true, this);
        }
        myAudio?.Volume = MathF.Abs(lastCurrentAngle - currentAngle) / 10;
        lastCurrentAngle = currentAngle;
    }
}
