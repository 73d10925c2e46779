namespace Boxwick.Game.Frontend.Texts;

/// <summary>Opens the invitation to the chat server when a click lands near the word that names it.</summary>
public sealed class OpenHyperlinks : Component
{
    private const int ReachesPerScreen = 10;

    public required Label text;
    public required string invitation;

    public void OnPointerClick()
    {
        if (PointerIsNear("Discord") || (text.Text.Contains("</u>", StringComparison.Ordinal) && PointerIsNear("server")))
            Links.Open(invitation);
    }

    private bool PointerIsNear(string word)
    {
        var index = text.PlainText.IndexOf(word, StringComparison.Ordinal);
        return index >= 0
            && Vector2.Distance(text.Entity.ToWorld(text.CharacterRect(index).Centre.WithZ(0)).XY(), Pointer.Position)
                < Screen.Width / ReachesPerScreen;
    }
}
