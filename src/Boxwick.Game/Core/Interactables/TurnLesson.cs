namespace Boxwick.Game.Core.Interactables;

/// <summary>
/// Teaches a control that is dragged: circled, or dragged straight to turn or slide it. A press that barely moved it, a tap or a drag
/// the wrong way, puts up the hand that shows how; the next press takes the hand down, since it would cover the control, and so does
/// going elsewhere, where its words would be about something out of sight. Finishing ends the lesson. <see cref="DragInteractable"/>
/// calls it from the control's press, its frames while held, its release and its finish, with how far the control has been worked:
/// its angle, or for a slider the hundredths of its way. A lesson gives way to the hints in <paramref name="givesWayTo"/>, which say
/// more about the same control: it stays down while one of them is out, and goes down when one comes out, so that only one hand
/// and one line show.
/// </summary>
public sealed class TurnLesson(string hint, params string[] givesWayTo)
{
    /// <summary>
    /// How far a press must have worked the control, at its furthest from where the press took it, for its release to bring no hand:
    /// degrees for a control that turns, hundredths of the way for a slider.
    /// </summary>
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
        if (finished || turned >= TurnedDegrees || TutorialManager.IfPresent is not { } hints || givesWayTo.Any(hints.IsShowing))
            return;
        hints.AskAgain(Hint, 0);
        if (!showing)
        {
            CameraManager3D.IfPresent?.onNodeChanged += Moved;
            CameraManager2D.IfPresent?.onViewChanged += Moved;
            hints.onHintShowing += GiveWay;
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
        TutorialManager.IfPresent?.onHintShowing -= GiveWay;
    }

    private void GiveWay(string shown)
    {
        if (givesWayTo.Contains(shown))
            TakeDown();
    }

    private void Moved(CameraNode? from, CameraNode to) => TakeDown();

    private void Moved(Camera2DView view) => TakeDown();
}
