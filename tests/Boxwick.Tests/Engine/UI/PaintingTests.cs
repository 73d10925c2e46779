using Boxwick.Tools.Photos;
using SkiaSharp;

namespace Boxwick.Tests.Engine.UI;

public class PaintingTests
{
    private readonly UiCanvas canvas = TestWorld.With(() =>
    {
        new Entity("camera").Add(new Camera { Orthographic = true, OrthographicSize = 360 });
        return UiCanvas.On(new Entity("canvas"), order: 0);
    });

    /// <summary>How many pixels of a rectangle, measured from the middle of the screen, are more red than not.</summary>
    private static int Lit(SKBitmap picture, int left, int bottom, int width, int height) =>
        (from x in Enumerable.Range(640 + left, width) from y in Enumerable.Range(360 + bottom, height) select picture.GetPixel(x, 719 - y))
        .Count(pixel => pixel.Red > 127);

    [Fact]
    public void ARadialFillSweepsFromTheTopAndAClipCutsToItsRectangle()
    {
        var dial = canvas.AddImage("dial", At.Centre(-200, 0, 100, 100), Color.White);
        (dial.Fill, dial.FillAmount) = (ImageFill.Clockwise, 0.375f);
        canvas.AddRect("window", At.Centre(200, 0, 40, 20)).Entity.Add(new UiClip()).AddImage("wide", At.Centre(0, 0, 90, 90), Color.White);

        using var picture = Darkroom.Capture(World.Current);
        Assert.Equal((0, 2500), (Lit(picture, -250, -50, 50, 100), Lit(picture, -200, 0, 50, 50)));
        Assert.InRange(Lit(picture, -200, -50, 50, 50), 1200, 1300);
        Assert.Equal(800, Lit(picture, 150, -50, 100, 100));
    }

    [Fact]
    public void WorldTextShowsOnlyItsVisibleCharactersInTheColoursOfItsMarkup()
    {
        var label = new Label { Text = "H<color=blue>H</color>HH", Font = Font.Mono, FontSize = 200, VisibleCharacters = 3 };
        new Entity("sign") { Position = new Vector3(0, 0, 5) }.Add(label);

        using var picture = Darkroom.Capture(World.Current);
        int[] cells = [.. Enumerable.Range(-2, 4).Select(cell => Lit(picture, cell * 120, -100, 120, 200))];
        Assert.InRange(cells[0], 2000, 8000);
        Assert.Equal([cells[0], 0, cells[0], 0], cells);
    }

    [Fact]
    public void Scratch()
    {
        var w = System.Diagnostics.Stopwatch.StartNew();
        canvas.AddImage("bg", At.Fill(), Color.Hex(0x5d7468));
        float y = 320;
        foreach (var f in new[] { Font.Serif, Font.Italic, Font.Hand, Font.Mono })
            foreach (var s in new[] { 13, 22 })
                canvas.AddLabel("l", At.Centre(0, y -= 34, 0, 0), new Label { Font = f, FontSize = s, Text = "To You, AVA 0123456789 ¿Qué año? <b>Bold “words”</b> <u>under lined</u> <!!!> — fin…" });
        canvas.AddLabel("l", At.Centre(-380, -40, 0, 0), new Label { FontSize = 60, Text = "Outline", Effect = TextEffect.Outline(Color.Black) });
        canvas.AddLabel("l", At.Centre(0, -40, 0, 0), new Label { FontSize = 60, Text = "Shadow", Effect = TextEffect.Shadow(Color.Black) });
        canvas.AddLabel("l", At.Centre(380, -40, 0, 0), new Label { FontSize = 60, Text = "Glow", Effect = TextEffect.Glow(new Color(1, 0.8f, 0.2f)) });
        canvas.AddLabel("l", At.Centre(-300, -220, 0, 0), new Label { FontSize = 260, Text = "Ag1" });
        canvas.AddLabel("l", At.Centre(300, -220, 0, 0), new Label { FontSize = 240, Font = Font.Hand, Text = "Nelka" });
        Darkroom.Save(World.Current, "/tmp/ui/text.png");
    }
}
