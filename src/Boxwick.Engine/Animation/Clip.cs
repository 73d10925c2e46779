namespace Boxwick.Engine.Animation;

/// <summary>
/// A stretch of keyframed animation, bound to the things it moves. Key and call times are seconds from its start.
/// An <see cref="AnimationMachine"/> or a <see cref="FlipBook"/> plays it.
/// </summary>
public sealed partial class Clip(float seconds)
{
    // Keeps a time that is meant to lie on a frame from rounding into the frame before.
    internal const float FrameTolerance = 1e-3f;

    private readonly List<Action<float>> tracks = [];
    private readonly List<Cue> cues = [];

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public bool Loops { get; private set; }

    /// <summary>The timed calls, earliest first.</summary>
    internal IReadOnlyList<Cue> Cues => cues;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Makes a call whenever playback passes this time, in either direction and at any speed.</summary>
    public Clip At(float time, Action call)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(time);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Seconds);
        var cue = new Cue(time / Seconds, call);
        cues.Insert(cues.FindLastIndex(other => other.Position <= cue.Position) + 1, cue);
        return this;
    }

    public Clip AtEnd(Action call) => At(Seconds, call);

    /// <summary>A track worked out in code from the time in seconds, for orbits, flutter and the like.</summary>
    public Clip Drive(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    /// <summary>Sets everything the clip animates as it is at that time. Makes no timed calls.</summary>
    public void Pose(float time)
    {
        time = Math.Clamp(time, 0, Seconds);
        foreach (var track in tracks)
            track(time);
    }

    internal static void RefuseCopy(Component player) =>
        Log.Fault($"{player} is a copy, but its clips still move the original. Build animated things anew instead.");
}
