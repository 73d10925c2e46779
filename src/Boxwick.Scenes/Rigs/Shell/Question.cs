namespace Boxwick.Scenes.Rigs.Shell;

/// <summary>A popup that asks something, with a medallion on its brow and two answers.</summary>
internal static class Question
{
    /// <param name="key">The start of its four texts' keys: heading, text, yes and no.</param>
    public static (UiGroup Popup, UiButton Yes) Add(
        Component parent, string name, string key, string icon, Action agreed, Action declined, bool grave = false)
    {
        var popup = parent.AddGroup(name, At.Centre(0, 0, 640, 330), shown: false);
        popup.AddPanel(At.Fill());
        popup.AddImage("Emblem", At.Top(0, -8, 68, 68), MenuLook.Art[icon]);
        popup.AddLabel("Heading", At.Top(0, -72, 540, 44), MenuLook.Heading(Term.Of($"{key}.heading"), 30));
        popup.AddLabel("Text", At.Centre(0, 4, 540, 112), MenuLook.Body(Term.Of($"{key}.text")));
        var yes = popup.AddButton("yes", At.Bottom(-136, 70, 256, 46), Term.Of($"{key}.yes"), agreed, grave);
        var no = popup.AddButton("no", At.Bottom(136, 70, 256, 46), Term.Of($"{key}.no"), declined);

        var answers = popup.Entity.Add(new FontAutoSizePair { textA = MenuLook.CaptionOf(yes), textB = MenuLook.CaptionOf(no) });
        MenuLook.CaptionOf(no).Translated += answers.AutoSizePair;
        answers.AutoSizePair();
        return (popup, yes);
    }
}
