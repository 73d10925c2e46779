namespace Boxwick.Game.Levels.Level2_3D.Doors;

/// <summary>
/// A key turned by circling it, about its own shaft: a few degrees a frame within its limits, until it comes within a few degrees of its target, where
/// it snaps home and reports finished. Free, it turns for ever and never finishes. Its turning sound is as loud as it is quick.
/// </summary>
public sealed class ToothKeyRotateInteractable : TurningInteractable
{
    private const float TargetWindow = 4;

    private float lastCurrentAngle;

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
