namespace Boxwick.Engine.Tweens;

/// <summary>Takes one property from the value it has when the tween begins to <see cref="To"/>.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> blend;
    private T from = default!;

    internal ValueTween(object target, Func<T> get, Action<T> set, Func<T, T, float, T> blend, T to, float seconds, Ease ease)
        : base(target, seconds, ease) => (this.get, this.set, this.blend, To) = (get, set, blend, to);

    /// <summary>The end value; it may be changed in flight.</summary>
    public T To { get; set; }

    /// <summary>
    /// This tween run again, from where the property has got to, towards <paramref name="to"/>: for motion that wanders from one goal
    /// to the next for as long as a scene stands, which would otherwise leave a tween behind for every goal. One that has not ended,
    /// or that was ended in this step before the tweens moved, gives way to a new tween with the same ease, and one still running is
    /// killed first.
    /// </summary>
    public ValueTween<T> Again(T to, float seconds)
    {
        if (!Restart(seconds))
        {
            // Or two tweens would drive the one property.
            if (IsRunning)
                Kill();
            return new ValueTween<T>(Target!, get, set, blend, to, seconds, Ease);
        }
        To = to;
        return this;
    }

    private protected override void Begin() => from = get();

    // Puzzles compare positions afterwards, so the end value is written as given, free of rounding.
    private protected override void Apply(float progress) => set(progress == 1 ? To : blend(from, To, progress));
}
