using static Boxwick.Game.Core.Cameras.E_ViewDirection;

namespace Boxwick.Game.Core.Cameras;

// The four on-screen arrows.
public sealed partial class CameraManager2D
{
    private const float BlinkSeconds = 0.3f;

    // A side or back arrow not yet taken from the view it is shown in swells now and then, once the player has stood there a while,
    // so that a close-up which fills the screen still shows that a room lies behind it, and a wall that there is more round the corner.
    private const float NudgeAfterSeconds = 12;
    private const float NudgeEverySeconds = 6;
    private const float NudgeSeconds = 0.7f;
    private const float NudgeSwell = 0.2f;

    private static readonly E_ViewDirection[] ArrowDirections = [Left, Right, Up, Down];

    public required UiImage leftArrow, rightArrow, UpArrow, DownArrow;

    private Routine? FlickerArrow;

    // The sides that the player has gone to from a view, or come from into it, and the views stepped back from (as Down).
    private readonly HashSet<(Camera2DView View, E_ViewDirection Side)> sidesKnown = [];
    private float sinceViewShown;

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

    /// <summary>Whether the player has gone that way from the view, or come into it from that side; back is asked as Down.</summary>
    public bool KnowsSide(Camera2DView view, E_ViewDirection side) => sidesKnown.Contains((view, side));

    private void LearnSide(Camera2DView from, E_ViewDirection side, Camera2DView to)
    {
        if (side is Down or Back && to == from.Neighbour(Down))
            sidesKnown.Add((from, Down));
        if (side is not (Left or Right) || to != from.Neighbour(side))
            return;
        sidesKnown.Add((from, side));
        sidesKnown.Add((to, side == Left ? Right : Left));
    }

    private void NudgeArrows()
    {
        sinceViewShown += Clock.Delta;
        var phase = (sinceViewShown - NudgeAfterSeconds) % NudgeEverySeconds;
        var swell = sinceViewShown >= NudgeAfterSeconds && phase < NudgeSeconds ? 1 + NudgeSwell * MathF.Sin(phase / NudgeSeconds * MathF.PI) : 1;
        Swell(leftArrow, Left);
        Swell(rightArrow, Right);
        Swell(DownArrow, Down);

        void Swell(UiImage arrow, E_ViewDirection side)
        {
            var scale = KnowsSide(currentView, side) ? 1 : swell;
            arrow.Entity.LocalScale = new Vector3(scale, scale, 1);
        }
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
