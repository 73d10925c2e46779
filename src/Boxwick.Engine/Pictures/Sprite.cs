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
    private const byte OpaqueAlpha = 32;

    private readonly Figure figure;
    private readonly SKRect area;
    private readonly SheetSpace space;
    private readonly Lazy<SKPicture> picture;

    internal Sprite(string name, Figure figure, SheetSpace space, SKRect? crop)
    {
        (Name, this.figure, this.space) = (name, figure, space);
        area = crop ?? SKRect.Inflate(figure.Measure() ?? SKRect.Create(space.Origin, SKSize.Empty), Margin, Margin);
        picture = new(() => figure.Record(area));
        Bounds = space.ToUnits(area);
    }

    public string Name { get; }

    /// <summary>In units, about the pivot.</summary>
    public Bounds Bounds { get; }

    /// <summary>In the sheet's pixels.</summary>
    public override Vector2 Size => new(area.Width, area.Height);

    public override bool Scalable => true;

    /// <summary>For a group whose named parts lie between its own shapes: those runs of shapes, each at its own z.</summary>
    internal (Sprite Sprite, float Z)[]? Layers { get; init; }

    public override Pixels Paint(int width, int height) => new(width, height, Rasterise(area, width, height));

    /// <summary>Whether something can be seen at a point given in units about the pivot.</summary>
    public bool IsOpaqueAt(Vector2 point)
    {
        var at = space.ToPixels(point);
        return area.Contains(at) && Rasterise(SKRect.Create(at.X - 0.5f, at.Y - 0.5f, 1, 1), 1, 1)[3] >= OpaqueAlpha;
    }

    public override string ToString() => Name;

    /// <summary>All its paint as one region, in sheet pixels about the pivot.</summary>
    internal SKPath Silhouette()
    {
        var region = figure.Silhouette();
        region.Transform(SKMatrix.CreateTranslation(-space.Origin.X, -space.Origin.Y));
        return region;
    }

    private unsafe byte[] Rasterise(SKRect window, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = new byte[info.BytesSize];
        fixed (byte* pixels = bytes)
        {
            using var surface = SKSurface.Create(info, (nint)pixels);
            surface.Canvas.Scale(width / window.Width, height / window.Height);
            surface.Canvas.Translate(-window.Left, -window.Top);
            surface.Canvas.DrawPicture(picture.Value);
        }

        return bytes;
    }
}
