namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>
/// Teaches a control that turns, whether it is circled or dragged straight. A press that barely turned it, a tap or a drag the wrong
/// way, puts up the hand that shows how; the next press takes the hand down, since it would cover the control, and so does going
/// elsewhere, where its words would be about something out of sight. Finishing ends the lesson. The control calls it from its press,
/// its frames and its release. A slider tells it how far along it is instead of an angle.
/// </summary>
public sealed class TurnLesson(string hint)
{
    /// <summary>Degrees that a press must have turned the control by, at its most, to have been a turn.</summary>
    public const float TurnedDegrees = 15;

    private float angleAtPress, turned;
    private bool showing;

    public string Hint { get; } = hint;

    public void Pressed(float angle)
    {
        (angleAtPress, turned) = (angle, 0);
        TakeDown();
    }

    public void Held(float angle) => turned = MathF.Max(turned, MathF.Abs(angle - angleAtPress));

    public void Released(float angle, bool finished)
    {
        Held(angle);
        if (finished || turned >= TurnedDegrees || TutorialManager.IfPresent is not { } hints)
            return;
        hints.RemoveIdentifier(Hint);
        hints.ActivateHint(Hint, 0);
        if (!showing)
        {
            CameraManager3D.IfPresent?.onNodeChanged += Moved;
            CameraManager2D.IfPresent?.onViewChanged += Moved;
        }
        showing = true;
    }

    public void Finished()
    {
        TakeDown();
        TutorialManager.IfPresent?.DeactivateHint(Hint);
    }

    private void TakeDown()
    {
        if (showing)
            TutorialManager.IfPresent?.DeactivateHint(Hint);
        showing = false;
        CameraManager3D.IfPresent?.onNodeChanged -= Moved;
        CameraManager2D.IfPresent?.onViewChanged -= Moved;
    }

    private void Moved(CameraNode? from, CameraNode to) => TakeDown();

    private void Moved(Camera2DView view) => TakeDown();
}
