namespace Boxwick.Game.Frontend.NewGame;

/// <summary>
/// A page of the new-game dialogue or the outro. Its graphics come in one by one, and where the last is a button the page's buttons
/// wake: each takes presses from the moment that it begins to show, and answers the pointer once the last has come in.
/// </summary>
public sealed class IntroContent : Component
{
    /// <summary>The name of a button that is the whole page, and has no look.</summary>
    public const string AnywhereBtn = "AnywhereBtn";

    private const float PauseSeconds = 0.2f;
    private const float ButtonAlpha = 0.7f;

    /// <summary>In the order of their coming in. The buttons wake only if the last is one.</summary>
    public readonly List<Graphic> graphics = [];

    private Sequence? reveal;

    public UiGroup Group => Entity.Require<UiGroup>();

    public void FadeInContent(float fadeDelay, float wait)
    {
        reveal?.Kill();
        Group.Alpha = 0;
        reveal = new Sequence().Pause(wait).Append(Group.FadeTo(1, fadeDelay));
        var wakes = graphics is [.., var last] && ButtonOf(last) is not null;
        foreach (var graphic in graphics)
        {
            graphic.KillTweens();
            graphic.Color = graphic.Color.WithAlpha(0);
            var button = ButtonOf(graphic);
            // A button drawn at its resting look took no press until the last had come in, and a click on it went for nothing.
            if (button is not null && wakes)
                reveal.Call(() => button.Interactable = true);
            if (graphic.Entity.Name == AnywhereBtn)
                EnableButtonAfterFade();
            else if (button is not null && graphic == graphics[^1])
                reveal.Append(graphic.FadeTo(ButtonAlpha, fadeDelay)).Call(EnableButtonAfterFade);
            else
                reveal.Append(graphic.FadeTo(button is not null ? ButtonAlpha : 1, fadeDelay)).Pause(PauseSeconds);
        }
    }

    public void EnableButtonAfterFade() => graphics.ForEach(graphic => ButtonOf(graphic)?.SetOffered(true));

    public void DisableButtonsInContent()
    {
        // A page can be left while it is still coming in.
        reveal?.Kill();
        graphics.ForEach(graphic => ButtonOf(graphic)?.SetOffered(false));
    }

    /// <summary>Fades this page out and the next, if any, in. Presses go to the next at once.</summary>
    internal Sequence GiveWayTo(IntroContent? next, float fadeOut, float fadeIn, float wait)
    {
        DisableButtonsInContent();
        Group.SetLive(false);
        next?.FadeInContent(fadeIn, wait);
        next?.Group.SetLive(true);
        return new Sequence().Append(Group.FadeTo(0, fadeOut)).Pause(fadeOut);
    }

    private static UiButton? ButtonOf(Graphic graphic) => graphic.Entity.Get<UiButton>() ?? graphic.Entity.Parent?.Get<UiButton>();
}
