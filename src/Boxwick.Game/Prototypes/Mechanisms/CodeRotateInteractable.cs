namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A dial turned by dragging sideways, five pixels to the right for a degree back, which lifts a code panel as it turns; below -175
/// degrees it finishes and holds the panel at its top. Once finished it reports nothing more.
/// </summary>
public sealed class CodeRotateInteractable : TurningInteractable
{
    public const float PixelsPerDegree = 5;
    public const float Finish = -175;
    private const float Rise = 0.31160408f;

    public required Entity codePanel;
    public Vector3 startPosDoor;
    public float lastCurrentAngle;

    public bool IsDone => IsFinished;

    public void CompleteThis()
    {
        startPosDoor = codePanel.LocalPosition;
        TurnTo(180);
        codePanel.LocalPosition = startPosDoor - new Vector3(0, 0.05f, 0);
        IsFinished = true;
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        PlaySound(myInteractAudio);
    }

    public override void StopInteraction(Vector2 position)
    {
        // A finished dial has said so; a release after that is no news.
        if (!IsFinished)
            CompleteInteractable(false, this);
        myAudio?.Stop();
        base.StopInteraction(position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        startPosDoor = codePanel.LocalPosition;
    }

    protected override void Advance()
    {
        if (IsDragFrame)
        {
            lastGoalAngle = goalAngle;
            goalAngle += PointerDelta.X / -PixelsPerDegree;
            if (!freeRotation && MathF.Abs(goalAngle - lastGoalAngle) > 180)
                goalAngle += 360 * MathF.Round((lastGoalAngle - goalAngle) / 360);
        }
        TurnTo(freeRotation ? Wrap360(Chase()) : StepWithinLimits());
        codePanel.LocalPosition = startPosDoor + new Vector3(0, currentAngle / -180 * Rise, 0);
        if (currentAngle < Finish)
        {
            IsFinished = true;
            CompleteInteractable(true, this);
            codePanel.LocalPosition = startPosDoor + new Vector3(0, Rise, 0);
        }
        myAudio?.Volume = MathF.Abs(lastCurrentAngle - currentAngle) / 10;
        lastCurrentAngle = currentAngle;
    }
}
