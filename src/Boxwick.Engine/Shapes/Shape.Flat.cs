namespace Boxwick.Engine.Shapes;

public sealed partial class Shape
{
    private const float UsualBevelShare = 0.12f;
    private const float LargestUsualBevel = 0.012f;

    /// <summary>From this size on a bevel shows its shape, and gets twice the segments.</summary>
    private const float RoundBevel = 0.015f;

    /// <summary>
    /// How far the coarser copy of an extrusion strays, at most: half of it from curves drawn with fewer points, the rest from a bevel
    /// that is left out once it is small enough. Things in a room are seen from where this is about half a pixel.
    /// </summary>
    private const float CoarseExtrusion = 4 * FirstCoarseError;

    /// <summary>
    /// A bevel counts as straying this many times its size: it catches the light along the whole edge, so the line it draws there
    /// must be fainter than a facet's error before it can go.
    /// </summary>
    private const float BevelWeight = 2;

    /// <summary>A box with rounded edges; the usual bevel suits its size. A texture's grain runs along each face.</summary>
    public static Shape Box(float width, float height, float depth, float? bevel = null)
    {
        var radius = BevelFor(Math.Min(width, Math.Min(height, depth)), bevel);

        // From afar, where a bevel is too small to see, a sharp box stands in: its edges stray from the bevel's by less than its radius.
        var box = Bevelled(new Vector3(width, height, depth) / 2, radius);
        return radius > 0 ? box.StoodInFor((Bevelled(new Vector3(width, height, depth) / 2, 0), BevelWeight * radius)) : box;
    }

    private static Shape Bevelled(Vector3 half, float radius)
    {
        var core = half - new Vector3(radius);
        float[] slopes = radius == 0 ? [0] : radius < RoundBevel ? [0, 1] : [0, float.TanPi(1 / 8f), 1];
        float[] leans = [.. Enumerable.Reverse(slopes).Select(slope => -slope), .. slopes];
        var builder = new ShapeBuilder();
        for (var face = 0; face < 6; face++)
        {
            var (axis, side) = (face / 2, face % 2 == 0 ? -1 : 1);
            var (along, across) = ((axis + 1) % 3, (axis + 2) % 3);
            if (half[along] < half[across] || (half[along] == half[across] && across != 1))
                (along, across) = (across, along);
            builder.Grid(leans.Length, leans.Length, (column, row) =>
            {
                Vector3 corner = default, lean = default;
                (corner[axis], corner[along], corner[across]) = (side, column < slopes.Length ? -1 : 1, row < slopes.Length ? -1 : 1);
                (lean[axis], lean[along], lean[across]) = (side, leans[column], leans[row]);
                var flat = (corner * core) + (lean * radius);
                var normal = Vector3.Normalize(lean);
                return new MeshVertex((corner * core) + (normal * radius), normal, new(flat[along], flat[across]));
            });
        }

        return builder.Build();
    }

    /// <summary>A flat rectangle that shows a whole picture once. Lay it just off a surface for a label, a dial or a screen.</summary>
    public static Shape Decal(float width, float height) => Plane(width, height).Pictured();

    /// <summary>A flat rectangle with a repeating texture: a wall or, <see cref="Lying"/>, a floor.</summary>
    public static Shape Plane(float width, float height) =>
        new ShapeBuilder().Grid(2, 2, (x, y) => OnFace(new((x - 0.5f) * width, (y - 0.5f) * height), 0, -1)).Build();

    /// <summary>An outline without thickness, seen from the front only.</summary>
    public static Shape Flat(Outline outline)
    {
        var builder = new ShapeBuilder();
        AddFace(builder, [.. Triangulation.Of(outline.Contours())], 0, -1);
        return builder.Build();
    }

    /// <summary>An outline given depth along z, its edges and the edges of its holes rounded.</summary>
    public static Shape Extrude(Outline outline, float depth, float? bevel = null)
    {
        var radius = BevelFor(depth, bevel);
        var extrusion = Extruded(outline.Contours(), depth, radius);
        var (curved, keepsBevel) = (outline.HasCurves, BevelWeight * radius > CoarseExtrusion / 2);
        if (keepsBevel && !curved)
            return extrusion;

        var copy = Extruded(outline.Contours(CoarseExtrusion / 2), depth, keepsBevel ? radius : 0);
        var error = (curved ? CoarseExtrusion / 2 : 0) + (keepsBevel ? 0 : BevelWeight * radius);

        // A copy that saves little is not kept.
        return copy.Indices.Length < (1 - LeastSaving) * extrusion.Indices.Length ? extrusion.StoodInFor((copy, error)) : extrusion;
    }

    private static Shape Extruded(List<Vector2[]> contours, float depth, float radius)
    {
        var steps = radius == 0 ? 0 : radius < RoundBevel ? 1 : 3;
        var builder = new ShapeBuilder();
        foreach (var rim in contours.Select(contour => Profile.Of(contour, closed: true)))
        {
            builder.Grid(rim.Count, 2 * (steps + 1), (column, row) =>
            {
                var (side, step) = row <= steps ? (-1, steps - row) : (1, row - steps - 1);
                var (sin, cos) = float.SinCosPi(steps == 0 ? 0 : 0.5f * step / steps);
                var point = rim[column];
                var z = side * ((depth / 2) - radius + (radius * sin));
                var position = new Vector3(point.Position - (point.Mitre * (radius * (1 - cos))), z);
                return new MeshVertex(position, new(point.Normal * cos, side * sin), new(point.Distance, z));
            });
        }

        // Both faces are the same triangles, found once.
        (Vector2, Vector2, Vector2)[] face = [.. Triangulation.Of(contours.ConvertAll(contour => Profile.Inset(contour, radius)))];
        AddFace(builder, face, -depth / 2, -1);
        AddFace(builder, face, depth / 2, 1);
        return builder.Build();
    }

    /// <summary>A frame round an opening, like a picture's or a screen's. Width and height are the outer ones.</summary>
    public static Shape Frame(float width, float height, float border, float depth, float corner = 0)
    {
        var opening = Outline.Rectangle(width - (2 * border), height - (2 * border), Math.Max(corner - (border / 2), 0));
        return Extrude(Outline.Rectangle(width, height, corner) - opening, depth, Math.Min(border, depth) / 4);
    }

    /// <summary>
    /// A curved sheet such as paper or cloth: a point for every u (rightwards) and v (upwards) from 0 to 1, which are also its
    /// texture coordinates.
    /// </summary>
    public static Shape Cloth(int columns, int rows, Func<float, float, Vector3> point)
    {
        const float Nudge = 0.002f;
        return new ShapeBuilder().Grid(columns + 1, rows + 1, (column, row) =>
        {
            var uv = new Vector2((float)column / columns, (float)row / rows);
            var (u, v) = (Math.Clamp(uv.X, Nudge, 1 - Nudge), Math.Clamp(uv.Y, Nudge, 1 - Nudge));
            var normal = Vector3.Cross(point(u, v + Nudge) - point(u, v - Nudge), point(u + Nudge, v) - point(u - Nudge, v));
            return new MeshVertex(point(uv.X, uv.Y), Vector3.Normalize(normal), uv);
        }).Build();
    }

    private static float BevelFor(float thinnest, float? wanted) =>
        Math.Min(wanted ?? Math.Min(thinnest * UsualBevelShare, LargestUsualBevel), thinnest / 2);

    private static MeshVertex OnFace(Vector2 point, float z, int side) => new(new(point, z), new(0, 0, side), point);

    private static void AddFace(ShapeBuilder builder, (Vector2, Vector2, Vector2)[] triangles, float z, int side)
    {
        var corners = new Dictionary<Vector2, int>();
        foreach (var (a, b, c) in triangles)
        {
            builder.Triangle(Corner(a), Corner(b), Corner(c));
        }

        int Corner(Vector2 point) =>
            corners.TryGetValue(point, out var index) ? index : corners[point] = builder.Add(OnFace(point, z, side));
    }
}
