namespace Boxwick.Engine.Text;

/// <summary>One of the shipped type families, as a regular and a bold face.</summary>
public sealed class Font
{
    private readonly Lazy<Typeface> regular;
    private readonly Lazy<Typeface> bold;

    private Font(string name, string regularFile, string boldFile)
    {
        Name = name;
        regular = new(() => new Typeface(regularFile));
        bold = new(() => new Typeface(boldFile));
    }

    /// <summary>Menus and captions.</summary>
    public static Font Serif { get; } = new(nameof(Serif), "Vollkorn-Medium.ttf", "Vollkorn-Bold.ttf");

    /// <summary>Asides and quotations.</summary>
    public static Font Italic { get; } = new(nameof(Italic), "Vollkorn-MediumItalic.ttf", "Vollkorn-BoldItalic.ttf");

    /// <summary>Handwriting.</summary>
    public static Font Hand { get; } = new(nameof(Hand), "DancingScript-Regular.otf", "DancingScript-Bold.otf");

    /// <summary>Machines; every character is 0.6 em wide.</summary>
    public static Font Mono { get; } = new(nameof(Mono), "CourierPrime-Regular.otf", "CourierPrime-Bold.otf");

    public static IReadOnlyList<Font> All => [Serif, Italic, Hand, Mono];

    /// <summary>As the text files name it.</summary>
    public string Name { get; }

    /// <summary>The family of that name, or none.</summary>
    public static Font? Named(string name) => All.FirstOrDefault(font => font.Name == name);

    /// <summary>Builds every face's glyphs in the background, so that the first words in each do not hold up a frame.</summary>
    public static Task PrepareAll() => Task.Run(() =>
    {
        foreach (var isBold in (bool[])[false, true])
        {
            foreach (var font in All)
                _ = font.Face(isBold).Atlas;
        }
    });

    /// <summary>Whether the family can draw the character; any other shows as a question mark.</summary>
    public bool Has(char character) => regular.Value.Has(character);

    public override string ToString() => Name;

    internal Typeface Face(bool isBold) => isBold ? bold.Value : regular.Value;
}
