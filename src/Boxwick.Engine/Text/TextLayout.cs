/*
 * Measures styled characters, breaks them into lines and gives each a pen position, shrinking the
 * size if the box is too small. Fit is the way in: it runs Arrange once at full size, then
 * repeatedly in a binary search if that overflows. Arrange must go in order, since Measure refills
 * the placed list, BreakLines cuts it into ranges, and Place needs both. The results stay in this
 * object until the next Fit.
 */
using System.Runtime.InteropServices;

namespace Boxwick.Engine.Text;

/// <summary>Breaks styled characters into lines and places them in a box centred on the origin.</summary>
internal sealed class TextLayout
{
    private const int FitSteps = 8;
    /// <summary>
    /// Tolerance for float rounding: a box 100 wide takes lines up to 100.1, so text that fits
    /// exactly is not wrapped or shrunk.
    /// </summary>
    private const float Slack = 1.001f;

    private readonly List<PlacedCharacter> placed = [];
    private readonly List<(int First, int End, float Width, float Size)> lines = [];
    private bool splitAWord;

    /// <summary>
    /// A view of the live list, not a copy, so it must not be kept across another Fit.
    /// </summary>
    public ReadOnlySpan<PlacedCharacter> Characters => CollectionsMarshal.AsSpan(placed);

    public int LineCount => lines.Count;

    public float Size { get; private set; }

    /// <summary>The width that would need no wrapping.</summary>
    public float PreferredWidth { get; private set; }

    public Rectangle Bounds { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>Lays out at the largest size from <paramref name="smallest"/> to the format's own that fits the box.</summary>
    public void Fit(List<StyledCharacter> text, TextFormat format, float smallest)
    {
        Arrange(text, format);
        if (!Overflows || smallest >= format.Size)
            return;
        var (fits, tooLarge) = (smallest, format.Size);
        for (var step = 0; step < FitSteps; step++)
        {
            // Each step halves the range: from 9.6 to 24 it tries 16.8 first, and after eight
            // steps the range is about 0.06 wide.
            Arrange(text, format with { Size = (fits + tooLarge) / 2 });
            (fits, tooLarge) = Overflows ? (fits, Size) : (Size, tooLarge);
        }

        // The last size tried may have overflowed, so the best one is laid out again. If none
        // fitted, this is the smallest size and Overflows stays true.
        Arrange(text, format with { Size = fits });
    }

    private void Arrange(List<StyledCharacter> text, in TextFormat format)
    {
        Size = format.Size;
        Measure(text, format);
        BreakLines(float.PositiveInfinity);
        PreferredWidth = Widest();
        // The unlimited pass broke at line breaks alone, which gives the preferred width. Breaking
        // again is needed just when that is wider than the box.
        if (format.Wrap && format.Box.X > 0 && PreferredWidth > format.Box.X * Slack)
            BreakLines(format.Box.X * Slack);
        Place(format);
        Overflows = splitAWord || Exceeds(Bounds.Width, format.Box.X) || Exceeds(Bounds.Height, format.Box.Y);
    }

    private static bool Exceeds(float extent, float limit) => limit > 0 && extent > limit * Slack;

    private void Measure(List<StyledCharacter> text, in TextFormat format)
    {
        placed.Clear();
        for (var i = 0; i < text.Count; i++)
        {
            var character = text[i];
            var style = format.Style | character.Style;
            var face = format.Font.Face((style & TextStyle.Bold) != 0);
            var glyph = face[character.Value];
            var size = format.Size * character.Scale;
            var kerning = i + 1 < text.Count ? face.Kerning(character.Value, text[i + 1].Value) : 0;
            // The sum is in em, so at size 20 a glyph of 0.6 em with no kerning or spacing
            // advances 12. A line break takes a place in the list but no width.
            var advance = character.Value == '\n' ? 0 : (glyph.Advance + kerning + format.LetterSpacing) * size;
            placed.Add(new(character, face, glyph, size, advance, (style & TextStyle.Underline) != 0));
        }
    }

    private void BreakLines(float limit)
    {
        lines.Clear();
        splitAWord = false;
        // LineEnd returns more than first in every case, which is what makes this loop end.
        for (var first = 0; first < placed.Count; first = lines[^1].End)
        {
            var end = LineEnd(first, limit);
            float width = 0, pen = 0, size = 0;
            foreach (ref readonly var character in Characters[first..end])
            {
                pen += character.Advance;
                // Trailing blanks do not count towards the width, so they cannot push centred or
                // right-aligned lines off their place.
                width = character.IsBlank ? width : pen;
                size = MathF.Max(size, character.Size);
            }

            lines.Add((first, end, width, size));
        }
    }

    private int LineEnd(int first, float limit)
    {
        var (pen, lastBreak) = (0f, -1);
        for (var i = first; i < placed.Count; i++)
        {
            var character = placed[i];
            if (character.Source.Value == '\n')
                return i + 1;
            pen += character.Advance;
            // Blanks may hang past the limit, and the first character stays even if it is too
            // wide. With advances of 10 and a limit of 45, "ab cd" passes it at the d and breaks
            // at 3, after the space.
            if (pen > limit && !character.IsBlank && i > first)
            {
                splitAWord |= lastBreak < 0;
                return lastBreak < 0 ? i : lastBreak;
            }

            if (character.Source.Value is ' ' or '-' or '–' or '—')
                lastBreak = i + 1;
        }

        return placed.Count;
    }

    private float Widest()
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        return widest;
    }

    private void Place(in TextFormat format)
    {
        // Relies on TextAlign being declared as three rows of three: Right is 5, so across is 1
        // and down is 0.5.
        var across = (int)format.Align % 3 / 2f;
        var down = (int)format.Align / 3 / 2f;
        var height = 0f;
        foreach (var line in lines)
            height += line.Size * format.LineSpacing;
        var left = -format.Box.X / 2;
        var top = (format.Box.Y / 2) - ((format.Box.Y - height) * down);
        var widest = Widest();
        Bounds = Rectangle.From(new(left + ((format.Box.X - widest) * across), top - height), new(widest, height));

        // Capitals are centred in their line, so that one word looks centred on a button in any font.
        var capHeight = format.Font.Face(isBold: false).CapHeight;
        foreach (var line in lines)
        {
            var pen = new Vector2(left + ((format.Box.X - line.Width) * across), top - (line.Size * (format.LineSpacing + capHeight) / 2));
            foreach (ref var character in CollectionsMarshal.AsSpan(placed)[line.First..line.End])
            {
                character.Pen = pen;
                pen.X += character.Advance;
            }

            top -= line.Size * format.LineSpacing;
        }
    }
}
