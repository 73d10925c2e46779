using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Boxwick.Engine.Text;

/// <summary>One font file: advances, kerning and the atlas of its glyphs. Shared by all worlds of the process.</summary>
internal sealed class Typeface
{
    private const string Typographic = "‘’“”„–—…•€†←↑→↓−′″Œœ";

    // Old-style figures would make a code's 0 and 1 read as letters.
    private static readonly Feature[] Features = [Feature.Parse("+lnum"), Feature.Parse("-liga"), Feature.Parse("-calt")];

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly ConcurrentDictionary<(char, char), float> kerning = new();
    private readonly HarfBuzzSharp.Font shaper;
    private readonly float unitsPerEm;
    private readonly Lazy<SKTypeface> outlines;
    private readonly Lazy<GlyphAtlas> atlas;

    public Typeface(string file)
    {
        var bytes = Content.ReadBytes($"fonts/{file}");
        using var blob = NativeCopyOf(bytes);
        using var face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        foreach (var character in Span(' ', '~').Concat(Span('\u00a0', 'ÿ')).Concat(Typographic))
        {
            var (id, advance) = Shape(character.ToString());
            if (id != 0)
                glyphs[character] = new Glyph(id, glyphs.Count, advance);
        }

        CapHeight = shaper.TryGetGlyphExtents(glyphs['H'].Id, out var extents)
            ? extents.YBearing / unitsPerEm
            : throw new ContentException($"fonts/{file}", "has no capital letters");
        outlines = new(() => SKTypeface.FromData(SKData.CreateCopy(bytes)));
        atlas = new(() => new GlyphAtlas(outlines.Value, [.. glyphs.Values]));
    }

    /// <summary>The height of a capital letter, in em.</summary>
    public float CapHeight { get; }

    /// <summary>Built on first use, so a game that is never drawn never pays for it.</summary>
    public GlyphAtlas Atlas => atlas.Value;

    public Glyph this[char character] =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[char.IsWhiteSpace(character) ? ' ' : '?'];

    public bool Has(char character) => glyphs.ContainsKey(character);

    /// <summary>What to add to the advance of <paramref name="left"/> before <paramref name="right"/>, in em.</summary>
    public float Kerning(char left, char right) =>
        kerning.GetOrAdd((left, right), static (pair, face) => face.MeasureKerning(pair.Item1, pair.Item2), this);

    /// <summary>One line of text as a path that starts at the origin, y downwards, and how far it advances.</summary>
    public (SKPath Path, float Width) Trace(string text, float size)
    {
        using var font = new SKFont(outlines.Value, size) { Hinting = SKFontHinting.None };
        using var line = new SKPathBuilder();
        var x = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            using var letter = font.GetGlyphPath(this[text[i]].Id);
            if (letter is not null)
                line.AddPath(letter, x, 0);
            x += size * (this[text[i]].Advance + (i + 1 < text.Length ? Kerning(text[i], text[i + 1]) : 0));
        }
        return (line.Detach(), x);
    }

    private float MeasureKerning(char left, char right) =>
        Has(left) && Has(right) ? Shape($"{left}{right}").Advance - glyphs[left].Advance : 0;

    private (ushort Id, float Advance) Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        buffer.Script = Script.Latin;
        shaper.Shape(buffer, Features);
        return buffer.Length == 0 ? default : ((ushort)buffer.GlyphInfos[0].Codepoint, buffer.GlyphPositions[0].XAdvance / unitsPerEm);
    }

    // The shaper reads the font for as long as it lives, so it must not point into an array that the collector can move.
    private static unsafe Blob NativeCopyOf(byte[] bytes)
    {
        fixed (byte* start = bytes)
            return new Blob((nint)start, bytes.Length, MemoryMode.Duplicate);
    }

    private static IEnumerable<char> Span(char first, char last) => Enumerable.Range(first, last - first + 1).Select(code => (char)code);
}
