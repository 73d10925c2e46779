/*
 * Renders small scenes to a bitmap and judges them by counting or reading pixels. The
 * constructor's camera and canvas give one unit per pixel on a 1280 by 720 picture, so expected
 * counts follow from plain geometry. A test places its images or labels first and then captures
 * the current world, because the picture is a snapshot and later changes do not show in it. Only
 * the red channel is read: white counts as lit, while blue and the dark background do not.
 */
using Boxwick.Tools.Photos;
using SkiaSharp;

namespace Boxwick.Tests.Engine.UI;

public class PaintingTests
{
    private readonly UiCanvas canvas = TestWorld.With(() =>
    {
        // The orthographic size is half the height of the view, so 360 makes the 720 rows of the
        // picture match world units one to one.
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
        // 0.375 of a turn is 135 degrees clockwise from the top: the upper right quarter is full,
        // 50 * 50 = 2500 pixels, and the lower right is half full, about 1250. The left half stays
        // empty.
        var dial = canvas.AddImage("dial", At.Centre(-200, 0, 100, 100), Color.White);
        (dial.Fill, dial.FillAmount) = (ImageFill.Clockwise, 0.375f);
        canvas.AddRect("window", At.Centre(200, 0, 40, 20)).Entity.Add(new UiClip()).AddImage("wide", At.Centre(0, 0, 90, 90), Color.White);

        using var picture = Darkroom.Capture(World.Current);
        Assert.Equal((0, 2500), (Lit(picture, -250, -50, 50, 100), Lit(picture, -200, 0, 50, 50)));
        Assert.InRange(Lit(picture, -200, -50, 50, 50), 1200, 1300);
        // The counted area would hold the whole 90 by 90 image, so 800 is exactly what the 40 by
        // 20 clip lets through.
        Assert.Equal(800, Lit(picture, 150, -50, 100, 100));
    }

    [Fact]
    public void WorldTextShowsOnlyItsVisibleCharactersInTheColoursOfItsMarkup()
    {
        var label = new Label { Text = "H<color=blue>H</color>HH", Font = Font.Mono, FontSize = 200, VisibleCharacters = 3 };
        new Entity("sign") { Position = new Vector3(0, 0, 5) }.Add(label);

        using var picture = Darkroom.Capture(World.Current);
        // Four letters of 120 pixels each fill -240 to 240. The second is blue and so has no red,
        // and the fourth is past the three visible characters. The tags are not counted as
        // characters, and the hidden letter still keeps its place, or the others would shift.
        int[] cells = [.. Enumerable.Range(-2, 4).Select(cell => Lit(picture, cell * 120, -100, 120, 200))];
        Assert.All([cells[0], cells[2]], lit => Assert.InRange(lit, 4000, 7000));
        Assert.Equal((0, 0), (cells[1], cells[3]));
    }

    [Theory]
    [InlineData(Masking.Inside, true)]
    [InlineData(Masking.Outside, false)]
    public void AMaskCutsTextThatStandsInPerspective(Masking masking, bool showsLeft)
    {
        Camera.Main!.Orthographic = false;
        var sign = new Entity("sign") { Position = new Vector3(0, 0, 5), Euler = new Vector3(0, 30, 0) };
        sign.Add(new Label { Text = "H H", Font = Font.Mono, FontSize = 1, Masking = masking });
        var cover = Sheet.Load("menu/tree").Picture;
        // Moved left by its own right edge, the mask ends at the middle of the sign and covers the
        // left H alone; the space between the letters keeps the edge off both.
        sign.NewChild("mask", new Vector3(-cover.Bounds.Max.X, 0, 0)).Add(new SpriteStencil { Sprite = cover });

        using var picture = Darkroom.Capture(World.Current);
        Assert.Equal((showsLeft, !showsLeft), (Lit(picture, -200, -80, 200, 160) > 0, Lit(picture, 0, -80, 200, 160) > 0));
    }

    /// <summary>
    /// The dashes are raised in steps of a quarter unit, from 0 to 1.75, so they meet the pixel
    /// rows at different fractions. In the column through the middle of each, the brightest pixel
    /// must still reach 50.
    /// </summary>
    [Fact]
    public void AStrokeThinnerThanAPixelShowsWhereverItFalls()
    {
        const int dashes = 8;
        for (var i = 0; i < dashes; i++)
            canvas.AddLabel("dash", At.Centre(i * 20, 2f * i / dashes, 0, 0), new Label { Text = "—", FontSize = 13 });

        using var picture = Darkroom.Capture(World.Current);
        for (var i = 0; i < dashes; i++)
            Assert.InRange(Enumerable.Range(350, 20).Max(y => picture.GetPixel(640 + i * 20, y).Red), 50, 255);
    }
}
