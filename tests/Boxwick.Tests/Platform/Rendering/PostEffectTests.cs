/*
 * Sets post effects on a flat camera and reads the colour at a few points, some just beside a
 * shape to catch light that spreads. World and effects are made anew for each test, and turning
 * off an effect's override takes it out of the picture.
 */
using static Boxwick.Tests.Platform.Rendering.Shot;

namespace Boxwick.Tests.Platform.Rendering;

public class PostEffectTests
{
    // Just inside and just outside a square of three units.
    private const float Rim = 1.478f;
    private const float Beside = 1.56f;

    private static readonly Color Oak = Color.Hex(0x7b4f30);

    private readonly PostEffects post = TestWorld.With(() => FlatCamera().Entity.Add(new PostEffects()));

    [Fact]
    public void TheFilterTintsTheWorldButNoOverlayAndOnlyWhileOverridden()
    {
        Square(Oak);
        UiCanvas.On(new Entity("Bar"), order: 0).AddImage("Cover", At.Fill(), null).Color = Blue.WithAlpha(0.5f);
        post.ColorFilter = Red;
        // The filter leaves only the oak's red, and the overlay's half blue goes over it
        // unfiltered.
        AssertColor(new Color(Oak.R / 2, 0, 0.5f), Take());

        post.SetOverride(PostEffect.ColorFilter, false);
        AssertColor((Oak + Blue) * 0.5f, Take());
    }

    [Fact]
    public void AtRestOnlyEmissionGlows()
    {
        var lamp = new Entity("Room").NewChild("Lamp", new Material { Unlit = true }, Shape.Plane(3, 3));
        AssertColor(Color.Black, Take(Beside));

        // Plain white must not glow, but an emission of 3 must spill past the edge.
        lamp.Require<MeshVisual>().Material.Emission = Color.White * 3;
        Assert.True(Take(Beside).R > 0.2f);
    }

    [Fact]
    public void EitherBloomCanWhiteOutADarkPicture()
    {
        Square(Oak);
        (post.BloomThreshold, post.BloomIntensity) = (0, 20);
        AssertColor(Color.White, Take());

        // With bloom off the oak returns, so glare alone accounts for the white that follows.
        post.SetOverride(PostEffect.Bloom, false);
        AssertColor(Oak, Take());

        (post.GlareThreshold, post.GlareIntensity) = (0, 4);
        AssertColor(Color.White, Take());
    }

    [Fact]
    public void BlurSoftensEverythingAndDepthOfFieldWhatIsOutOfFocus()
    {
        new Entity("Room").NewChild("Card", new Material { Unlit = true }, Shape.Plane(3, 3));
        (post.DepthOfField, post.FocusDistance) = (1, 10);
        // In focus at 10 the rim stays white; at 1 the dark beside it mixes in.
        AssertColor(Color.White, Take(Rim));

        post.FocusDistance = 1;
        Assert.InRange(Take(Rim).R, 0.4f, 0.95f);

        (post.DepthOfField, post.Blur) = (0, 4);
        // Depth of field is off by now, so only the blur can have carried light outside the card.
        Assert.InRange(Take(Beside).R, 0.05f, 0.5f);
    }
}
