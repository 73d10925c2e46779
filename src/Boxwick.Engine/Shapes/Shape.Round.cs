namespace Boxwick.Engine.Shapes;

public sealed partial class Shape
{
    /// <summary>How far, in units, a facet may fall short of the true circle.</summary>
    private const float FacetError = 0.00025f;
    private const int FewestSides = 12, MostSides = 96;
    private const int StepsPerBend = 6;

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about y. Sharp corners stay sharp.</summary>
    public static Shape Lathe(params (float Radius, float Y)[] profile) =>
        Lathe([.. profile.Select(p => new Vector2(p.Radius, p.Y))], null);

    /// <summary>Turns a profile written as SVG path data, with x the radius and y upwards. Few sides make a prism.</summary>
    public static Shape Lathe(string profile, int? sides = null) => Lathe(Outline.Line(profile), sides);

    /// <summary>An upright cylinder with rounded rims.</summary>
    public static Shape Cylinder(float radius, float height, float? bevel = null)
    {
        var rim = BevelFor(Math.Min(height, 2 * radius), bevel);
        var (steps, centre) = (rim < RoundBevel ? 2 : 4, new Vector2(radius - rim, (height / 2) - rim));
        var rims = Arc(centre with { Y = -centre.Y }, rim, -90, 0, steps).Concat(Arc(centre, rim, 0, 90, steps));
        return Lathe([new(0, -height / 2), .. rims, new(0, height / 2)], null, crease: rim == 0 ? Profile.UsualCrease : 60);
    }

    public static Shape Sphere(float radius) => Lathe([.. Arc(Vector2.Zero, radius, -90, 90, SidesFor(radius) / 2)], null);

    /// <summary>A ring lying flat; the radius is measured to the middle of its wire.</summary>
    public static Shape Ring(float radius, float wireRadius) =>
        Lathe([.. Arc(new(radius, 0), wireRadius, -180, 180, SidesFor(wireRadius))], null);

    /// <summary>A cable or a stem that curves smoothly through the points.</summary>
    public static Shape Tube(float radius, params Vector3[] points)
    {
        var path = new List<Vector3> { points[0] };
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var (leave, arrive) = ((to - points[Math.Max(i - 2, 0)]) / 6, (points[Math.Min(i + 1, points.Length - 1)] - from) / 6);
            path.AddRange(Curve(from, from + leave, to - arrive, to));
        }

        return Sweep(radius, path);
    }

    /// <summary>A pipe that runs straight between the points, with an elbow of about that radius at each.</summary>
    public static Shape Pipe(float radius, float elbow, params Vector3[] points)
    {
        const float Roundness = 0.55f;
        var path = new List<Vector3> { points[0] };
        for (var i = 1; i < points.Length - 1; i++)
        {
            var corner = points[i];
            var (from, to) = (Towards(corner, points[i - 1]), Towards(corner, points[i + 1]));
            path.AddRange([from, .. Curve(from, Vector3.Lerp(from, corner, Roundness), Vector3.Lerp(to, corner, Roundness), to)]);
        }

        return Sweep(radius, [.. path, points[^1]]);

        Vector3 Towards(Vector3 from, Vector3 to) => Vector3.Lerp(from, to, Math.Min(elbow / Vector3.Distance(from, to), 0.5f));
    }

    private static Shape Lathe(Vector2[] points, int? sides, float crease = Profile.UsualCrease)
    {
        var profile = Profile.Of(points, closed: false, crease);
        var widest = points.Max(point => point.X);
        var count = sides ?? SidesFor(widest);
        var faceted = 360f / count > Profile.UsualCrease;

        // A whole number of repeats hides the seam; a thin thing shows only part of its texture, as a box would.
        var girth = float.Tau * widest;
        girth = girth > 1 ? MathF.Round(girth) : girth;
        // Seen from afar, a round needs fewer sides, and its profile fewer points. A prism stays as it is.
        var roundColumns = faceted ? (ShapeBuilder.Round?)null : new ShapeBuilder.Round(widest);
        return new ShapeBuilder().Grid(faceted ? 2 * count : count + 1, profile.Count, (column, row) =>
        {
            var share = (float)(faceted ? (column + 1) / 2 : column) / count;
            var point = profile[row];
            var position = Revolve(point.Position, share);
            var normal = Revolve(point.Normal, faceted ? ((column / 2) + 0.5f) / count : share);
            return new MeshVertex(position, normal, new(point.Distance, share * girth));
        }, roundColumns, [.. profile]).Build();
    }

    // The seam lies at the back.
    private static Vector3 Revolve(Vector2 point, float share)
    {
        var (sin, cos) = float.SinCosPi(2 * share);
        return new(-point.X * sin, point.Y, point.X * cos);
    }

    private static Shape Sweep(float radius, List<Vector3> points)
    {
        List<Vector3> path = [.. points.Where((point, i) => i == 0 || Vector3.Distance(point, points[i - 1]) > radius / 100)];
        var rings = new List<(Vector3 Centre, Vector3 Ahead, Vector3 Side, float Distance)>();
        for (var i = 0; i < path.Count; i++)
        {
            var (behind, onward) = (Leg(Math.Max(i, 1)), Leg(Math.Min(i + 1, path.Count - 1)));

            // Leaning towards the longer leg keeps a straight run straight up to its elbow.
            var ahead = Vector3.Normalize(behind + onward);
            var side = i > 0 ? rings[^1].Side : Math.Abs(ahead.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ;
            side = Vector3.Normalize(side - (ahead * Vector3.Dot(side, ahead)));
            rings.Add((path[i], ahead, side, i > 0 ? rings[^1].Distance + behind.Length() : 0));
        }

        var sides = SidesFor(radius);
        var round = new ShapeBuilder.Round(radius);
        return new ShapeBuilder()
            .Grid(sides + 1, rings.Count, (column, row) => Corner(column, row, radius, null), round, null)
            .Grid(sides + 1, 2, (column, row) => Corner(column, 0, row * radius, -rings[0].Ahead), round, null)
            .Grid(sides + 1, 2, (column, row) => Corner(column, rings.Count - 1, row * radius, rings[^1].Ahead), round, null)
            .Build();

        Vector3 Leg(int to) => path[to] - path[to - 1];

        MeshVertex Corner(int column, int row, float reach, Vector3? normal)
        {
            var (centre, ahead, side, distance) = rings[row];
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var outwards = (side * cos) + (Vector3.Cross(ahead, side) * sin);
            return new(centre + (outwards * reach), normal ?? outwards, new(distance, float.Tau * radius * column / sides));
        }
    }

    private static int SidesFor(float radius) =>
        Math.Clamp(4 * (int)MathF.Round(MathF.PI * MathF.Sqrt(radius / (2 * FacetError)) / 4), FewestSides, MostSides);

    private static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(Maths.BlendUnclamped(fromDegrees, toDegrees, (float)i / steps) / 180))
            .Select(angle => centre + (radius * new Vector2(angle.CosPi, angle.SinPi)));

    /// <summary>Points along a cubic curve, its start left out.</summary>
    private static IEnumerable<Vector3> Curve(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Enumerable.Range(1, StepsPerBend).Select(i => Bezier.At([a, b, c, d], (float)i / StepsPerBend));
}
