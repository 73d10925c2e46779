namespace Boxwick.Game.Frontend.Texts;

/// <summary>Reveals all of a typed-out text, whose translation may be longer than what was typed.</summary>
public sealed class ShowFullTextLocalize : Component
{
    public required Label text;

    public void ShowFullText() => RunAfter(0, () => text.VisibleCharacters = text.CharacterCount);
}
