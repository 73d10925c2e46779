namespace Boxwick.Game.Frontend;

/// <summary>The small movements that the menus share.</summary>
internal static class MenuTweens
{
    /// <summary>Fades after ending the target's other tweens, of which a longer one would undo this one.</summary>
    public static Tween FadeAfresh(this IFaded target, float alpha, float seconds, Ease ease = default)
    {
        target.KillTweens();
        return target.FadeTo(alpha, seconds, ease);
    }

    /// <summary>Moves a button's graphic to a scale and, unless there is none, a colour.</summary>
    public static void EaseLook(this Graphic graphic, Color? color, Vector3 scale)
    {
        if (color is { } wanted)
            graphic.TintTo(wanted, ButtonFeedback.Seconds);
        graphic.Entity.ScaleTo(scale, ButtonFeedback.Seconds);
    }
}
