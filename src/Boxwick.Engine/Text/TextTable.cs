/*
 * Parses one language's text file into values and kinds by key, along with the language's reading
 * direction and font. The constructor does all the work in one pass, sending each line to
 * ReadHeader or ReadTerm and skipping blanks and comments. A malformed line throws a
 * ContentException with the file and line number, so no half-read table is handed out.
 */
namespace Boxwick.Engine.Text;

/// <summary>
/// The texts of one language: a file of <c>key = value</c> lines, with <c>#</c> comments and <c>\n</c> for a line break. A key may
/// name its kind, <c>key [font] = Hand</c>. Before the first key, <c>#! direction = right-to-left</c> and <c>#! font = NAME</c>
/// describe the language itself; without them it reads left to right in the serif.
/// </summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> texts = [];
    private readonly Dictionary<string, TermKind> kinds = [];

    public TextTable(string file, string source)
    {
        var number = 0;
        // Trimming also removes the '\r' of Windows line ends. Empty entries are kept so that the
        // count matches the line numbers in the file.
        foreach (var line in source.Split('\n', StringSplitOptions.TrimEntries))
        {
            number++;
            // Must be tested before '#', or headers would be skipped as comments.
            if (line.StartsWith("#!", StringComparison.Ordinal))
                ReadHeader(line[2..], texts.Count == 0 ? null : "has a \"#!\" line after the first text", file, number);
            else if (line.Length > 0 && line[0] != '#')
                ReadTerm(line, file, number);
        }
    }

    public IReadOnlyDictionary<string, string> Texts => texts;

    public IReadOnlyDictionary<string, TermKind> Kinds => kinds;

    public TextDirection Direction { get; private set; }

    public Font Font { get; private set; } = Font.Serif;

    internal static TextTable Load(string file) => new(file, Content.ReadText(file));

    private void ReadHeader(string line, string? misplaced, string file, int number)
    {
        if (misplaced is not null)
            throw new ContentException(file, $"{misplaced} on line {number}");
        switch (line.Split('=', 2, StringSplitOptions.TrimEntries))
        {
            case ["direction", "left-to-right"]:
                Direction = TextDirection.LeftToRight;
                break;
            case ["direction", "right-to-left"]:
                Direction = TextDirection.RightToLeft;
                break;
            case ["font", var name]:
                Font = FontNamed(name, file, number);
                break;
            default:
                throw new ContentException(file, $"has no \"direction = left-to-right\", \"direction = right-to-left\" or \"font = NAME\" on line {number}");
        }
    }

    private void ReadTerm(string line, string file, int number)
    {
        // Splits at the first '=', so a value may contain others. It may also be empty, but the
        // key may not.
        if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } head, var value])
            throw new ContentException(file, $"has no \"key = value\" on line {number}");
        var kind = TermKind.Text;
        var key = head;
        // A space in the head must introduce a kind: "title [font]" gives the key "title", while
        // "my title" is refused.
        if (head.Split(' ', 2, StringSplitOptions.TrimEntries) is [var named, var bracket])
        {
            key = named;
            kind = bracket switch
            {
                "[text]" => TermKind.Text,
                "[font]" => TermKind.Font,
                _ => throw new ContentException(file, $"has no kind \"[text]\" or \"[font]\" after \"{key}\" on line {number}"),
            };
        }
        // The value stays a string; the lookup is there to make an unknown font name fail at load.
        if (kind == TermKind.Font)
            _ = FontNamed(value, file, number);
        // Line breaks are put in after trimming, so a value can begin or end with one. A repeated
        // key throws before its kind is stored, which keeps both dictionaries on the same keys.
        if (!texts.TryAdd(key, value.Replace("\\n", "\n", StringComparison.Ordinal)))
            throw new ContentException(file, $"defines \"{key}\" again on line {number}");
        kinds[key] = kind;
    }

    private static Font FontNamed(string name, string file, int number) => Font.Named(name)
        ?? throw new ContentException(file, $"names no font \"{name}\" on line {number} (there are {string.Join(", ", Font.All)})");
}
