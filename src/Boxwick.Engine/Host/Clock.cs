namespace Boxwick.Engine.Host;

/// <summary>The only time the game knows: a count of fixed steps. Nothing slows or pauses it, so it serves as real time too.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every step, in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    // In steps. Without it, rounding would make 0.05 s four steps.
    private const double Tolerance = 0.01;

    /// <summary>The number of the present step, from 1.</summary>
    public static int Frame => World.Current.Frame;

    /// <summary>Seconds since the game began.</summary>
    public static float Time => (float)Frame / StepsPerSecond;

    public static float SinceSceneLoad => Stage.Active.Age;

    /// <summary>The wall clock, for what shows the player the hour or the date; nothing that plays may depend on it.</summary>
    public static DateTime LocalTime => World.Current.Device.LocalTime;

    public static TimeSpan LocalTimeOfDay => LocalTime.TimeOfDay;

    /// <summary>How many steps a timed wait takes; at least one.</summary>
    public static int StepsIn(float seconds) =>
        (int)Math.Clamp(Math.Ceiling((double)seconds * StepsPerSecond - Tolerance), 1, int.MaxValue / 2);
}
