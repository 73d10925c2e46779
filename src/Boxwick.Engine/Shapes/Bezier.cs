/*
 * Evaluates a curve by blending neighbouring control points recursively until a single point is
 * left.
 */
namespace Boxwick.Engine.Shapes;

/// <summary>Bézier curves of any degree.</summary>
internal static class Bezier
{
    public static Vector3 At(ReadOnlySpan<Vector3> controls, float t) =>
        controls.Length == 1 ? controls[0] : Vector3.Lerp(At(controls[..^1], t), At(controls[1..], t), t);
}
