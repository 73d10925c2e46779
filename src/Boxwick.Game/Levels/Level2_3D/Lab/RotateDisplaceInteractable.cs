namespace Boxwick.Game.Levels.Level2_3D.Lab;

/// <summary>A knob turned by dragging up and down; horizontal motion does nothing. It finishes at its target.</summary>
public sealed class RotateDisplaceInteractable : TurningInteractable
{
    private const float PixelsPerDegree = 10;
    private const float LoudnessPerDegree = 0.25f;

    public Vector3 initialRotation;

    protected override float FirstAngle => Project(initialRotation);

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        StartDragLoop();
    }

    public override void StopInteraction(Vector2 position)
    {
        myAudio?.Stop();
        base.StopInteraction(position);
    }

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
        var before = currentAngle;
        TurnTo(StepWithinLimits());
        SetDragVolume(MathF.Abs(currentAngle - before) * LoudnessPerDegree);
        if (!IsAtTarget)
            return;
        myAudio?.Stop();
        ShowAngle(Project(targetRotation));
        CompleteInteractable(true, this);
    }
}
