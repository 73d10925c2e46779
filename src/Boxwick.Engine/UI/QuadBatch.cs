namespace Boxwick.Engine.UI;

/// <summary>
/// Gathers one graphic's quads, cuts them to a clip rectangle in its local space, and hands them over texture by texture.
/// </summary>
internal ref struct QuadBatch(DrawList list, in Matrix4x4 toWorld, Rectangle? clip, Span<Vertex> corners)
{
    private readonly Matrix4x4 toWorld = toWorld;
    private readonly Span<Vertex> corners = corners;
    private Texture? current;
    private int count;

    public void Add(Texture? texture, Rectangle shape, Rectangle uv, Color color)
    {
        var seen = Clipped(shape);
        if (seen.IsEmpty)
            return;
        var (min, max) = (uv.PointAt(shape.FractionAt(seen.Min)), uv.PointAt(shape.FractionAt(seen.Max)));
        Add(
            texture,
            new(seen.Min.WithZ(0), min, color),
            new(new(seen.Min.X, seen.Max.Y, 0), new(min.X, max.Y), color),
            new(seen.Max.WithZ(0), max, color),
            new(new(seen.Max.X, seen.Min.Y, 0), new(max.X, min.Y), color));
    }

    /// <summary>Adds four corners as they are, unclipped.</summary>
    public void Add(Texture? texture, params ReadOnlySpan<Vertex> quad)
    {
        if (texture != current || count == corners.Length)
            Flush();
        current = texture;
        quad.CopyTo(corners[count..]);
        count += quad.Length;
    }

    public readonly Rectangle Clipped(Rectangle shape) => clip?.Within(shape) ?? shape;

    /// <summary>Sets where, and how softly, later distance-field quads are cut.</summary>
    public void UseEdge(float edge, float softness)
    {
        Flush();
        (list.DistanceEdge, list.DistanceSoftness) = (edge, softness);
    }

    public void Flush()
    {
        if (count > 0)
            list.Quads(current, toWorld, corners[..count]);
        count = 0;
    }
}
