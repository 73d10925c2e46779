namespace Boxwick.Engine.Tweens;

/// <summary>A value at a time, written as a tuple. With an ease, that ease leads up to it; without, the way there is smooth.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease? Arrival = null)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Arrival) key) => new(key.Time, key.Value, key.Arrival);
}
