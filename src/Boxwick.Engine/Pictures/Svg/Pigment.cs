/*
 * Chooses the pigment for a fill or stroke value, where null means that this coat is left out.
 * PaintFor hands over a new SKPaint, which the caller disposes.
 */
using SkiaSharp;

namespace Boxwick.Engine.Pictures.Svg;

/// <summary>What a fill or a stroke is painted with.</summary>
internal abstract class Pigment
{
    public static Pigment? Read(string text, SvgElement user) => text switch
    {
        "none" => null,
        "currentColor" => new SolidPigment(null),
        ['u', 'r', 'l', ..] => user.Follow(text, "linearGradient", "radialGradient", "pattern").Pigment,
        _ => new SolidPigment(SvgSyntax.Color(text)),
    };

    public abstract SKPaint PaintFor(SKPath outline, SKColor currentColor, float opacity);

    /// <summary>
    /// With a shader set, Skia takes only the alpha from Color, so white carries the opacity.
    /// </summary>
    protected static SKPaint Shaded(SKShader shader, float opacity) =>
        new() { IsAntialias = true, Color = SKColors.White.Faded(opacity), Shader = shader };
}
