/*
 * Does colour arithmetic on plain floats, treating alpha like the other channels and clamping none
 * of them, so results may leave 0 to 1.
 */
namespace Boxwick.Engine.Drawing;

/// <summary>An sRGB colour with straight alpha. Channels may exceed 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>Black with no alpha.</summary>
    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    /// <summary>
    /// Only t is clamped, so the result stays between the two colours even when their channels
    /// exceed 1.
    /// </summary>
    public static Color Blend(Color from, Color to, float t) => BlendUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// A t past the ends overshoots: 0.2 to 0.6 at 1.5 gives -0.1 + 0.9 = 0.8.
    /// </summary>
    public static Color BlendUnclamped(Color from, Color to, float t) => from * (1 - t) + to * t;

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A * factor);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha adds up too, so light added without changing opacity needs an alpha of 0.
    /// </summary>
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
