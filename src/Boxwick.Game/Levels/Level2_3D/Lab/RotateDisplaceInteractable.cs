namespace Boxwick.Game.Levels.Level2_3D.Lab;

/// <summary>A knob turned by dragging up and down; horizontal motion does nothing. It finishes at its target.</summary>
public sealed class RotateDisplaceInteractable : TurningInteractable
{
    private const float PixelsPerDegree = 10;

    public Vector3 initialRotation;

    protected override float FirstAngle => Project(initialRotation);

    // The knob does not follow the finger round; it counts the finger's rise.
    protected override float GrabOffset() => 0;

    protected override void Advance()
    {
        if (IsDragFrame)
        {
            lastGoalAngle = goalAngle;
            goalAngle += PointerDelta.Y / PixelsPerDegree;
        }
        if (freeRotation)
        {
            TurnTo(Wrap360(Chase()));
            return;
        }
        TurnTo(StepWithinLimits());
        if (!IsAtTarget)
            return;
        ShowAngle(Project(targetRotation));
        CompleteInteractable(true, this);
    }
}
