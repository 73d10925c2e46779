using SkiaSharp;

namespace Boxwick.Engine.Pictures.Svg;

/// <summary>One colour; without one, the current colour of wherever it is used.</summary>
internal sealed class SolidPigment(SKColor? color) : Pigment
{
    public override SKPaint PaintFor(SKPath outline, SKColor currentColor, float opacity) =>
        new() { IsAntialias = true, Color = (color ?? currentColor).Faded(opacity) };
}
