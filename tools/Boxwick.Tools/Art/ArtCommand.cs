/*
 * Turns command-line words into a PNG rendered off screen. Run checks the words, loads the sheet
 * and picks one of two layouts: One for a single picture, Groups for a captioned grid. Both hand a
 * painting callback to Canvas, which owns the drawing surface, and place each sprite through Fit.
 * Run disposes the image they return once it is encoded.
 */
using System.Globalization;
using SkiaSharp;

namespace Boxwick.Tools.Art;

/// <summary>Paints a sheet, one of its groups or a contact sheet of its groups to a PNG, without a window.</summary>
internal sealed class ArtCommand : ICommand
{
    private const int UsualWidth = 1280;
    private const int Columns = 8;
    private const float CaptionHeight = 22;
    private const float Gap = 8;
    private static readonly SKColor Backdrop = new(0x6b, 0x73, 0x80);

    public string Usage => "art SHEET[#GROUP] OUT.png [--width N] [--show A,B] [--hide A,B] [--groups]";

    public int Run(Arguments arguments)
    {
        // A missing option falls back to the usual width; zero, negative or unreadable numbers are
        // refused.
        var width = int.TryParse(arguments.Option("--width") ?? $"{UsualWidth}", CultureInfo.InvariantCulture, out var asked) && asked > 0
            ? asked
            : throw new UsageException("--width needs a number of pixels.");
        var (shown, hidden) = (arguments.Option("--show")?.Split(',') ?? [], arguments.Option("--hide")?.Split(',') ?? []);
        var contactSheet = arguments.Flag("--groups");
        var address = arguments.Next("The sheet").Split('#');
        var output = arguments.Next("The output file");
        arguments.End();

        var sheet = Sheet.Load(address[0]);
        // Names are compared with the last segment of each path, so "arm" matches "body/arm".
        if (shown.Concat(hidden).FirstOrDefault(name => !sheet.GroupPaths.Any(path => path.Split('/')[^1] == name)) is { } unknown)
            throw new UsageException($"{sheet.Name} has no group {unknown}.");
        var picture = address is [_, var group] ? sheet[group] : sheet.PictureWith(shown, hidden);
        using var image = contactSheet ? Groups(sheet, width) : One(picture, width);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // A bare "out.png" has an empty directory part, which CreateDirectory rejects, so the path
        // is made absolute first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        File.WriteAllBytes(output, png.ToArray());
        return 0;
    }

    private static SKImage One(Sprite sprite, int width)
    {
        // A 160 by 22 sprite at width 1280 gives height 176. Tall sprites stop at a square, inside
        // which Fit shrinks them.
        var height = Math.Clamp((int)MathF.Round(width * sprite.Size.Y / sprite.Size.X), 1, width);
        return Canvas(width, height, canvas => Fit(canvas, sprite, SKRect.Create(width, height)));
    }

    private static SKImage Groups(Sheet sheet, int width)
    {
        var paths = sheet.GroupPaths.ToList();
        var cell = new SKSize((float)width / Columns, (float)width / Columns + CaptionHeight);
        // Rounds up, so 9 groups take 2 rows; a sheet without groups still gets one, as an image
        // needs some height.
        var rows = Math.Max((paths.Count + Columns - 1) / Columns, 1);
        return Canvas(width, (int)(rows * cell.Height), canvas =>
        {
            for (var i = 0; i < paths.Count; i++)
            {
                // The square above the caption strip: at width 1280 a cell is 160 by 182.
                var box = SKRect.Create(i % Columns * cell.Width, i / Columns * cell.Height, cell.Width, cell.Width);
                Fit(canvas, sheet[paths[i]], SKRect.Inflate(box, -Gap, -Gap));
                Fit(canvas, Caption(paths[i].Split('/')[^1]), SKRect.Create(box.Left, box.Bottom, box.Width, CaptionHeight));
            }
        });
    }

    private static Sprite Caption(string name) => Sheet.Parse("caption", $"""
        <svg viewBox="0 0 160 22"><text x="80" y="14" font-size="15" text-anchor="middle" fill="#fff">{name}</text></svg>
        """).Picture;

    private static SKImage Canvas(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(Backdrop);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private static void Fit(SKCanvas canvas, Sprite sprite, SKRect box)
    {
        // Centred in the box with its proportions kept, on whole pixels, so that the sprite is
        // painted at the size it is drawn.
        var place = SKRectI.Round(box.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)));
        // A very thin sprite can round to zero pixels.
        var pixels = sprite.Paint(Math.Max(place.Width, 1), Math.Max(place.Height, 1));
        using var image = SKImage.FromPixelCopy(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888), pixels.Data.Span);
        canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default);
    }
}
