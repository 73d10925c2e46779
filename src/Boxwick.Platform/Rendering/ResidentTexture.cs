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

    // A picture on its way, into a texture of its own, and how far it has come.
    private Pixels[]? arriving;
    private uint incoming;
    private int level;
    private int row;

    public Texture Source => source;

    /// <summary>For a render target that a camera has drawn into, the picture itself.</summary>
    public FrameBuffer? Canvas { get; private set; }

    /// <summary>For a render target, what its picture was last drawn from.</summary>
    public FlatRecord Drawn => drawn ??= new();

    public bool IsReady => handle != 0 || Canvas is not null;

    public bool HasMipmaps => hasMipmaps;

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

    /// <summary>The source's version that is being painted.</summary>
    public int PaintingVersion { get; set; }

    /// <summary>Set once painting has failed, so that the fault is reported once and not on every frame.</summary>
    public bool Broken { get; set; }

    /// <summary>Whether it is drawn with mipmaps, so that those are better made with the picture, away from this thread.</summary>
    public bool WantsMipmaps { get; set; }

    /// <summary>Whether a new picture is on its way to the card, the old one serving meanwhile.</summary>
    public bool IsArriving => arriving is not null;

    /// <summary>The version and scale of the picture on its way.</summary>
    public (int Version, float Scale) Arriving { get; private set; }

    /// <summary>Readies a picture, or a picture and all its mipmaps, to be sent to the card a share at a time.</summary>
    /// <param name="version">The source's version that it was painted from.</param>
    public void Receive(Pixels[] levels, int version)
    {
        gpu.Gl.DeleteTexture(incoming);
        (arriving, incoming, level, row) = (levels, 0, 0, 0);
        Arriving = (version, MathF.Max(levels[0].Width, levels[0].Height) / MathF.Max(source.Size.X, source.Size.Y));
    }

    /// <summary>Sends about <paramref name="most"/> bytes more of what is arriving, whole rows, and at least one. Returns how many.</summary>
    public long Send(long most)
    {
        if (arriving is null)
            return 0;

        var gl = gpu.Gl;
        var rgba = arriving[0].Layout == PixelLayout.Rgba;
        var (format, layout) = rgba ? (InternalFormat.Rgba8, PixelFormat.Rgba) : (InternalFormat.R8, PixelFormat.Red);
        if (incoming == 0)
        {
            incoming = gl.GenTexture();
            gpu.Bind(Uniform.Texture, incoming, Sampling.Smooth);
            if (!rgba)
            {
                const int Red = (int)GLEnum.Red;
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, [Red, Red, Red, Red]);
            }
        }
        else
        {
            gpu.Bind(Uniform.Texture, incoming, Sampling.Smooth);
        }

        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        long sent = 0;
        while (level < arriving.Length && (sent == 0 || sent < most))
        {
            var pixels = arriving[level];
            var rowBytes = pixels.Width * pixels.BytesPerPixel;
            ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Data.Length, (long)rowBytes * pixels.Height);
            var rows = (int)Math.Clamp((most - sent) / rowBytes, 1, pixels.Height - row);
            var band = pixels.Data.Span.Slice(row * rowBytes, rows * rowBytes);
            var (width, height) = ((uint)pixels.Width, (uint)pixels.Height);

            // Making a level costs a software driver about as much as filling it, so a level is made only when its first rows go,
            // and made with them when they are all of it: the levels of a large picture are not all made in one frame.
            if (row == 0 && rows == pixels.Height)
            {
                gl.TexImage2D(TextureTarget.Texture2D, level, format, width, height, 0, layout, PixelType.UnsignedByte, band);
            }
            else
            {
                if (row == 0)
                    gl.TexImage2D(TextureTarget.Texture2D, level, format, width, height, 0, layout, PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
                gl.TexSubImage2D(TextureTarget.Texture2D, level, 0, row, width, (uint)rows, layout, PixelType.UnsignedByte, band);
            }
            (sent, row) = (sent + band.Length, row + rows);
            if (row == pixels.Height)
                (level, row) = (level + 1, 0);
        }

        if (level == arriving.Length)
            Adopt();
        return sent;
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
        if ((sampling & Sampling.Mipmapped) != 0 && !hasMipmaps && Canvas is null && source.Scalable && Layout != PixelLayout.Distance && !gpu.Exact)
        {
            // A painted picture comes back with its mipmaps in a few frames; till then it goes without, rather than hold this one up.
            WantsMipmaps = true;
            gpu.Bind(Uniform.Texture, handle, sampling & ~(Sampling.Mipmapped | Sampling.Fine));
        }
        else if ((sampling & Sampling.Mipmapped) != 0 && !hasMipmaps)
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
        gpu.Gl.DeleteTexture(incoming);
        Canvas?.Dispose();
    }

    private void Adopt()
    {
        var pixels = arriving![0];
        gpu.Gl.DeleteTexture(handle);
        (handle, incoming) = (incoming, 0);
        Bytes = arriving.Sum(level => (long)level.Width * level.Height * level.BytesPerPixel);
        (Version, Scale) = Arriving;
        (Layout, hasMipmaps) = (pixels.Layout, arriving.Length > 1 || pixels is { Width: 1, Height: 1 });
        arriving = null;
    }
}
