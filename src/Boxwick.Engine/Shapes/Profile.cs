/*
 * Turns a polyline into points ready to be swept, each with a normal, a mitre and the distance
 * travelled. Both public methods take a point's two edges from Edges and its offset from Mitre, so
 * an inset contour meets a rim drawn in by the same amount. Right is outwards only if outer
 * contours run anticlockwise and holes clockwise.
 */
namespace Boxwick.Engine.Shapes;

/// <summary>Gives a line its normals, which point to its right. A sharp corner appears twice, once for each edge.</summary>
internal static class Profile
{
    public const float UsualCrease = 38;
    private const float LongestMitre = 2;
    private const float SamePoint = 1e-6f;

    public static List<ProfilePoint> Of(Vector2[] line, bool closed, float crease = UsualCrease)
    {
        Vector2[] points = [.. line.Where((point, i) => i == 0 || Vector2.Distance(point, line[i - 1]) > SamePoint)];
        var profile = new List<ProfilePoint>();
        var distance = 0f;
        // A closed line returns to its first point, so the last distance is the whole perimeter: a
        // unit square runs from 0 to 4.
        for (var i = 0; i < points.Length + (closed ? 1 : 0); i++)
        {
            var here = points[i % points.Length];
            var (behind, ahead) = Edges(points, i % points.Length, closed);
            distance += i > 0 ? behind.Length() : 0;
            var mitre = Mitre(behind, ahead);
            if (Vector2.Dot(Right(behind), Right(ahead)) < float.CosPi(crease / 180))
            {
                profile.AddRange([new(here, Right(behind), mitre, distance), new(here, Right(ahead), mitre, distance)]);
            }
            else
            {
                // Weighted by length, so that a flat stretch stays flat up to the curve that ends it.
                profile.Add(new(here, Right(behind + ahead), mitre, distance));
            }
        }

        return profile;
    }

    public static Vector2[] Inset(Vector2[] contour, float by) => [.. contour.Select((point, i) =>
    {
        var (behind, ahead) = Edges(contour, i, closed: true);
        return point - (Mitre(behind, ahead) * by);
    })];

    private static (Vector2 Behind, Vector2 Ahead) Edges(Vector2[] points, int i, bool closed)
    {
        var behind = points[i] - points[(i + points.Length - 1) % points.Length];
        var ahead = points[(i + 1) % points.Length] - points[i];
        // The ends of an open line use their one edge for both sides, so they are not split.
        return (closed || i > 0 ? behind : ahead, closed || i < points.Length - 1 ? ahead : behind);
    }

    private static Vector2 Right(Vector2 edge) => Vector2.Normalize(new(edge.Y, -edge.X));

    private static Vector2 Mitre(Vector2 behind, Vector2 ahead)
    {
        var sum = Right(behind) + Right(ahead);
        // The sum is shorter the sharper the turn: a right angle gives 1.41, so a mitre of 1.41.
        // Past 120 degrees the cap holds, and a line that doubles back gets none.
        return sum.Length() < SamePoint ? Vector2.Zero : Vector2.Normalize(sum) * Math.Min(2 / sum.Length(), LongestMitre);
    }
}
