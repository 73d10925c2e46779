using SkiaSharp;

namespace Boxwick.Engine.Text;

/// <summary>All the glyphs of a typeface as one distance field, which stays sharp at any size.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>How far from an outline the field reaches, in em: the limit for outlines and glows.</summary>
    public const float Reach = (float)Spread / PixelsPerEm;

    private const int PixelsPerEm = 64;
    private const int Spread = 10;
    private const int Width = 1024;

    private readonly (Rectangle Shape, Rectangle Uv)[] cells;

    public GlyphAtlas(SKTypeface outlines, Glyph[] glyphs)
    {
        using var font = new SKFont(outlines, PixelsPerEm) { Hinting = SKFontHinting.None };
        var paths = Array.ConvertAll(glyphs, glyph => font.GetGlyphPath(glyph.Id) ?? new SKPath());
        var areas = Array.ConvertAll(paths, path => SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), Spread, Spread));
        var corners = Shelve(areas, out var height);
        var pixels = new byte[Width * height];
        cells = new (Rectangle, Rectangle)[glyphs.Length];
        Parallel.For(0, glyphs.Length, i =>
        {
            using var path = paths[i];
            var (area, corner) = (areas[i], corners[i]);
            var field = DistanceField.Of(path, area, Spread);
            for (var row = 0; row < area.Height; row++)
                Array.Copy(field, row * area.Width, pixels, (corner.Y + row) * Width + corner.X, area.Width);
            var (size, whole) = (new Vector2(area.Width, area.Height), new Vector2(Width, height));
            cells[glyphs[i].Slot] = (
                Rectangle.From(new Vector2(area.Left, -area.Bottom) / PixelsPerEm, size / PixelsPerEm),
                Rectangle.From(new Vector2(corner.X, height - corner.Y - area.Height) / whole, size / whole));
        });
        Texture = new PixelTexture(new Pixels(Width, height, pixels, PixelLayout.Distance));
    }

    public Texture Texture { get; }

    /// <summary>The glyph's quad around the pen, in em, and its texture coordinates.</summary>
    public (Rectangle Shape, Rectangle Uv) this[Glyph glyph] => cells[glyph.Slot];

    /// <summary>Packs the areas in rows, tallest first.</summary>
    private static SKPointI[] Shelve(SKRectI[] areas, out int height)
    {
        var corners = new SKPointI[areas.Length];
        var (x, y) = (Width, 0);
        height = 0;
        foreach (var i in Enumerable.Range(0, areas.Length).OrderByDescending(i => areas[i].Height))
        {
            if (x + areas[i].Width > Width)
                (x, y, height) = (0, height, height + areas[i].Height);
            corners[i] = new SKPointI(x, y);
            x += areas[i].Width;
        }
        height = (int)BitOperations.RoundUpToPowerOf2((uint)height);
        return corners;
    }
}
