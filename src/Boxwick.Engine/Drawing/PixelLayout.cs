namespace Boxwick.Engine.Drawing;

/// <summary>What the bytes of <see cref="Pixels"/> mean.</summary>
public enum PixelLayout
{
    /// <summary>Red, green, blue and alpha, premultiplied.</summary>
    Rgba,

    /// <summary>One byte a pixel: how much of it is covered with white.</summary>
    Coverage,

    /// <summary>One byte a pixel: distance to a white shape's edge, which lies at 128; the inside is above, and 255 is ten pixels in.</summary>
    Distance,
}
