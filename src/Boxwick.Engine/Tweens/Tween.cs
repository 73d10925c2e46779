namespace Boxwick.Engine.Tweens;

/// <summary>
/// A change over time, running from the moment it is made. It outlives whoever started it, runs on inactive objects and ends
/// quietly when its target dies. A routine waits for it with <c>yield return</c>.
/// </summary>
public abstract partial class Tween : Operation
{
    public const int Forever = -1;

    // Sums of frame times fall just short of round durations.
    private const double Tolerance = 1e-4;

    private readonly IAlive? mortal;
    private Action? completed;
    private Ease ease;
    private float delay;
    private int laps = 1;
    private int lapShown;
    private LoopStyle style;
    private double elapsed;
    private bool begun;
    private bool atEnd;
    private bool rewound;
    private bool ended;

    private protected Tween(object? target, float seconds, Ease ease)
    {
        Target = target;
        mortal = target as IAlive;
        Seconds = Math.Max(0, seconds);
        this.ease = ease;
        TweenRunner.Current.Add(this);
    }

    /// <summary>What <see cref="KillAll"/> and <see cref="CompleteAll"/> know this tween by.</summary>
    public object? Target { get; }

    /// <summary>The length of one lap.</summary>
    public float Seconds { get; private protected set; }

    public override bool IsDone => ended;

    public bool IsRunning => !ended;

    /// <summary>The sequence that keeps this tween's time, if any.</summary>
    internal Sequence? Owner { get; set; }

    /// <summary>Whether the runner still has it, as it has an ended tween until the tweens next move.</summary>
    internal bool IsHeld { get; set; }

    private protected Ease Ease => ease;

    /// <summary>Delay and all laps together.</summary>
    internal double Span => laps == Forever ? double.PositiveInfinity : delay + (double)Seconds * laps;

    internal virtual bool HasLostTarget => mortal is { IsAlive: false };

    /// <summary>Whether progress beyond 1 means "further on", as incremental laps need.</summary>
    private protected virtual bool Accumulates => true;

    /// <summary>Ends every tween of a target where it stands, without completion callbacks.</summary>
    public static void KillAll(object target) => TweenRunner.Current.ForEachOf(target, static tween => tween.Kill());

    /// <summary>Takes every tween of a target to its end at once.</summary>
    public static void CompleteAll(object target) => TweenRunner.Current.ForEachOf(target, static tween => tween.Complete());

    /// <summary>Waits first; the start value is read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    public Tween Looping(int laps = Forever, LoopStyle style = LoopStyle.Restart)
    {
        this.laps = laps < 0 ? Forever : Math.Max(1, laps);
        this.style = style;
        return this;
    }

    /// <summary>Adds a call for when the tween reaches its end. A killed tween never makes it.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween where it stands. Harmless when it has ended.</summary>
    public virtual void Kill() => ended = true;

    /// <summary>Jumps to the end and makes the completion calls. An endless tween has no end and runs on.</summary>
    public void Complete()
    {
        if (!ended && laps != Forever)
        {
            Seek(Span);
            Kill();
        }
    }

    /// <summary>Runs an ended tween from its start once more, with its delay, laps and calls; false if it has not ended or is still held.</summary>
    private protected bool Restart(float seconds)
    {
        if (!ended || IsHeld)
            return false;
        Seconds = Math.Max(0, seconds);
        (elapsed, lapShown, begun, atEnd, rewound, ended) = (0, 0, false, false, false, false);
        TweenRunner.Current.Add(this);
        return true;
    }

    internal void Advance(float seconds)
    {
        Seek(elapsed += seconds);
        if (atEnd)
            Kill();
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> after its start. Sequences also seek backwards.</summary>
    internal void Seek(double time)
    {
        if (HasLostTarget)
            Kill();
        var reachesEnd = time >= Span - Tolerance;
        if (ended || (atEnd && reachesEnd))
            return;
        if (!reachesEnd && time < delay + Tolerance)
        {
            Rewind();
            return;
        }

        if (!begun)
        {
            begun = true;
            Begin();
        }

        atEnd = reachesEnd;
        var position = reachesEnd || Seconds == 0 ? Math.Max(1, laps) : (time - delay) / Seconds;
        Show(lap: (int)Math.Ceiling(position) - 1, position);
        if (atEnd && !ended)
        {
            // Ended before the callback, so that it may kill or restart tweens of the same target.
            ended = Owner is null;
            if (completed is not null)
                Log.Guard(completed);
        }
    }

    /// <summary>Puts back the start value, if the tween has moved from it.</summary>
    internal void Rewind()
    {
        if (begun && !ended && !rewound)
        {
            Reset();
            (atEnd, lapShown, rewound) = (false, 0, true);
        }
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    private protected virtual void Reset() => Apply(0);

    private protected virtual void StartAnotherLap() { }

    private void Show(int lap, double position)
    {
        if (lap != lapShown && style != LoopStyle.BackAndForth)
            StartAnotherLap();
        (lapShown, rewound) = (lap, false);
        var time = (float)(position - lap);
        var progress = ease.At(style == LoopStyle.BackAndForth && lap % 2 == 1 ? 1 - time : time);
        Apply(style == LoopStyle.Incremental && Accumulates ? lap + progress : progress);
    }
}
