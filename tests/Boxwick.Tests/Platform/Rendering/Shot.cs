using Boxwick.Tools.Photos;
using SkiaSharp;

namespace Boxwick.Tests.Platform.Rendering;

/// <summary>A small picture of the current world, read at world points as the main camera sees them.</summary>
internal sealed class Shot : IDisposable
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    private readonly SKBitmap picture;

    /// <param name="complete">Whether the frame waits for every picture at its right size, or draws as a game's frame would.</param>
    public Shot(bool complete = true)
    {
        Screen.FitWindow(320, 180);
        picture = Darkroom.Capture(World.Current, complete: complete);
    }

    /// <summary>A picture whose top half is red on the left and green on the right, and whose bottom half is blue.</summary>
    public static Sprite Flag => Svg(
        "<rect width='400' height='400' fill='#00f'/><rect width='200' height='200' fill='#f00'/>" +
        "<rect x='200' width='200' height='200' fill='#0f0'/>");

    /// <summary>A sprite three units square.</summary>
    public static Sprite Svg(string shapes) =>
        Sheet.Parse("test", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 400 400'>{shapes}</svg>").Picture;

    public static Camera FlatCamera() =>
        new Entity("Camera") { LocalPosition = new(0, 0, -10) }.Add(new Camera { Orthographic = true, OrthographicSize = 2 });

    public static SpriteVisual Square(Color color, float z = 0) => new Entity("Square") { LocalPosition = new(0, 0, z) }
        .Add(new SpriteVisual { Sprite = Svg("<rect width='400' height='400' fill='#fff'/>"), Color = color });

    public static Color Take(float x = 0, float y = 0, float z = 0, bool complete = true)
    {
        using var shot = new Shot(complete);
        return shot.At(x, y, z);
    }

    public static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector3.Distance(expected.Rgb, actual.Rgb) < 0.015f, $"Expected {expected}, but saw {actual}.");

    public Color At(float x, float y, float z = 0)
    {
        var point = Camera.Main!.WorldToScreen(new Vector3(x, y, z));
        var pixel = picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }

    public void Dispose() => picture.Dispose();
}
