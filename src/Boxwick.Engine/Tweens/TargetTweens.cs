namespace Boxwick.Engine.Tweens;

/// <summary>Fades and tints, and ending tweens by target. Pose tweens belong to the entity, others to the thing they change.</summary>
public static class TargetTweens
{
    public static Tween FadeTo(this IFaded target, float alpha, float seconds, Ease ease = default) =>
        Tween.Value(target, () => target.Alpha, value => target.Alpha = value, alpha, seconds, ease);

    public static ValueTween<Color> TintTo(this ITinted target, Color color, float seconds, Ease ease = default) =>
        Tween.Value(target, () => target.Color, value => target.Color = value, color, seconds, ease);

    /// <summary>Glows towards a colour, from the one it glows with now. It switches the glow on.</summary>
    public static Tween EmissionTo(this Material material, Color color, float seconds, Ease ease = default)
    {
        material.EmissionOn = true;
        return Tween.Value(material, () => material.Emission, value => material.Emission = value, color, seconds, ease);
    }

    /// <inheritdoc cref="Tween.KillAll"/>
    public static void KillTweens(this IAlive target) => Tween.KillAll(target);

    /// <inheritdoc cref="Tween.CompleteAll"/>
    public static void CompleteTweens(this IAlive target) => Tween.CompleteAll(target);
}
