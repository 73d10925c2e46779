/*
 * Each contour is flattened into straight segments, and each segment feeds two buffers the size of
 * the area: the squared distance from each pixel centre to the nearest segment, and the changes in
 * winding along each row. A last pass sums the changes to tell inside from outside and packs both
 * into bytes. The outline has to lie within the area, since crossings are written without a bounds
 * check.
 */
using SkiaSharp;

namespace Boxwick.Engine.Text;

/// <summary>Turns an outline into signed distances, from which a shader draws a clean edge at any size.</summary>
internal static class DistanceField
{
    private const int CurveSteps = 6;

    /// <summary>
    /// One byte per pixel of <paramref name="area"/>, top row first: 128 on the outline, 255 at <paramref name="spread"/> pixels
    /// inside it and 0 as far outside.
    /// </summary>
    public static byte[] Of(SKPath outline, SKRectI area, int spread)
    {
        var squared = new float[area.Width * area.Height];
        // Starting at the square of the spread caps the distance, so the bytes below stay within 0
        // to 255.
        Array.Fill(squared, spread * spread);
        var crossings = new int[squared.Length];
        // Puts pixel centres at whole coordinates.
        var origin = new Vector2(area.Left + 0.5f, area.Top + 0.5f);
        foreach (var (from, to) in Segments(outline))
        {
            Approach(squared, area.Size, from - origin, to - origin, spread);
            Cross(crossings, area.Width, from - origin, to - origin);
        }

        var field = new byte[squared.Length];
        // Never reset between rows: closed contours cross a row equally often both ways, which
        // brings it back to zero.
        var winding = 0;
        for (var i = 0; i < field.Length; i++)
        {
            winding += crossings[i];
            var distance = MathF.Sqrt(squared[i]) / spread;
            // With a spread of 4, a pixel 2 away gives 191 inside and 64 outside.
            field[i] = (byte)MathF.Round(127.5f * (winding != 0 ? 1 + distance : 1 - distance));
        }

        return field;
    }

    private static void Approach(float[] squared, SKSizeI size, Vector2 from, Vector2 to, int spread)
    {
        var along = to - from;
        // The floor avoids dividing by zero when both ends coincide.
        var perLength = 1 / MathF.Max(along.LengthSquared(), 1e-6f);
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(spread), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(spread), new Vector2(size.Width - 1, size.Height - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                float dx = x - from.X, dy = y - from.Y;
                var t = ((dx * along.X) + (dy * along.Y)) * perLength;
                t = t < 0 ? 0 : t > 1 ? 1 : t;
                dx -= along.X * t;
                dy -= along.Y * t;
                var distance = (dx * dx) + (dy * dy);
                if (distance < squared[(y * size.Width) + x])
                    squared[(y * size.Width) + x] = distance;
            }
        }
    }

    /// <summary>Notes, in each row the segment crosses, its direction at the first pixel to its right.</summary>
    private static void Cross(int[] crossings, int width, Vector2 from, Vector2 to)
    {
        // The lower end counts and the upper does not, so a corner on a row is not counted twice,
        // and level segments, which would divide by zero, are skipped.
        for (var y = (int)MathF.Ceiling(MathF.Min(from.Y, to.Y)); y < MathF.Max(from.Y, to.Y); y++)
        {
            var x = from.X + ((to.X - from.X) * (y - from.Y) / (to.Y - from.Y));
            crossings[(y * width) + (int)MathF.Ceiling(x)] += to.Y > from.Y ? 1 : -1;
        }
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Segments(SKPath outline)
    {
        // Closing open contours keeps each row's crossings balanced.
        using var verbs = outline.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            var degree = verb switch { SKPathVerb.Line => 1, SKPathVerb.Quad or SKPathVerb.Conic => 2, SKPathVerb.Cubic => 3, _ => 0 };
            var steps = degree > 1 ? CurveSteps : degree;
            for (var step = 0; step < steps; step++)
                yield return (Bezier(points, 0, degree, (float)step / steps), Bezier(points, 0, degree, (step + 1f) / steps));
        }
    }

    /// <summary>
    /// Blends two curves of one degree less, down to single points; a quadratic's middle weighs its
    /// points 1/4, 1/2, 1/4.
    /// </summary>
    private static Vector2 Bezier(SKPoint[] points, int first, int degree, float t) => degree == 0
        ? new Vector2(points[first].X, points[first].Y)
        : (Bezier(points, first, degree - 1, t) * (1 - t)) + (Bezier(points, first + 1, degree - 1, t) * t);
}
