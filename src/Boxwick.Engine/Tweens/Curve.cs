namespace Boxwick.Engine.Tweens;

/// <summary>
/// A keyframed function of time: <c>new Curve((0, 0), (0.7f, 1.1f), (1, 1))</c>. It passes smoothly through its keys without
/// swinging past them, starts and ends at rest, and holds its end values outside them.
/// </summary>
public sealed class Curve
{
    /// <summary>From 0 to 1 at a steady pace.</summary>
    public static readonly Curve Linear = From(Ease.Linear);

    /// <summary>From 0 to 1, starting and ending at rest.</summary>
    public static readonly Curve Smooth = new((0, 0), (1, 1));

    private readonly Keyframe<float>[] keys;
    private readonly float[] slopes;

    public Curve(params Keyframe<float>[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException($"Key {i} is not later than the key before it.", nameof(keys));
            if (i < keys.Length - 1)
                slopes[i] = SlopeBetween(Gradient(i - 1), Gradient(i));
        }
    }

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>The curve from (0, 0) to (1, 1) that has the shape of an ease.</summary>
    public static Curve From(Ease ease) => new((0, 0), (1, 1, ease));

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (!(time < Length))
            return keys[^1].Value;
        var next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        if (to.Arrival is { } ease)
            return from.Value + rise * ease.At(t);
        var bend = span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return from.Value + rise * t * t * (3 - 2 * t) + bend;
    }

    // The harmonic mean keeps each stretch between its two keys; peaks and plateaus are flat.
    private static float SlopeBetween(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    private float Gradient(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);
}
