/*
 * Collects shrunken copies of pictures and lays them out in a captioned grid, row by row, saved
 * through Darkroom. Add as many as needed, then Save, then Dispose.
 */
using SkiaSharp;

namespace Boxwick.Tools.Photos;

/// <summary>Many pictures, small and captioned, on one.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const int Width = 480;
    private const int Gap = 8;
    private const int CaptionHeight = 22;
    private const int MostColumns = 4;

    /// <summary>
    /// These copies belong to the sheet and go with Dispose; the caller still owns the picture it
    /// passed to Add.
    /// </summary>
    private readonly List<(string Caption, SKBitmap Picture)> entries = [];

    public void Add(string caption, SKBitmap picture) => entries.Add((caption, Shrunk(picture)));

    /// <summary>A copy of the picture at the size that a sheet shows it.</summary>
    public static SKBitmap Shrunk(SKBitmap picture) =>
        picture.Resize(new SKSizeI(Width, Width * picture.Height / picture.Width), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    /// <summary>
    /// Needs at least one entry, since the number of columns is a divisor; GalleryCommand checks
    /// for that first.
    /// </summary>
    public void Save(string path)
    {
        var columns = Math.Min(MostColumns, entries.Count);
        // Rounds up: 9 entries in 4 columns give (9 + 3) / 4 = 3 rows.
        var rows = (entries.Count + columns - 1) / columns;
        var height = entries.Max(entry => entry.Picture.Height);
        var cell = new SKSizeI(Width + Gap, height + CaptionHeight + Gap);
        // Each cell carries its gap on the right and below, so one more makes the left and top
        // margins: 4 * 488 + 8 = 1960 wide.
        using var sheet = new SKBitmap(columns * cell.Width + Gap, rows * cell.Height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(Content.ReadBytes(Content.Files("fonts", "Courier*.?tf")[0])));
        using var font = new SKFont(typeface, 16);
        using var linen = new SKPaint { Color = new SKColor(0xffe6dcc0), IsAntialias = true };
        canvas.Clear(new SKColor(0xff1c2a44));
        foreach (var (index, (caption, picture)) in entries.Index())
        {
            var corner = new SKPoint(Gap + index % columns * cell.Width, Gap + index / columns * cell.Height);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, corner, SKSamplingOptions.Default);
            // Text is placed by its baseline, hence the font size added. Measuring from the
            // tallest picture keeps a row's captions level.
            canvas.DrawText(caption, corner.X, corner.Y + height + font.Size + 2, SKTextAlign.Left, font, linen);
        }
        Darkroom.Save(sheet, path);
    }

    public void Dispose() => entries.ForEach(entry => entry.Picture.Dispose());
}
