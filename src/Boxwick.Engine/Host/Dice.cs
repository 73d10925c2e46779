/*
 * Each draw advances the current world's one generator, so a seed repeats its results only while
 * the calls keep their number and order.
 */
namespace Boxwick.Engine.Host;

/// <summary>The world's seeded source of chance.</summary>
public static class Dice
{
    /// <summary>
    /// A float holds whole numbers exactly up to 2^24, so the division by it yields 0 and 1 as
    /// well.
    /// </summary>
    private const int Grain = 1 << 24;

    private static Random Source => World.Current.Random;

    /// <summary>Both ends included.</summary>
    public static float Between(float min, float max) => Maths.Blend(min, max, Source.Next(Grain + 1) / (float)Grain);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Whole(int min, int limit) => limit <= min ? min : Source.Next(min, limit);

    public static int Index(int count) => Whole(0, count);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    public static Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin);
    }

    /// <summary>
    /// The root spreads points evenly over the area: a draw of 0.25 gives radius 0.5, which
    /// encloses a quarter of the disc.
    /// </summary>
    public static Vector2 InCircle() => OnCircle() * MathF.Sqrt(Between(0, 1));

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
