using static Boxwick.Game.Core.Cameras.E_ViewDirection;

namespace Boxwick.Game.Core.Cameras;

// The four on-screen arrows.
public sealed partial class CameraManager2D
{
    private const float BlinkSeconds = 0.3f;

    private static readonly E_ViewDirection[] ArrowDirections = [Left, Right, Up, Down];

    public required UiImage leftArrow, rightArrow, UpArrow, DownArrow;

    private Routine? FlickerArrow;

    public UiImage? ArrowFor(E_ViewDirection direction) => direction switch
    {
        Left => leftArrow,
        Right => rightArrow,
        Up or Forward => UpArrow,
        Down or Back => DownArrow,
        _ => null,
    };

    /// <summary>Shows exactly the arrows that lead somewhere. Call it after changing the current view's links.</summary>
    public void CheckCameraView()
    {
        foreach (var direction in ArrowDirections)
            ArrowFor(direction)?.Entity.Active = currentView.Neighbour(direction) is not null;
    }

    /// <summary>Makes an arrow blink until the next change starts.</summary>
    public void FlickerArrowDirection(E_ViewDirection e_View)
    {
        if (ArrowFor(e_View) is not { } arrow)
            return;
        StopArrowFlicker();
        FlickerArrow = Run(Blink(arrow));
    }

    private static IEnumerable<Wait> Blink(UiImage arrow)
    {
        for (var alpha = 0; ; alpha = 1 - alpha)
        {
            arrow.CrossFadeAlpha(alpha, BlinkSeconds);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private void StopArrowFlicker()
    {
        if (FlickerArrow is null)
            return;
        FlickerArrow.Stop();
        FlickerArrow = null;
        foreach (var direction in ArrowDirections)
        {
            ArrowFor(direction)?.Color = Color.White;
            ArrowFor(direction)?.CrossFadeAlpha(1, 0);
        }
    }
}
