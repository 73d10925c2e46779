/*
 * Owns an OpenGL framebuffer with an optional colour texture and an optional depth texture,
 * multisampled when samples is above zero. Drawing starts with Open, which has Create and Attach
 * build the textures if the size differs and then binds the result. ResolveInto and ScaleInto open
 * the receiving buffer first and then blit this one into it, so this one must have been opened and
 * drawn beforehand. The handles change whenever the size does, so callers should read them afresh
 * after Open.
 */
using Silk.NET.OpenGL;
using Point = System.Drawing.Point;
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace Boxwick.Platform.Rendering;

/// <summary>An off-screen picture, made anew whenever it is asked for at another size.</summary>
internal sealed class FrameBuffer(Gpu gpu, InternalFormat? colorFormat, InternalFormat? depthFormat = null, uint samples = 0) : IDisposable
{
    private readonly GL gl = gpu.Gl;

    public uint Handle { get; private set; }

    public uint Color { get; private set; }

    public uint Depth { get; private set; }

    public Size Size { get; private set; }

    /// <summary>Makes it the target of drawing.</summary>
    public void Open(Size size)
    {
        // A texture without area cannot complete a framebuffer, so 0 x 720 becomes 1 x 720. Size
        // starts at zero, hence the first call here creates the textures.
        size = new Size(Math.Max(size.Width, 1), Math.Max(size.Height, 1));
        if (size != Size)
            Create(size);

        gpu.Target(Handle, new Rectangle(Point.Empty, size));
    }

    /// <summary>Averages its samples into a plain buffer, which becomes the target.</summary>
    public void ResolveInto(FrameBuffer plain, bool withDepth)
    {
        plain.Open(Size);
        // Open has bound the plain buffer for both reading and drawing. Only the reading side is
        // turned back here, so this must come after it.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        var parts = ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0);
        // A multisampled blit needs rectangles of equal size, and one that includes depth accepts
        // only Nearest. The samples are averaged regardless of that filter.
        gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, parts, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Stretches its picture, and its depth if asked, over a plain buffer of that size, which becomes the target. Depth is not blended.</summary>
    public void ScaleInto(FrameBuffer plain, Size size, bool withDepth)
    {
        plain.Open(size);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        var (w, h) = (size.Width, size.Height);
        // OpenGL refuses Linear for a blit that includes depth, so colour and depth are stretched
        // in separate calls.
        gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, w, h, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        if (withDepth)
            gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, w, h, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        // OpenGL ignores deletion of name 0, so this also works before the first Create or when
        // called twice. Resetting Size makes a later Open build everything again.
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTextures([Color, Depth]);
        (Handle, Color, Depth, Size) = (0, 0, 0, default);
    }

    private void Create(Size size)
    {
        Dispose();
        // Must be set before Attach, which takes the texture size from here.
        Size = size;
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (colorFormat is { } color)
        {
            Color = Attach(FramebufferAttachment.ColorAttachment0, color, PixelFormat.Rgba, PixelType.UnsignedByte);
        }
        else
        {
            // With no colour attached, drawing and reading of colour are turned off, as some
            // drivers otherwise call the framebuffer incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        if (depthFormat is { } depth)
        {
            // The packed format needs the combined attachment, or the stencil that holds the masks
            // would be missing. Layout and type must suit the format even though no pixels are
            // sent.
            Depth = depth == InternalFormat.Depth24Stencil8
                ? Attach(FramebufferAttachment.DepthStencilAttachment, depth, PixelFormat.DepthStencil, PixelType.UnsignedInt248)
                : Attach(FramebufferAttachment.DepthAttachment, depth, PixelFormat.DepthComponent, PixelType.Float);
        }

        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is var status and not GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The graphics driver refuses a {size.Width} x {size.Height} picture: {status}.");
    }

    private unsafe uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout, PixelType type)
    {
        var texture = gl.GenTexture();
        var kind = samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(kind, texture);
        if (samples > 0)
        {
            // The last argument fixes the sample positions. Attachments of one framebuffer must
            // agree on that and on the sample count.
            gl.TexImage2DMultisample(kind, samples, format, (uint)Size.Width, (uint)Size.Height, true);
        }
        else
        {
            gl.TexImage2D(kind, 0, format, (uint)Size.Width, (uint)Size.Height, 0, layout, type, null);
        }

        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, kind, texture, 0);
        return texture;
    }
}
