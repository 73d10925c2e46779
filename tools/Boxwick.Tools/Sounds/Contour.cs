namespace Boxwick.Tools.Sounds;

/// <summary>A value that moves through evenly spaced points, written <c>200&gt;900&gt;400</c>.</summary>
internal sealed class Contour(params float[] points)
{
    public float At(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)position;
        return index == points.Length - 1 ? points[index] : float.Lerp(points[index], points[index + 1], position - index);
    }
}
