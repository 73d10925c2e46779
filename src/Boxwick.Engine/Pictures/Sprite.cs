using Boxwick.Engine.Pictures.Svg;
using SkiaSharp;

namespace Boxwick.Engine.Pictures;

/// <summary>
/// A picture from a <see cref="Sheet"/>, with a pivot. It is a texture that can be painted at any size, so it serves
/// sprite visuals, UI images and materials alike. Immutable.
/// </summary>
public sealed class Sprite : Texture
{
    /// <summary>Clear sheet pixels left round the paint, so that its smoothed edge is not cut.</summary>
    private const float Margin = 2;

    /// <summary>Edges on this grid of sheet pixels meet screen pixels in views 1280, 1920 and 2560 wide, so nothing is smeared.</summary>
    private const float Grid = 5;
    internal const float VisibleAlpha = 0.125f;
    private const int BytesPerPixel = 4;
    private const int PixelsPerBand = 1 << 17;

    private readonly Figure figure;
    private readonly SKRect area;
    private readonly SheetSpace space;
    private readonly Lazy<SKPicture> picture;

    internal Sprite(string name, Figure figure, SheetSpace space, SKRect? crop)
    {
        (Name, this.figure, this.space) = (name, figure, space);
        area = crop ?? WithMargin(figure.Measure() ?? SKRect.Create(space.Origin, SKSize.Empty));
        picture = new(() => figure.Record(area));
        Bounds = space.ToUnits(area);
    }

    public string Name { get; }

    /// <summary>The drawing it was cut from, as a content path; empty for one made in code.</summary>
    public string Sheet { get; init; } = "";

    /// <summary>In units, about the pivot.</summary>
    public Bounds Bounds { get; }

    /// <summary>In the sheet's pixels.</summary>
    public override Vector2 Size => new(area.Width, area.Height);

    public override bool Scalable => true;

    /// <summary>For a group whose named parts lie between its own shapes: those runs of shapes, each at its own z.</summary>
    internal (Sprite Sprite, float Z)[]? Layers { get; init; }

    public override Pixels Paint(int width, int height) => new(width, height, Rasterise(area, width, height));

    /// <summary>Whether its paint reaches that alpha at a point given in units about the pivot.</summary>
    public bool IsOpaqueAt(Vector2 point, float alpha = VisibleAlpha)
    {
        var at = space.ToPixels(point);
        return area.Contains(at) && Rasterise(SKRect.Create(at.X - 0.5f, at.Y - 0.5f, 1, 1), 1, 1)[3] >= alpha * byte.MaxValue;
    }

    public override string ToString() => Name;

    /// <summary>All its paint as one region, in sheet pixels about the pivot.</summary>
    internal SKPath Silhouette()
    {
        var region = figure.Silhouette();
        region.Transform(SKMatrix.CreateTranslation(-space.Origin.X, -space.Origin.Y));
        return region;
    }

    private static SKRect WithMargin(SKRect paint)
    {
        return new SKRect(Before(paint.Left), Before(paint.Top), -Before(-paint.Right), -Before(-paint.Bottom));

        static float Before(float edge) => MathF.Floor((edge - Margin) / Grid) * Grid;
    }

    // A large picture is painted in bands side by side, on few enough cores that a software driver can go on drawing meanwhile.
    private byte[] Rasterise(SKRect window, int width, int height)
    {
        var bytes = new byte[width * height * BytesPerPixel];
        var rows = Math.Max(PixelsPerBand / width, 1);
        var scale = SKMatrix.CreateScale(width / window.Width, height / window.Height);
        var toPixels = scale.PreConcat(SKMatrix.CreateTranslation(-window.Left, -window.Top));
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 3, 1) };
        Parallel.For(0, (height + rows - 1) / rows, cores, band =>
            PaintBand(bytes, SKRectI.Create(0, band * rows, width, Math.Min(rows, height - band * rows)), toPixels));
        return bytes;
    }

    private unsafe void PaintBand(byte[] bytes, SKRectI band, SKMatrix toPixels)
    {
        fixed (byte* pixels = &bytes[band.Top * band.Width * BytesPerPixel])
        {
            using var surface = SKSurface.Create(new SKImageInfo(band.Width, band.Height, SKColorType.Rgba8888), (nint)pixels);
            surface.Canvas.Translate(0, -band.Top);
            surface.Canvas.DrawPicture(picture.Value, in toPixels);
        }
    }
}
