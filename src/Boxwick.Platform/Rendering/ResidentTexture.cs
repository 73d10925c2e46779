using System.Diagnostics;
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
    private FlatRecord? drawn;

    public Texture Source => source;

    /// <summary>For a render target that a camera has drawn into, the picture itself.</summary>
    public FrameBuffer? Canvas { get; private set; }

    /// <summary>For a render target, what its picture was last drawn from.</summary>
    public FlatRecord Drawn => drawn ??= new();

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

    public Task<Pixels[]>? Painting { get; set; }

    /// <summary>Set once painting has failed, so that the fault is reported once and not on every frame.</summary>
    public bool Broken { get; set; }

    /// <summary>Whether it is drawn with mipmaps, so that those are better made with the picture, away from this thread.</summary>
    public bool WantsMipmaps { get; set; }

    /// <summary>Takes a picture, or a picture and all its mipmaps.</summary>
    public void Upload(ReadOnlySpan<Pixels> levels)
    {
        var gl = gpu.Gl;
        var pixels = levels[0];
        var rgba = pixels.Layout == PixelLayout.Rgba;
        gl.DeleteTexture(handle);
        handle = gl.GenTexture();
        gpu.Bind(Uniform.Texture, handle, Sampling.Smooth);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var (format, layout) = rgba ? (InternalFormat.Rgba8, PixelFormat.Rgba) : (InternalFormat.R8, PixelFormat.Red);
        Bytes = 0;
        for (var level = 0; level < levels.Length; level++)
        {
            var size = levels[level];
            var bytes = (long)size.Width * size.Height * size.BytesPerPixel;
            ArgumentOutOfRangeException.ThrowIfLessThan(size.Data.Length, bytes);
            gl.TexImage2D(TextureTarget.Texture2D, level, format, (uint)size.Width, (uint)size.Height, 0, layout, PixelType.UnsignedByte, size.Data.Span);
            Bytes += bytes;
        }

        if (!rgba)
        {
            const int Red = (int)GLEnum.Red;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, [Red, Red, Red, Red]);
        }

        Scale = MathF.Max(pixels.Width, pixels.Height) / MathF.Max(source.Size.X, source.Size.Y);
        (Layout, Version, hasMipmaps) = (pixels.Layout, source.Version, levels.Length > 1);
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
            var began = Stopwatch.GetTimestamp();
            gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
            (hasMipmaps, WantsMipmaps) = (true, Canvas is null);
            gpu.Costs.Add(Cost.Mipmaps, began);
        }
    }

    public void Dispose()
    {
        gpu.Gl.DeleteTexture(handle);
        Canvas?.Dispose();
    }
}
