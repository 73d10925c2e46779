/*
 * Reads a gradient's attributes once, then builds a new Skia shader in each call of PaintFor. The
 * shader has to wait until then, because it can depend on the box of the shape and on the current
 * colour where it is used.
 */
using SkiaSharp;

namespace Boxwick.Engine.Pictures.Svg;

/// <summary>A linear or radial gradient. Stops may be borrowed through href, and may use the current colour.</summary>
internal sealed class GradientPigment : Pigment
{
    private readonly (SKColor? Color, float Opacity)[] colorStops;
    private readonly float[] offsets;
    private readonly SKPoint from, to;
    private readonly float? radius;
    private readonly SKMatrix transform;
    private readonly SKShaderTileMode spread;
    private readonly bool fitsShape;

    public GradientPigment(SvgElement gradient)
    {
        // A lender gives only its stops; units, transform and points are read from this gradient.
        var stops = (gradient["href"] is { } lender ? gradient.Follow(lender) : gradient).Children;
        colorStops = stops.Count > 0 ? [.. stops.Select(ReadStop)] : throw gradient.Fault("it has no stops");
        offsets = [.. stops.Select(stop => stop.Number("offset"))];
        transform = gradient.Transform("gradientTransform");
        fitsShape = gradient["gradientUnits"] != "userSpaceOnUse";
        spread = gradient["spreadMethod"] switch
        {
            "repeat" => SKShaderTileMode.Repeat,
            "reflect" => SKShaderTileMode.Mirror,
            _ => SKShaderTileMode.Clamp,
        };
        if (gradient.Tag == "radialGradient")
        {
            to = new(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
            from = new(gradient.Number("fx", to.X), gradient.Number("fy", to.Y));
            radius = gradient.Number("r", 0.5f);
        }
        else
        {
            from = new(gradient.Number("x1"), gradient.Number("y1"));
            // As a share of the box, 1 is the right edge, so a gradient that gives no points runs
            // from left to right.
            to = new(gradient.Number("x2", fitsShape ? 1 : 0), gradient.Number("y2"));
        }
    }

    public override SKPaint PaintFor(SKPath outline, SKColor currentColor, float opacity)
    {
        // The gradient's own transform acts first, within the unit square, which is then laid onto
        // the box: for a box at x 100 that is 200 wide, 0.5 lands at 200.
        var matrix = fitsShape ? UnitSquareOnto(outline.TightBounds).PreConcat(transform) : transform;
        var colors = Array.ConvertAll(colorStops, stop => (stop.Color ?? currentColor).Faded(stop.Opacity));
        // No radius means a linear gradient. A focus away from the centre needs the conical form,
        // which grows from a circle of radius 0 at the focus.
        using var shader = radius switch
        {
            null => SKShader.CreateLinearGradient(from, to, colors, offsets, spread, matrix),
            { } reach when from == to => SKShader.CreateRadialGradient(to, reach, colors, offsets, spread, matrix),
            { } reach => SKShader.CreateTwoPointConicalGradient(from, 0, to, reach, colors, offsets, spread, matrix),
        };
        return Shaded(shader, opacity);
    }

    // A straight line has a box without area, which would leave its stroke unpainted.
    private static SKMatrix UnitSquareOnto(SKRect box) =>
        SKMatrix.CreateScaleTranslation(Math.Max(box.Width, 0.01f), Math.Max(box.Height, 0.01f), box.Left, box.Top);

    /// <summary>
    /// Null stands for currentColor. The opacity is kept apart so that it can fade that colour too,
    /// once PaintFor knows it.
    /// </summary>
    private static (SKColor?, float) ReadStop(SvgElement stop) =>
        (stop["stop-color"] == "currentColor" ? null : SvgSyntax.Color(stop["stop-color"] ?? "black"), stop.Number("stop-opacity", 1));
}
