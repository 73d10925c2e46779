namespace Boxwick.Engine.Tweens;

/// <summary>Adds a changing offset to a property on top of whatever else moves it, so that overlapping ones stack.</summary>
internal sealed class OffsetTween<T>(object target, Channel<T> channel, Func<float, Vector3> path, bool returns, float seconds, Ease ease)
    : Tween(target, seconds, ease)
    where T : struct, IEquatable<T>
{
    private T rest;
    private T written;
    private Vector3 offset;

    private protected override bool Accumulates => !returns;

    private protected override void Begin() => rest = written = channel.Get();

    private protected override void Apply(float progress)
    {
        var current = channel.Get();
        if (!current.Equals(written))
            rest = channel.Remove(current, offset);
        offset = path(progress);
        channel.Set(offset == Vector3.Zero ? rest : channel.Add(rest, offset));
        written = channel.Get();
    }
}
