namespace Boxwick.Game.Levels.Level2_3D.Doors;

/// <summary>
/// A key turned by circling it: a few degrees a frame within its limits, until it comes within a few degrees of its target, where
/// it snaps home and reports finished. Free, it turns for ever and never finishes. Its turning sound is as loud as it is quick.
/// </summary>
public sealed class ToothKeyRotateInteractable : TurningInteractable
{
    /// <summary>The finger circles a point this far along the world's x axis from the key, where the bow is.</summary>
    public const float PivotReach = 0.1f;

    private const float TargetWindow = 4;

    private float lastCurrentAngle;

    public override Vector2 ScreenPivot =>
        Camera.Main?.WorldToScreen(Entity.Position + Vector3.UnitX * PivotReach).XY() ?? Vector2.Zero;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        PlaySound(myInteractAudio);
    }

    public override void StopInteraction(Vector2 position)
    {
        myAudio?.Stop();
        base.StopInteraction(position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        lastCurrentAngle = currentAngle;
    }

    protected override void Advance()
    {
        FollowPointer(unwrap: !freeRotation);
        TurnTo(freeRotation ? Wrap360(Chase()) : StepWithinLimits());
        if (!freeRotation && MathF.Abs(Wrap360(currentAngle) - Wrap360(Project(targetRotation))) < TargetWindow)
        {
            TurnTo(Project(targetRotation));
            CompleteInteractable(true, this);
        }
        myAudio?.Volume = MathF.Abs(lastCurrentAngle - currentAngle) / 10;
        lastCurrentAngle = currentAngle;
    }
}
