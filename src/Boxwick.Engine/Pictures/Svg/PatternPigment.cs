/*
 * Reads the tile's content on construction but records it only at the first PaintFor. Later calls
 * share that one shader, so a caller disposes its paint and leaves the shader alone.
 */
using SkiaSharp;

namespace Boxwick.Engine.Pictures.Svg;

/// <summary>A repeated tile, always measured in the units of the shape it fills.</summary>
internal sealed class PatternPigment : Pigment
{
    private readonly Lazy<SKShader> tiling;

    public PatternPigment(SvgElement pattern)
    {
        var place = pattern.Rectangle();
        var tile = place is { Width: > 0, Height: > 0 } ? SKRect.Create(place.Size) : throw pattern.Fault("it needs a width and a height");
        // The tile is recorded from (0, 0), so its x and y are applied here, ahead of
        // patternTransform.
        var matrix = pattern.Transform("patternTransform").PreConcat(SKMatrix.CreateTranslation(place.Left, place.Top));
        var content = FigureReader.ContentOf(pattern);
        tiling = new(() =>
        {
            using var picture = content.Record(tile);
            return picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, matrix, tile);
        });
    }

    public override SKPaint PaintFor(SKPath outline, SKColor currentColor, float opacity) => Shaded(tiling.Value, opacity);
}
