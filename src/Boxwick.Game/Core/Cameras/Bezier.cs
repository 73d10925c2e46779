namespace Boxwick.Game.Core.Cameras;

/// <summary>Points on Bezier curves; t is clamped to 0..1.</summary>
public static class Bezier
{
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Maths.Blend(Maths.Blend(p0, p1, t), Maths.Blend(p1, p2, t), t);

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Maths.Blend(GetPoint(p0, p1, p2, t), GetPoint(p1, p2, p3, t), t);
}
