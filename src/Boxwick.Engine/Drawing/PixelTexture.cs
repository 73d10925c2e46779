/*
 * Hands out one ready-made picture as a texture.
 */
namespace Boxwick.Engine.Drawing;

/// <summary>A texture of fixed pixels.</summary>
public sealed class PixelTexture(Pixels pixels) : Texture
{
    public override Vector2 Size => new(pixels.Width, pixels.Height);

    /// <summary>
    /// Ignores the requested size; the result carries its own.
    /// </summary>
    public override Pixels Paint(int width, int height) => pixels;
}
