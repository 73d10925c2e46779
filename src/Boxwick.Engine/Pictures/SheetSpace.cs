using SkiaSharp;

namespace Boxwick.Engine.Pictures;

/// <summary>Converts between a sheet's pixels, y downwards, and units about an origin on it, y upwards.</summary>
internal readonly record struct SheetSpace(SKPoint Origin, float PixelsPerUnit)
{
    public Vector2 ToUnits(SKPoint pixel) => new Vector2(pixel.X - Origin.X, Origin.Y - pixel.Y) / PixelsPerUnit;

    public Bounds ToUnits(SKRect box) =>
        new(ToUnits(new SKPoint(box.Left, box.Bottom)).WithZ(0), ToUnits(new SKPoint(box.Right, box.Top)).WithZ(0));

    public SKPoint ToPixels(Vector2 point) => new(Origin.X + point.X * PixelsPerUnit, Origin.Y - point.Y * PixelsPerUnit);

    public SheetSpace About(SKPoint origin) => this with { Origin = origin };
}
