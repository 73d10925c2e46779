namespace Boxwick.Engine.Text;

/// <summary>One of the shipped type families, as a regular and a bold face.</summary>
public sealed class Font
{
    private readonly Lazy<Typeface> regular;
    private readonly Lazy<Typeface> bold;

    private Font(string regularFile, string boldFile)
    {
        regular = new(() => new Typeface(regularFile));
        bold = new(() => new Typeface(boldFile));
    }

    /// <summary>Menus and captions.</summary>
    public static Font Serif { get; } = new("Vollkorn-Medium.ttf", "Vollkorn-Bold.ttf");

    /// <summary>Asides and quotations.</summary>
    public static Font Italic { get; } = new("Vollkorn-MediumItalic.ttf", "Vollkorn-BoldItalic.ttf");

    /// <summary>Handwriting.</summary>
    public static Font Hand { get; } = new("DancingScript-Regular.otf", "DancingScript-Bold.otf");

    /// <summary>Machines; every character is 0.6 em wide.</summary>
    public static Font Mono { get; } = new("CourierPrime-Regular.otf", "CourierPrime-Bold.otf");

    /// <summary>Builds every face's glyphs in the background, so that the first words in each do not hold up a frame.</summary>
    public static Task PrepareAll() => Task.Run(() =>
    {
        foreach (var isBold in (bool[])[false, true])
        {
            foreach (var font in (Font[])[Serif, Italic, Hand, Mono])
                _ = font.Face(isBold).Atlas;
        }
    });

    /// <summary>Whether the family can draw the character; any other shows as a question mark.</summary>
    public bool Has(char character) => regular.Value.Has(character);

    internal Typeface Face(bool isBold) => isBold ? bold.Value : regular.Value;
}
