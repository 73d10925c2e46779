namespace Boxwick.Engine.Tweens;

/// <summary>Tweens on one timeline: <c>new Sequence().Append(a).Join(b).Pause(1).Call(done)</c>. It ends when a target dies.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastAppended;
    private float shown;

    internal override bool HasLostTarget => base.HasLostTarget || parts.Exists(static part => part.Tween.HasLostTarget);

    private protected override bool Accumulates => false;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppended = Seconds, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppended, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.Owner is not null || double.IsInfinity(tween.Span))
            throw new ArgumentException("A sequence takes only tweens that end and belong to no other.", nameof(tween));
        tween.Owner = this;
        parts.Insert(parts.FindLastIndex(part => part.Start <= at) + 1, (at, tween));
        Seconds = Math.Max(Seconds, at + (float)tween.Span);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        lastAppended = Seconds;
        Seconds += seconds;
        return this;
    }

    /// <summary>Makes a call after everything so far.</summary>
    public Sequence Call(Action action) => Append(new Sequence().OnComplete(action));

    public override void Kill()
    {
        base.Kill();
        foreach (var (_, tween) in parts)
            tween.Kill();
    }

    private protected override void Apply(float progress)
    {
        var time = Math.Clamp(progress, 0, 1) * Seconds;
        var backwards = time < shown;
        shown = time;
        for (var i = 0; i < parts.Count; i++)
        {
            // Undone last first, so that parts on one property hand it back in the order they took it.
            var (start, tween) = parts[backwards ? parts.Count - 1 - i : i];
            tween.Seek(time - start);
        }
    }

    private protected override void Reset()
    {
        shown = 0;
        for (var i = parts.Count - 1; i >= 0; i--)
            parts[i].Tween.Rewind();
    }

    private protected override void StartAnotherLap()
    {
        Apply(1);
        Reset();
    }
}
