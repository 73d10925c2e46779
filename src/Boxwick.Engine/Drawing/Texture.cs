namespace Boxwick.Engine.Drawing;

/// <summary>
/// A source of pixels. The renderer decides when and how large it needs them, and keeps them in a bounded cache.
/// Texture coordinates run from (0, 0) at the bottom left to (1, 1) at the top right.
/// </summary>
public abstract class Texture
{
    /// <summary>The size in pixels; of a scalable texture, the size it was drawn at.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Whether it can be painted at any size. If so, <see cref="Paint"/> runs on worker threads.</summary>
    public virtual bool Scalable => false;

    /// <summary>Changes whenever the picture does, so that the renderer fetches it again.</summary>
    public virtual int Version => 0;

    /// <summary>Stretches the whole picture over that many pixels. A texture that is not scalable is asked for its own size.</summary>
    public abstract Pixels Paint(int width, int height);
}
