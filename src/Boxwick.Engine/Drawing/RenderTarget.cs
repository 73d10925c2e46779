namespace Boxwick.Engine.Drawing;

/// <summary>A texture that shows what a camera sees. It keeps its last picture while the camera is off.</summary>
public sealed class RenderTarget(int width, int height) : Texture
{
    public int Width => width;

    public int Height => height;

    public override Vector2 Size => new(width, height);

    /// <summary>What it shows before any camera has drawn into it: nothing.</summary>
    public override Pixels Paint(int width, int height) => new(width, height, new byte[width * height * 4]);
}
