namespace Boxwick.Engine.Routines;

/// <summary>What a routine yields: the thing it waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(int steps, object? subject = null)
    {
        Steps = steps;
        Subject = subject;
    }

    public static Wait Frame => new(1);

    /// <summary>Goes on in this same step, after drawing.</summary>
    public static Wait EndOfFrame => new(0);

    internal int Steps { get; }

    internal object? Subject { get; }

    /// <summary>At least one step, so 0 means the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Clock.StepsIn(seconds));

    /// <summary>A random time, both ends included.</summary>
    public static Wait Between(float shortest, float longest) => Seconds(Dice.Between(shortest, longest));

    /// <summary>Tested once a step, beginning with the next.</summary>
    public static Wait Until(Func<bool> condition) => new(1, condition);

    /// <summary>Runs other steps as a part of this routine; no frame is lost going in or coming out.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(1, steps);

    /// <summary>Calls <paramref name="show"/> now and in each further step with the share of the time gone, ending on exactly 1.</summary>
    public static Wait Over(float seconds, Action<float> show) => For(Shares(seconds, show));

    /// <summary>
    /// Shows something <paramref name="times"/> times for <paramref name="on"/> seconds, hidden <paramref name="off"/> seconds between,
    /// and ends hidden: a lamp that blinks where no sound may be heard.
    /// </summary>
    public static Wait Blinks(int times, float on, float off, Action<bool> show) => For(Blinking(times, on, off, show));

    public static implicit operator Wait(Operation operation) => new(1, operation);

    private static IEnumerable<Wait> Blinking(int times, float on, float off, Action<bool> show)
    {
        for (var blink = 1; blink <= times; blink++)
        {
            show(true);
            yield return Seconds(on);
            show(false);
            if (blink < times)
                yield return Seconds(off);
        }
    }

    private static IEnumerable<Wait> Shares(float seconds, Action<float> show)
    {
        var steps = Clock.StepsIn(seconds);
        for (var step = 1; step <= steps; step++)
        {
            show(step == steps ? 1 : step * Clock.Delta / seconds);
            yield return Frame;
        }
    }
}
