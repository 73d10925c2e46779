using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D;

/// <summary>Fills the places that a sheet leaves for words and clue signs.</summary>
internal static class Marks
{
    /// <summary>In ink, as large as lets that many lines fit the mark.</summary>
    public static Label Inscribe(this Piece mark, Term words, Font? font = null, int lines = 1) =>
        mark.Inscribe(new Label { Term = words }, font, lines);

    /// <summary>In ink, as large as fits the mark.</summary>
    public static Label Inscribe(this Piece mark, string figures, Font? font = null) =>
        mark.Inscribe(new Label { Text = figures }, font, lines: 1);

    /// <summary>In ink, as wide as the mark.</summary>
    public static SpriteVisual ShowSign(this Piece mark, Enum sign)
    {
        var picture = Symbols.Of(sign);
        return mark.Add(new SpriteVisual { Sprite = picture, Color = Palette.Ink, Stretch = new(mark.Size.X / picture.Bounds.Size.X) });
    }

    /// <summary>Fills its marks "sign-0", "sign-1" and so on, as far as they go.</summary>
    public static Piece ShowSigns(this Piece row, PrinterSign[] code)
    {
        foreach (var (mark, sign) in row.All("sign-").Zip(code))
            mark.ShowSign(sign);
        return row;
    }

    private static Label Inscribe(this Piece mark, Label label, Font? font, int lines)
    {
        (label.Font, label.Color) = (font ?? Font.Serif, Palette.Ink);
        (label.Size, label.FontSize, label.AutoSize) = (mark.Size, mark.Size.Y / lines, true);
        return mark.Add(label);
    }
}
