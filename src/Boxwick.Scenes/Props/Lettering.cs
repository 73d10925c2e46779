namespace Boxwick.Scenes.Props;

/// <summary>Fills the places that a sheet leaves for words and figures.</summary>
internal static class Lettering
{
    /// <summary>In ink, as large as lets that many lines fit the mark.</summary>
    public static Label Inscribe(this Piece mark, Term words, Font? font = null, int lines = 1) =>
        mark.Inscribe(new Label { Term = words }, font, lines);

    /// <summary>In ink, as large as fits the mark.</summary>
    public static Label Inscribe(this Piece mark, string figures, Font? font = null) =>
        mark.Inscribe(new Label { Text = figures }, font, lines: 1);

    private static Label Inscribe(this Piece mark, Label label, Font? font, int lines)
    {
        (label.Font, label.Color) = (font ?? Font.Serif, Palette.Ink);
        (label.Size, label.FontSize, label.AutoSize) = (mark.Size, mark.Size.Y / lines, true);
        return mark.Add(label);
    }
}
