using SkiaSharp;

namespace Boxwick.Engine.Shapes;

/// <summary>A flat region in units, x rightwards and y upwards, to be extruded. Outlines add and subtract.</summary>
public sealed class Outline
{
    /// <summary>Skia's path operations expect pixel-sized numbers, so paths are kept in thousandths of a unit.</summary>
    private const float Fine = 1000;
    private const float CurveError = 0.15f;
    private const float SamePoint = 0.02f / Fine;
    private const int MostCurveSteps = 16;

    private readonly SKPath region;

    /// <summary>The region without crossings, found once for all the copies of a shape made from it.</summary>
    private SKPath? simple;

    private Outline(SKPath path, SKMatrix toFine)
    {
        region = new SKPath(path);
        region.Transform(toFine);
    }

    public static Outline operator +(Outline a, Outline b) => a.Combine(b, SKPathOp.Union);

    public static Outline operator -(Outline a, Outline b) => a.Combine(b, SKPathOp.Difference);

    public static Outline Rectangle(float width, float height, float corner = 0) =>
        Drawn(path => path.AddRoundRect(SKRect.Create(-width / 2, -height / 2, width, height), corner, corner));

    public static Outline Circle(float radius) => Drawn(path => path.AddCircle(0, 0, radius));

    public static Outline Polygon(params (float X, float Y)[] points) =>
        Drawn(path => path.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), close: true));

    /// <summary>A toothed wheel; the radius is measured to the tips.</summary>
    public static Outline Gear(int teeth, float radius, float toothHeight)
    {
        (float Share, float Drop)[] tooth = [(-0.3f, toothHeight), (-0.15f, 0), (0.15f, 0), (0.3f, toothHeight)];
        return Polygon([.. Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(corner =>
        {
            var (sin, cos) = float.SinCosPi(2 * (i + corner.Share) / teeth);
            return (sin * (radius - corner.Drop), cos * (radius - corner.Drop));
        }))]);
    }

    /// <summary>SVG path data in units with y upwards; a contour inside another is a hole.</summary>
    public static Outline Path(string data) => new(Parse(data), SKMatrix.CreateScale(Fine, Fine));

    /// <summary>Everything a sprite paints, about its pivot, scaled so that the sprite is that wide.</summary>
    public static Outline Of(Sprite sprite, float width)
    {
        var scale = Fine * width / sprite.Size.X;
        return new(sprite.Silhouette(), SKMatrix.CreateScale(scale, -scale));
    }

    /// <summary>The smallest rectangle round all that it covers.</summary>
    public Rectangle Extent
    {
        get
        {
            var bounds = region.TightBounds;
            return new Rectangle(new Vector2(bounds.Left, bounds.Top) / Fine, new Vector2(bounds.Right, bounds.Bottom) / Fine);
        }
    }

    public Outline At(float x, float y) => new(region, SKMatrix.CreateTranslation(x * Fine, y * Fine));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Outline Turned(float degrees) => new(region, SKMatrix.CreateRotationDegrees(degrees));

    public Outline Scaled(float x, float y) => new(region, SKMatrix.CreateScale(x, y));

    /// <summary>Copies spread evenly round the origin.</summary>
    public Outline Around(int count) => Enumerable.Range(0, count).Select(i => Turned(360f * i / count)).Aggregate((a, b) => a + b);

    /// <summary>Copies one step apart, centred on where it lies.</summary>
    public Outline Row(int count, float x, float y) =>
        Enumerable.Range(0, count).Select(i => i - ((count - 1) / 2f)).Select(step => At(x * step, y * step)).Aggregate((a, b) => a + b);

    /// <summary>The points along open path data.</summary>
    internal static Vector2[] Line(string data) => [.. Flatten(Path(data).region, CurveError).SelectMany(points => points)];

    /// <summary>Whether any of its edges is curved, so that it can be drawn with fewer points.</summary>
    internal bool HasCurves
    {
        get
        {
            var points = new SKPoint[4];
            using var walk = region.CreateRawIterator();
            for (var verb = walk.Next(points); verb != SKPathVerb.Done; verb = walk.Next(points))
            {
                if (verb is SKPathVerb.Quad or SKPathVerb.Cubic or SKPathVerb.Conic)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Closed contours that do not cross: outer ones anticlockwise, holes clockwise.</summary>
    /// <param name="curveError">How far the straight edges may stray from the curves they follow, in units; by default very little.</param>
    internal List<Vector2[]> Contours(float curveError = CurveError / Fine)
    {
        simple ??= region.Simplify() ?? region;
        var contours = Flatten(simple, curveError * Fine)
            .Select(points => points.Where((point, i) => Vector2.Distance(point, points[(i + 1) % points.Count]) > SamePoint).ToArray())
            .Where(contour => contour.Length >= 3)
            .ToList();
        return contours.ConvertAll(contour =>
        {
            var isHole = contours.Count(other => other != contour && Triangulation.Contains(other, (contour[0] + contour[1]) / 2)) % 2 == 1;
            return Triangulation.Area(contour) < 0 == isHole ? contour : [.. Enumerable.Reverse(contour)];
        });
    }

    private static Outline Drawn(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return new(builder.Detach(), SKMatrix.CreateScale(Fine, Fine));
    }

    private static SKPath Parse(string data)
    {
        var path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"'{data}' is not path data.", nameof(data));
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static List<List<Vector2>> Flatten(SKPath path, float curveError)
    {
        var lines = new List<List<Vector2>>();
        var points = new SKPoint[4];
        using var walk = path.CreateRawIterator();
        for (var verb = walk.Next(points); verb != SKPathVerb.Done; verb = walk.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    lines.Add([new Vector2(points[0].X, points[0].Y) / Fine]);
                    break;
                case SKPathVerb.Line or SKPathVerb.Quad or SKPathVerb.Cubic or SKPathVerb.Conic:
                    var count = verb switch { SKPathVerb.Line => 2, SKPathVerb.Cubic => 4, _ => 3 };
                    lines[^1].AddRange(Segment(points[..count], verb == SKPathVerb.Conic ? walk.ConicWeight() : 1, curveError));
                    break;
            }
        }

        return lines;
    }

    /// <summary>Points along one line or curve, its start left out. The weight rides in z, which makes a conic a plain curve.</summary>
    private static IEnumerable<Vector2> Segment(SKPoint[] points, float weight, float curveError)
    {
        Vector3[] controls = [.. points.Select((p, i) => new Vector3(p.X, p.Y, 1) * (i == 1 ? weight : 1))];
        var bend = Enumerable.Range(1, points.Length - 2).Sum(i => (points[i - 1] - points[i] + (points[i + 1] - points[i])).Length);
        var needed = (int)MathF.Ceiling(MathF.Sqrt(bend / (4 * curveError)));
        var steps = points.Length == 2 ? 1 : Math.Clamp(needed, points.Length, MostCurveSteps);
        return Enumerable.Range(1, steps).Select(i => Bezier.At(controls, (float)i / steps)).Select(p => p.AsVector2() / p.Z / Fine);
    }

    private Outline Combine(Outline other, SKPathOp operation) => new(region.Op(other.region, operation), SKMatrix.Identity);
}
