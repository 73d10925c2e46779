namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A dial turned by dragging sideways, five pixels to a degree, that lifts the code panel as it turns back; below -175 degrees it
/// finishes and holds the panel at the top. Each release before then reports the dial unfinished.
/// </summary>
public sealed class CodeRotateInteractable : TurningInteractable
{
    public const float Lift = 0.31160408f;
    public const float FinishBelow = -175;

    private const float PixelsPerDegree = -5;
    private const float HalfTurn = 180;
    private const float DegreesForFullVolume = 10;
    private const float CompleteThisDrop = 0.05f;

    public required Entity codePanel;

    private Vector3 startPosDoor;
    private float lastCurrentAngle;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        PlaySound(myInteractAudio);
    }

    public override void StopInteraction(Vector2 position)
    {
        if (!IsFinished)
            CompleteInteractable(false, this);
        myAudio?.Stop();
        base.StopInteraction(position);
    }

    /// <summary>Shows the dial finished, turned half round, with its panel a little lower than it stands. Reports nothing.</summary>
    public void CompleteThis()
    {
        startPosDoor = codePanel.LocalPosition;
        TurnTo(HalfTurn);
        codePanel.LocalPosition = startPosDoor - Vector3.UnitY * CompleteThisDrop;
        IsFinished = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        startPosDoor = codePanel.LocalPosition;
        lastCurrentAngle = currentAngle;
    }

    protected override void Advance()
    {
        if (IsDragFrame)
        {
            lastGoalAngle = goalAngle;
            goalAngle += PointerDelta.X / PixelsPerDegree;
            if (!freeRotation && MathF.Abs(goalAngle - lastGoalAngle) > HalfTurn)
                goalAngle += 360 * MathF.Round((lastGoalAngle - goalAngle) / 360, MidpointRounding.ToEven);
        }
        TurnTo(freeRotation ? Wrap360(Chase()) : StepWithinLimits());
        codePanel.LocalPosition = startPosDoor + Vector3.UnitY * (currentAngle / -HalfTurn * Lift);
        if (currentAngle < FinishBelow)
        {
            IsFinished = true;
            CompleteInteractable(true, this);
            codePanel.LocalPosition = startPosDoor + Vector3.UnitY * Lift;
        }
        SetDragVolume(MathF.Abs(lastCurrentAngle - currentAngle) / DegreesForFullVolume);
        lastCurrentAngle = currentAngle;
    }
}
