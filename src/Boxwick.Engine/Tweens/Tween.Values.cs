namespace Boxwick.Engine.Tweens;

// Tweens of any property: volume, fill, anchored position and material colours are built on these.
public abstract partial class Tween
{
    public static ValueTween<float> Value(
        object target, Func<float> get, Action<float> set, float to, float seconds, Ease ease = default) =>
        new(target, get, set, Maths.BlendUnclamped, to, seconds, ease);

    public static ValueTween<Vector2> Value(
        object target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, Ease ease = default) =>
        new(target, get, set, Vector2.Lerp, to, seconds, ease);

    public static ValueTween<Vector3> Value(
        object target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, Ease ease = default) =>
        new(target, get, set, Vector3.Lerp, to, seconds, ease);

    public static ValueTween<Color> Value(
        object target, Func<Color> get, Action<Color> set, Color to, float seconds, Ease ease = default) =>
        new(target, get, set, Color.BlendUnclamped, to, seconds, ease);

    /// <summary>Hands the eased progress, 0 to 1, to <paramref name="show"/> on every step.</summary>
    public static Tween Progress(object target, Action<float> show, float seconds, Ease ease = default) =>
        Value(target, static () => 0, show, 1, seconds, ease);
}
