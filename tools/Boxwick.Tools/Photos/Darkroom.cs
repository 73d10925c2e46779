using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Boxwick.Platform.Desktop;
using Boxwick.Platform.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Boxwick.Tools.Photos;

/// <summary>Takes pictures of worlds with the real renderer and no display. One thread owns OpenGL, so any thread may ask.</summary>
internal static partial class Darkroom
{
    private const int LargestWidth = 1920;
    private const int LargestHeight = 1440;

    private static readonly BlockingCollection<Task> Jobs = [];
    private static readonly Lazy<Window> Surface = new(() => Window.OpenHidden(LargestWidth, LargestHeight));
    private static readonly Lazy<Renderer> Renderer = new(() => new Renderer(Surface.Value.Gl) { WaitForPictures = true });

    static Darkroom() => new Thread(Work) { IsBackground = true, Name = nameof(Darkroom) }.Start();

    /// <summary>The world as it stands, at its screen's size times <paramref name="density"/>.</summary>
    /// <param name="complete">Whether to wait for every picture at its right size, as a photograph does, or draw as a game's frame would.</param>
    public static SKBitmap Capture(World world, float density = 1, bool complete = true)
    {
        var job = new Task<SKBitmap>(() => Expose(world, density, complete));
        Jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    public static void Save(World world, string path)
    {
        using var picture = Capture(world);
        Save(picture, path);
    }

    /// <summary>As PNG, or as JPEG if the path ends that way.</summary>
    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        if (Path.GetExtension(path) == ".jpg")
            pixels.Encode(file, SKEncodedImageFormat.Jpeg, 88);
        else
            pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public static string FileName(string title) => Punctuation().Replace(title, "-").Trim('-') + ".png";

    private static void Work()
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    }

    private static SKBitmap Expose(World world, float density, bool complete)
    {
        Renderer.Value.WaitForPictures = complete;
        world.MakeCurrent();
        var (width, height) = (Maths.Round(Screen.Width * density), Maths.Round(Screen.Height * density));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, LargestWidth);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, LargestHeight);
        Renderer.Value.Draw(world, width, height);
        return Read(Surface.Value.Gl, width, height);
    }

    /// <summary>What has been drawn into the window, opaque.</summary>
    public static SKBitmap Read(GL gl, int width, int height)
    {
        var pixels = FrameReader.Read(gl, width, height);
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.Data.Span.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    [GeneratedRegex(@"[^\w]+")]
    private static partial Regex Punctuation();
}
