namespace Boxwick.Game.Devtools.Tools;

/// <summary>One recorded press, from touch-down to release. Only differences between start times matter.</summary>
public sealed class InputRecord(Vector2 startMousePos, List<Vector2> mousePositions, float startTime)
{
    public Vector2 startMousePos = startMousePos;
    public Vector2 endMousePos;

    /// <summary>Where the pointer was in each step while the press was held, in order.</summary>
    public List<Vector2> mousePositions = mousePositions;

    public float startTime = startTime;
}
