namespace Boxwick.Engine.Shapes;

/// <summary>Fills contours with triangles by clipping ears. Outer contours run anticlockwise, holes clockwise.</summary>
internal static class Triangulation
{
    public static IEnumerable<(Vector2, Vector2, Vector2)> Of(List<Vector2[]> contours)
    {
        // Smallest first, so that a hole in an island goes to the island and not to what surrounds it.
        List<List<Vector2>> rings = [.. contours.Where(c => Area(c) > 0).OrderBy(Area).Select(c => c.ToList())];
        foreach (var hole in contours.Where(c => Area(c) < 0).OrderByDescending(c => c.Max(point => point.X)))
        {
            if (rings.Find(ring => Contains(ring, hole[0])) is { } owner)
            {
                Bridge(owner, hole);
            }
        }

        return rings.SelectMany(ClipEars);
    }

    public static float Area(Vector2[] contour) =>
        contour.Select((p, i) => Turn(contour[0], p, contour[(i + 1) % contour.Length])).Sum() / 2;

    public static bool Contains(IReadOnlyList<Vector2> contour, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < contour.Count; i++)
        {
            var (a, b) = (contour[i], contour[(i + 1) % contour.Count]);
            inside ^= (a.Y > point.Y) != (b.Y > point.Y) && (Turn(a, b, point) > 0) == (b.Y > a.Y);
        }

        return inside;
    }

    /// <summary>Positive where a, b, c turn left.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    private static (Vector2, Vector2, Vector2) Corner(List<Vector2> ring, int i) =>
        (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

    /// <summary>Joins a hole to its ring by a slit, running rightwards so that it cannot cross the holes still to come.</summary>
    private static void Bridge(List<Vector2> ring, Vector2[] hole)
    {
        var start = Array.IndexOf(hole, hole.MaxBy(point => point.X));
        var from = hole[start];
        int[] nearest = [.. Enumerable.Range(0, ring.Count).OrderBy(i => Vector2.DistanceSquared(ring[i], from))];
        var end = nearest.FirstOrDefault(i => ring[i].X > from.X && Sees(ring, i, from), nearest[0]);
        ring.InsertRange(end + 1, [.. hole[start..], .. hole[..start], from, ring[end]]);
    }

    private static bool Sees(List<Vector2> ring, int index, Vector2 target)
    {
        var (before, eye, after) = Corner(ring, index);
        var (leftOfFirst, leftOfSecond) = (Turn(before, eye, target) > 0, Turn(eye, after, target) > 0);
        var looksInwards = Turn(before, eye, after) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
        return looksInwards && !Enumerable.Range(0, ring.Count).Select(i => Corner(ring, i)).Any(edge =>
            edge.Item1 != eye && edge.Item2 != eye
            && Math.Sign(Turn(eye, target, edge.Item1)) != Math.Sign(Turn(eye, target, edge.Item2))
            && Math.Sign(Turn(edge.Item1, edge.Item2, eye)) != Math.Sign(Turn(edge.Item1, edge.Item2, target)));
    }

    private static IEnumerable<(Vector2, Vector2, Vector2)> ClipEars(List<Vector2> ring)
    {
        var (i, refused) = (0, 0);
        while (ring.Count >= 3)
        {
            i %= ring.Count;
            var (a, b, c) = Corner(ring, i);

            // A bevel wider than a detail makes the contour cross itself; then no ear is left, and the smallest corner is dropped.
            if (refused > ring.Count)
            {
                ring.RemoveAt(Enumerable.Range(0, ring.Count).MinBy(k => CornerSize(ring, k)));
                refused = 0;
            }
            else if (Turn(a, b, c) > 0 && !ring.Exists(point => Intrudes(point, a, b, c)))
            {
                yield return (a, b, c);
                ring.RemoveAt(i++);
                refused = 0;
            }
            else
            {
                (i, refused) = (i + 1, refused + 1);
            }
        }
    }

    private static bool Intrudes(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;

    private static float CornerSize(List<Vector2> ring, int i)
    {
        var (a, b, c) = Corner(ring, i);
        return Math.Abs(Turn(a, b, c));
    }
}
