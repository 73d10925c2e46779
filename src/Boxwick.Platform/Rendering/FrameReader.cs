/*
 * Copies the window's framebuffer into memory, flips its rows and makes it opaque.
 */
using Silk.NET.OpenGL;

namespace Boxwick.Platform.Rendering;

/// <summary>Reads back what has been drawn into the window.</summary>
public static class FrameReader
{
    /// <summary>Opaque, the top row first.</summary>
    public static Pixels Read(GL gl, int width, int height)
    {
        var bottomUp = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        var topDown = new byte[bottomUp.Length];
        // OpenGL hands over the bottom row first: with a height of 3, row 0 is taken from row 2
        // and row 2 from row 0.
        for (var row = 0; row < height; row++)
            bottomUp.AsSpan((height - 1 - row) * width * 4, width * 4).CopyTo(topDown.AsSpan(row * width * 4));
        // Alpha is the fourth byte of a pixel, so this visits 3, 7, 11 and so on.
        for (var alpha = 3; alpha < topDown.Length; alpha += 4)
            topDown[alpha] = byte.MaxValue;
        return new Pixels(width, height, topDown);
    }
}
