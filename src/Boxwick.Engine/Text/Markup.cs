/*
 * Turns marked-up text into a flat list of displayed characters, each carrying the style, colour
 * and scale in force where it stands. Read walks the string once and hands each bracketed stretch
 * to Apply, which changes the running state or refuses the tag. Links are kept apart, as ranges
 * over the displayed list, for LinkAround to search. The next Read overwrites all of these
 * results.
 */
using System.Globalization;

namespace Boxwick.Engine.Text;

/// <summary>
/// Reads the tags <c>b</c>, <c>u</c>, <c>color=name|#rrggbb</c>, <c>size=110%</c> and <c>link=target</c>.
/// Anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class Markup
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["white"] = new(1, 1, 1, 1),
        ["black"] = new(0, 0, 0, 1),
        ["red"] = new(1, 0, 0, 1),
        ["green"] = new(0, 1, 0, 1),
        ["blue"] = new(0, 0, 1, 1),
        ["yellow"] = new(1, 0.92f, 0, 1),
    };

    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];
    private readonly List<TextLink> links = [];
    private TextStyle style;
    private TextLink? openLink;

    public List<StyledCharacter> Characters { get; } = [];

    public void Read(string text)
    {
        Characters.Clear();
        links.Clear();
        colors.Clear();
        scales.Clear();
        style = TextStyle.Normal;
        for (var i = 0; i < text.Length; i++)
        {
            var end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            // A refused tag leaves its '<' as a character and reading goes on right after it, so
            // in "<x<b>" the "<x" is shown and the "<b>" still applies.
            if (end > 0 && Apply(text[(i + 1)..end]))
                i = end;
            else
                Characters.Add(new(text[i], i, style, colors.Count > 0 ? colors.Peek() : null, scales.Count > 0 ? scales.Peek() : 1));
        }

        // A link without its closing tag runs to the end of the text. This also leaves openLink
        // empty for the next Read.
        CloseLink();
    }

    public TextLink? LinkAround(int index) =>
        links.FindIndex(link => index >= link.First && index < link.First + link.Length) is >= 0 and var found ? links[found] : null;

    private bool Apply(string tag)
    {
        // Cutting at the first '=' alone lets a link target contain more of them.
        switch (tag.Split('=', 2))
        {
            case ["b"]: style |= TextStyle.Bold; break;
            // Bold and underline are flags, not stacks, so one closing tag ends any number of
            // opening ones.
            case ["/b"]: style &= ~TextStyle.Bold; break;
            case ["u"]: style |= TextStyle.Underline; break;
            case ["/u"]: style &= ~TextStyle.Underline; break;
            case ["color", var value] when ReadColor(value) is { } color: colors.Push(color); break;
            case ["/color"]: colors.TryPop(out _); break;
            case ["size", [.. var number, '%']] when float.TryParse(number, CultureInfo.InvariantCulture, out var percent):
                // 110% becomes 1.1. The top of the stack replaces the sizes beneath it, so 50%
                // inside 200% gives 0.5, not 1.
                scales.Push(percent / 100);
                break;
            case ["/size"]: scales.TryPop(out _); break;
            case ["link", var target]:
                CloseLink();
                openLink = new TextLink(target.Trim('"'), Characters.Count, 0);
                break;
            case ["/link"]: CloseLink(); break;
            default: return false;
        }

        return true;
    }

    private void CloseLink()
    {
        if (openLink is { } link)
            links.Add(link with { Length = Characters.Count - link.First });
        openLink = null;
    }

    private static Color? ReadColor(string value)
    {
        if (value is ['#', .. { Length: 6 } digits] && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb))
            return Color.Hex(rgb);
        return NamedColors.TryGetValue(value, out var color) ? color : null;
    }
}
