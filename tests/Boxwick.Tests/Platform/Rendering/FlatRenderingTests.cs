/*
 * Draws sprites, masks and overlays through a flat camera and compares the colour at chosen points
 * of the picture. The world is built before entities are added to it. Several tests then take a
 * picture, change one setting and take another, so that the difference has one cause. The last
 * test takes no picture and inspects the draw list itself.
 */
using static Boxwick.Tests.Platform.Rendering.Shot;

namespace Boxwick.Tests.Platform.Rendering;

public class FlatRenderingTests
{
    /// <summary>
    /// The flag is red at its top left, green at its top right and blue below. At the top left, x
    /// -1 brings green, y -1 brings blue, and a scale of 0 leaves the black background.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0xff0000)]
    [InlineData(-1, 1, 0x00ff00)]
    [InlineData(1, -1, 0x0000ff)]
    [InlineData(0, 1, 0x000000)]
    public void AScaleMirrorsOrHidesASprite(float x, float y, int topLeft)
    {
        TestWorld.With(FlatCamera);
        new Entity("Flag") { LocalScale = new(x, y, 1) }.Add(new SpriteVisual { Sprite = Flag });

        AssertColor(Color.Hex(topLeft), Take(-0.7f, 0.7f));
    }

    [Fact]
    public void LayerOutranksOrderAndOrderOutranksDepth()
    {
        TestWorld.With(FlatCamera);
        // Depth alone decides at first. Order 1 then lifts the far square over the near one, and
        // layer 1 lifts the near one back although its order is lower.
        var (near, far) = (Square(Red, z: -1), Square(Green, z: 1));
        AssertColor(Red, Take());

        far.SortingOrder = 1;
        AssertColor(Green, Take());

        near.SortingLayer = 1;
        AssertColor(Red, Take());
    }

    /// <summary>
    /// Alpha gives 1 × 0.5 + 0.4 × 0.5 = 0.7 in red and 0.2 elsewhere. Additive adds 0.5 to the
    /// grey's red. Multiply scales the grey by a red faded halfway to white, so red keeps 0.4 and
    /// the others fall to 0.2.
    /// </summary>
    [Theory]
    [InlineData(Blend.Alpha, 0.7f, 0.2f)]
    [InlineData(Blend.Additive, 0.9f, 0.4f)]
    [InlineData(Blend.Multiply, 0.4f, 0.2f)]
    public void HalfTransparentRedBlendsWithGrey(Blend blend, float red, float others)
    {
        TestWorld.With(FlatCamera).Background = Color.Grey(0.4f);
        Square(Red.WithAlpha(0.5f)).Blend = blend;

        AssertColor(new Color(red, others, others), Take());
    }

    [Fact]
    public void AMaskFollowsItsCutOffItsMirroringAndItsChannel()
    {
        TestWorld.With(FlatCamera);
        // The left half is opaque and the right has an alpha of 0.4, so a cut-off of 0.6 lets only
        // the left half mask, and 0.2 lets both.
        var halves = Svg("<rect width='400' height='400' opacity='.4'/><rect width='200' height='400'/>");
        var mask = new Entity("Mask").Add(new SpriteStencil { Sprite = halves, AlphaCutoff = 0.6f });
        Square(Red).Masking = Masking.Inside;
        Square(Green).Masking = Masking.Outside;
        Assert.Equal((Red, Green), (Take(-1), Take(1)));

        mask.Entity.LocalScale = new Vector3(-1, 1, 1);
        Assert.Equal((Green, Red), (Take(-1), Take(1)));

        mask.AlphaCutoff = 0.2f;
        Assert.Equal((Red, Red), (Take(-1), Take(1)));

        // The squares stay on their own channel, where no mask is left: what shows inside
        // vanishes, and what shows outside is whole.
        mask.MaskChannel = 1;
        Assert.Equal((Green, Green), (Take(-1), Take(1)));
    }

    /// <summary>The stencil has eight bits, but a channel's number may be any: only channels drawn together share the bits.</summary>
    [Fact]
    public void ChannelsNumberedPastTheEighthStayApart()
    {
        TestWorld.With(FlatCamera);
        var left = Svg("<rect width='200' height='400'/>");
        new Entity("Left").Add(new SpriteStencil { Sprite = left, MaskChannel = 12 });
        new Entity("Right") { LocalScale = new Vector3(-1, 1, 1) }.Add(new SpriteStencil { Sprite = left, MaskChannel = 7 });
        var red = Square(Red);
        (red.Masking, red.MaskChannel) = (Masking.Inside, 12);
        Assert.Equal((Red, Color.Black), (Take(-1), Take(1)));

        red.MaskChannel = 7;
        Assert.Equal((Color.Black, Red), (Take(-1), Take(1)));
    }

    [Fact]
    public void ASpriteIsSharpAtItsLargestUse()
    {
        TestWorld.With(FlatCamera);
        var flag = Flag;
        // Both visuals share one sprite, used tiny and at full size. The point looked at lies just
        // left of the line between red and green, where a picture drawn for the small size would
        // mix them.
        new Entity("Icon") { LocalScale = new(0.02f), LocalPosition = new(3, 0, 2) }.Add(new SpriteVisual { Sprite = flag });
        Square(Color.Black, z: 1);
        new Entity("Banner").Add(new SpriteVisual { Sprite = flag });

        AssertColor(Red, Take(-0.04f, 1));
    }

    [Fact]
    public void ASceneWhoseCameraIsInFrontHidesTheOtherAndItsOverlays()
    {
        TestWorld.Of(
            new SceneDefinition("Level", () =>
            {
                FlatCamera();
                Square(Red);
                UiCanvas.On(new Entity("Bar"), order: 0).AddImage("Cover", At.Fill(), null).Color = Green;
            }),
            new SceneDefinition("Loader", () =>
            {
                var camera = FlatCamera();
                (camera.Order, camera.Background) = (1, Blue);
            }));
        AssertColor(Green, Take());

        Stage.LoadInBackground("Loader", additive: true);
        TestWorld.Step(5);
        AssertColor(Blue, Take());
    }

    [Fact]
    public void ListingAFieldOfSpritesCullsBatchesAndAllocatesNothing()
    {
        var camera = TestWorld.With(FlatCamera);
        var (flag, list) = (Flag, new DrawList());
        for (var i = 0; i < 100; i++)
            new Entity("Flag") { LocalPosition = new(i < 40 ? 0 : 50, 0, i % 7) }.Add(new SpriteVisual { Sprite = flag });
        // The first listing lets the buffers grow, so the second can be held to no allocation at
        // all. Of 100 flags 40 are in view, with four corners each, and their shared sprite puts
        // them in one call.
        FramePlan.ListWorld(list, camera, Screen.Size);

        var before = GC.GetAllocatedBytesForCurrentThread();
        FramePlan.ListWorld(list, camera, Screen.Size);

        Assert.Equal((0, 1, 40 * 4), (GC.GetAllocatedBytesForCurrentThread() - before, list.Calls.Length, list.Vertices.Length));
    }
}
