namespace Boxwick.Game.Frontend.NewGame;

/// <summary>A page of the how-to-play, whose text types itself out.</summary>
public sealed class InstructionFlow : Component
{
    private const float LetterSeconds = 0.025f;

    public required Label talkText;

    public IEnumerable<Wait> RevealText()
    {
        (talkText.VisibleCharacters, talkText.Enabled) = (0, true);
        yield return Wait.Frame;
        var count = talkText.CharacterCount;
        yield return Wait.Over(count * LetterSeconds, typed => talkText.VisibleCharacters = (int)(typed * count));
        ShowWhole();
    }

    // More than the count, since another language may need more letters.
    public void ShowWhole() => (talkText.VisibleCharacters, talkText.Enabled) = (int.MaxValue, true);
}
