namespace Boxwick.Game.Core.Cameras;

/// <summary>An authoring aid: the control points of a curve.</summary>
public sealed class BezierCurve : Component
{
    public Vector3[] points = [];

    public void Reset() => points = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];
}
