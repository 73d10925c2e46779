namespace Boxwick.Game.Frontend.Texts;

/// <summary>Gives texts that belong together one size, small enough for the longest.</summary>
public sealed class FontAutoSizePair : Component
{
    public Label? textA;
    public Label? textB;
    public List<Label> texts = [];
    public Label? textCopyFont;

    public void AutoSizePair()
    {
        if (textA is not null && textB is not null)
            textA.FontSize = textB.FontSize = MathF.Min(BestFit(textA), BestFit(textB));
    }

    public void AutoSizeList() => Run(SizeList());

    private static float BestFit(Label text)
    {
        // The cap must not follow the shared size down, or a shorter language could never raise it again.
        text.MaxFontSize ??= text.FontSize;
        text.AutoSize = true;
        var size = text.FittedSize;
        text.AutoSize = false;
        return size;
    }

    private IEnumerable<Wait> SizeList()
    {
        yield return Wait.EndOfFrame;
        if (texts.MaxBy(text => text.PreferredWidth) is not { } widest)
            yield break;
        var size = BestFit(widest);
        foreach (var text in texts)
        {
            text.MaxFontSize ??= text.FontSize;
            text.FontSize = size;
        }
        textCopyFont?.FontSize = size;
    }
}
