namespace Boxwick.Engine.Animation;

/// <summary>A position in a clip, counted in lengths of the clip, which poses it and makes the timed calls that it passes.</summary>
internal sealed class Playhead(Clip clip)
{
    // Sums of frame times fall just short of round times.
    private const double ToleranceSeconds = 1e-4;

    private bool atStart = true;
    private int jumps;

    public Clip Clip { get; private set; } = clip;

    /// <summary>Goes on rising past 1, whether or not the clip loops.</summary>
    public double Position { get; private set; }

    /// <summary>Whether the last advance met or lay beyond an end of the clip, in the direction of play.</summary>
    public bool PassedEnd { get; private set; }

    /// <summary>The time in seconds that the clip is posed at.</summary>
    public float Time => (float)(Clip.Loops ? Position - Math.Floor(Position) : Math.Clamp(Position, 0, 1)) * Clip.Seconds;

    public void Jump(Clip clip, double position)
    {
        (Clip, Position, PassedEnd, atStart) = (clip, position, false, position == 0);
        jumps++;
    }

    /// <summary>Moves on, poses and calls. A call that makes the playhead jump cancels the calls after it.</summary>
    public void Advance(float seconds)
    {
        var backwards = seconds < 0;
        var from = backwards && !Clip.Loops ? Math.Min(Position, 1) : Position;
        var to = from + seconds / (double)Clip.Seconds;
        var slack = ToleranceSeconds / Clip.Seconds;
        if (seconds != 0 && Math.Abs(to - Math.Round(to)) < Math.Min(slack, Math.Abs(to - from) / 2))
            to = Math.Round(to);
        Position = to = Clip.Loops ? to : Math.Max(0, to);
        PassedEnd = (Clip.Loops, backwards) switch
        {
            (false, false) => to >= 1,
            (false, true) => to <= 0,
            (true, false) => Math.Floor(to) > Math.Floor(from),
            (true, true) => Math.Ceiling(to) < Math.Ceiling(from),
        };

        var run = jumps;
        Clip.Pose(Time);
        if (seconds != 0 && run == jumps)
            CallBetween(from, to, backwards);
    }

    private void CallBetween(double from, double to, bool backwards)
    {
        var (cues, run, includesStart) = (Clip.Cues, jumps, atStart);
        atStart = false;
        var step = backwards ? -1 : 1;
        var (firstLap, lastLap) = Clip.Loops ? ((int)Math.Floor(from), (int)Math.Floor(to)) : (0, 0);
        for (var lap = firstLap; lap != lastLap + step; lap += step)
        {
            for (var i = 0; i < cues.Count && run == jumps; i++)
            {
                var cue = cues[backwards ? cues.Count - 1 - i : i];
                var position = lap + (double)cue.Position;
                if (backwards ? position < from && position >= to : (position > from || includesStart) && position <= to)
                    Log.Guard(cue.Call);
            }
        }
    }
}
