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

    /// <summary>Fades a group away or back; it stops or starts taking presses at once.</summary>
    public static void FadeAndSwitch(this UiGroup group, float alpha)
    {
        var shown = alpha > 0;
        group.FadeAfresh(alpha, shown ? 0.3f : 0.2f, shown ? Ease.InCirc : Ease.OutCirc);
        group.SetLive(shown);
    }

    /// <summary>Unlocks or locks a button together with its answer to the pointer.</summary>
    public static void SetOffered(this UiButton button, bool offered)
    {
        button.Interactable = offered;
        if (offered && button.Entity.Get<ButtonImageBehaviour>() is { } picture)
            picture.EnableImageBehaviour();
        else
            button.Entity.Get<ButtonFeedback>()?.Enabled = offered;
    }

    /// <summary>Moves a button's graphic to a scale and, unless there is none, a colour.</summary>
    public static void EaseLook(this Graphic graphic, Color? color, Vector3 scale)
    {
        if (color is { } wanted)
            graphic.TintTo(wanted, ButtonFeedback.Seconds);
        graphic.Entity.ScaleTo(scale, ButtonFeedback.Seconds);
    }
}
