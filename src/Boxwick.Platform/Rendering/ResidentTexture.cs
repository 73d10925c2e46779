using Silk.NET.OpenGL;
using Texture = Boxwick.Engine.Drawing.Texture;

namespace Boxwick.Platform.Rendering;

/// <summary>A texture's copy on the graphics card, and what the cache knows of its use.</summary>
internal sealed class ResidentTexture(Gpu gpu, Texture source) : IDisposable
{
    /// <summary>A texture shown smaller than this share of its copy would shimmer without mipmaps.</summary>
    public const float MipmapsBelow = 0.5f;

    private uint handle;
    private bool hasMipmaps;

    public Texture Source => source;

    /// <summary>For a render target that a camera has drawn into, the picture itself.</summary>
    public FrameBuffer? Canvas { get; private set; }

    public bool IsReady => handle != 0 || Canvas is not null;

    public PixelLayout Layout { get; private set; }

    public long Bytes { get; private set; }

    /// <summary>Its size as a multiple of the source's own.</summary>
    public float Scale { get; private set; } = 1;

    public int Version { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>The largest scale wanted since the cache last looked for textures to shrink.</summary>
    public float PeakScale { get; set; }

    /// <summary>Whether it is kept smaller than it would be shown, to save room while it is out of sight.</summary>
    public bool IsDraft { get; set; }

    public Task<Pixels>? Painting { get; set; }

    /// <summary>Set once painting has failed, so that the fault is reported once and not on every frame.</summary>
    public bool Broken { get; set; }

    public void Upload(in Pixels pixels)
    {
        var gl = gpu.Gl;
        var rgba = pixels.Layout == PixelLayout.Rgba;
        Bytes = (long)pixels.Width * pixels.Height * (rgba ? 4 : 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Data.Length, Bytes);
        gl.DeleteTexture(handle);
        handle = gl.GenTexture();
        gpu.Bind(Uniform.Texture, handle, Sampling.Smooth);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var (format, layout) = rgba ? (InternalFormat.Rgba8, PixelFormat.Rgba) : (InternalFormat.R8, PixelFormat.Red);
        var (width, height) = ((uint)pixels.Width, (uint)pixels.Height);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, width, height, 0, layout, PixelType.UnsignedByte, pixels.Data.Span);
        if (!rgba)
        {
            const int Red = (int)GLEnum.Red;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, [Red, Red, Red, Red]);
        }

        Scale = MathF.Max(pixels.Width, pixels.Height) / MathF.Max(source.Size.X, source.Size.Y);
        (Layout, Version, hasMipmaps) = (pixels.Layout, source.Version, false);
    }

    /// <summary>Makes it the target of drawing.</summary>
    public void Open(RenderTarget target)
    {
        Canvas ??= new FrameBuffer(gpu, InternalFormat.Rgba8, InternalFormat.Depth24Stencil8);
        Canvas.Open(new(target.Width, target.Height));
        hasMipmaps = false;
    }

    public void Bind(Sampling sampling)
    {
        gpu.Bind(Uniform.Texture, Canvas?.Color ?? handle, sampling);
        if ((sampling & Sampling.Mipmapped) != 0 && !hasMipmaps)
        {
            gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
            hasMipmaps = true;
        }
    }

    public void Dispose()
    {
        gpu.Gl.DeleteTexture(handle);
        Canvas?.Dispose();
    }
}
