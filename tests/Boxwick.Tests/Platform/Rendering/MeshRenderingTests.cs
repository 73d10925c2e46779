/*
 * Draws meshes with their lights, shadows, textures and effects, and compares the colour at chosen
 * points with what the scene should show there. The tests hang their things under a shared room
 * entity, take a picture, change something and take another. Where quality matters a test sets
 * Screen.HighQuality before its first picture, as the setting is global and decides whether
 * shadows are cast.
 */
using static Boxwick.Tests.Platform.Rendering.Shot;

namespace Boxwick.Tests.Platform.Rendering;

public class MeshRenderingTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each begins with a fresh world, a flat camera
    /// and an empty room.
    /// </summary>
    private readonly Entity room = TestWorld.With(() =>
    {
        FlatCamera();
        return new Entity("Room");
    });

    /// <summary>
    /// Mirroring one axis reverses the winding of the triangles, mirroring two restores it, and a
    /// zero flattens the box so that its scale has no inverse. The face seen must stay as bright in
    /// each case.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 1)]
    [InlineData(-1, -1, 1)]
    [InlineData(1, 1, -1)]
    [InlineData(1, 1, 0)]
    public void AMirroredOrFlattenedMeshIsLitAsBefore(float x, float y, float z)
    {
        room.Add(new Light { Kind = LightKind.Directional });
        var box = room.NewChild("Box", new Material(), Shape.Box(2, 2, 2));
        var plain = Take();

        box.LocalScale = new Vector3(x, y, z);

        // Without this check, two black pictures would count as equal.
        Assert.True(plain.R > 0.7f);
        AssertColor(plain, Take());
    }

    [Fact]
    public void AShadowFollowsItsCasterAndGoesWithIt()
    {
        Screen.HighQuality = true;
        SunOnAWall();
        // The block is out of the picture and only its shadow is in it. The light falls 3 while
        // going 3 forward, so from (-2, 3, -3) the shadow lands on the wall at (-2, 0, 0), where
        // the first point is taken.
        var aboveTheView = room.NewChild("Block", new Material(), Shape.Box(1, 1, 1), new Vector3(-2, 3, -3));
        (bool, bool) Shaded() => (Take(-2).R < 0.5f, Take(2).R < 0.5f);
        Assert.Equal((true, false), Shaded());

        aboveTheView.LocalPosition = new Vector3(2, 3, -3);
        Assert.Equal((false, true), Shaded());

        aboveTheView.Active = false;
        Assert.Equal((false, false), Shaded());
    }

    [Fact]
    public void LowQualityLightsByTheKeyButCastsNoShadow()
    {
        Screen.HighQuality = false;
        var sun = SunOnAWall();
        room.NewChild("Block", new Material(), Shape.Box(1, 1, 1), new Vector3(-2, 3, -3));
        var (under, beside) = (Take(-2).R, Take(2).R);
        // Equal brightness shows that no shadow falls; the drop once the sun is gone shows that it
        // did light the wall.
        Assert.Equal(beside, under, 0.02f);

        sun.Active = false;
        Assert.True(Take(-2).R < under - 0.1f, "the key light has gone with its shadows");
    }

    // A wall in the light of a low sun, which casts shadows.
    private Entity SunOnAWall()
    {
        var sun = room.NewChild("Sun");
        sun.LocalEuler = new Vector3(45, 0, 0);
        sun.Add(new Light { Kind = LightKind.Directional, CastsShadows = true, Range = 6 });
        room.NewChild("Wall", new Material(), Shape.Plane(8, 8));
        return sun;
    }

    // What keeps moving is drawn over a copy of what stands still; a thing that stops joins the still ones, and leaves them again.
    [Fact]
    public void ShadowsStayRightWhileOneCasterKeepsMovingStopsAndAnotherMovesOn()
    {
        Screen.HighQuality = true;
        SunOnAWall();
        var left = room.NewChild("Left", new Material(), Shape.Box(1, 1, 1), new Vector3(-2, 3, -3));
        var right = room.NewChild("Right", new Material(), Shape.Box(1, 1, 1), new Vector3(2, 3, -3));
        (bool, bool) Shaded() => (Take(-2).R < 0.5f, Take(2).R < 0.5f);
        Assert.Equal((true, true), Shaded());

        for (var frame = 0; frame < 40; frame++)
        {
            // Shifting by 0 and 0.1 in turn moves this block in every frame, while its shadow, one
            // unit wide, still covers x = 2.
            right.LocalPosition = new Vector3(2 + (frame % 2 * 0.1f), 3, -3);
            Assert.Equal((true, true), Shaded());
        }

        // At z 3 the block is beyond the wall, so its shadow must leave the picture kept of still
        // things.
        left.LocalPosition = new Vector3(-2, 3, 3);
        Assert.Equal((false, true), Shaded());

        // The shadow now spans x -0.5 to 0.5 and misses both points.
        right.LocalPosition = new Vector3(0, 3, -3);
        Assert.Equal((false, false), Shaded());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatFollowsTheSolidMeshesIsHiddenByThemAndKeepsToItsMasks(bool highQuality)
    {
        Screen.HighQuality = highQuality;
        // The wall covers x -2 to 0, in front of red and behind green. Green shows only inside the
        // mask, whose opaque left half ends at x = 0.5. So blue is seen at -1.5, beyond the mask,
        // green at -0.5, and red at 1, beyond both.
        room.NewChild("Wall", new Material { Color = Blue, Unlit = true }, Shape.Decal(2, 4), new Vector3(-1, 0, 0));
        Square(Red, z: 1);
        var halves = Svg("<rect width='200' height='400'/>");
        new Entity("Mask") { LocalPosition = new(0.5f, 0, 0) }.Add(new SpriteStencil { Sprite = halves, AlphaCutoff = 0.5f });
        Square(Green, z: -1).Masking = Masking.Inside;

        Assert.Equal((Blue, Green, Red), (Take(-1.5f), Take(-0.5f), Take(1)));
    }

    [Fact]
    public void ARenderTargetShowsItsCameraUprightAndKeepsTheLastPicture()
    {
        var target = new RenderTarget(64, 64);
        // A hundred units up, the studio is out of sight of the camera that looks at the room.
        var studio = new Entity("Studio") { LocalPosition = new(0, 100, 0) };
        var camera = studio.NewChild("Camera", -Vector3.UnitZ)
            .Add(new Camera { Target = target, Orthographic = true, OrthographicSize = 1 });
        studio.NewChild("Flag", new Material { Texture = Flag, Unlit = true }, Shape.Decal(2, 2));
        var screen = room.NewChild("Screen", new Material { Texture = target, Unlit = true }, Shape.Decal(3, 3));
        Assert.Equal((Red, Green, Blue), (Take(-0.7f, 0.7f), Take(0.7f, 0.7f), Take(0, -0.7f)));

        camera.Enabled = false;
        // With its camera off the target keeps its picture. Half a texture's shift moves the point
        // at x -0.7 from about 0.27 to 0.77 of the width, into the flag's green half.
        screen.Require<MeshVisual>().Material.TextureOffset = new Vector2(0.5f, 0);
        AssertColor(Green, Take(-0.7f, 0.7f));
    }

    // Sprites and text that stay as they were keep their picture; any change draws it anew.
    [Theory]
    [InlineData("tint")]
    [InlineData("move")]
    [InlineData("swap")]
    [InlineData("hide")]
    [InlineData("move the camera")]
    public void ARenderTargetOfSpritesShowsEachChangeToThem(string change)
    {
        var target = new RenderTarget(64, 64);
        var studio = new Entity("Studio") { LocalPosition = new(0, 100, 0) };
        var camera = studio.NewChild("Camera", -Vector3.UnitZ)
            .Add(new Camera { Target = target, Orthographic = true, OrthographicSize = 1, Background = Color.Black });
        var square = studio.NewChild("Square").Add(new SpriteVisual { Sprite = Svg("<rect width='400' height='400' fill='#fff'/>"), Color = Red });
        square.Entity.LocalScale = new Vector3(2 / 3f);
        room.NewChild("Screen", new Material { Texture = target, Unlit = true }, Shape.Decal(3, 3));
        AssertColor(Red, Take());
        // Nothing has changed since the first picture, so the kept one may serve here; the change
        // that follows has to be noticed all the same.
        AssertColor(Red, Take());

        switch (change)
        {
            case "tint":
                square.Color = Green;
                break;
            case "move":
                square.Entity.LocalPosition = new Vector3(5, 0, 0);
                break;
            case "swap":
                square.Sprite = Flag;
                break;
            case "hide":
                square.Enabled = false;
                break;
            default:
                camera.Entity.LocalPosition += new Vector3(5, 0, 0);
                break;
        }

        var seen = Take();
        Assert.NotEqual(Red.Rgb, seen.Rgb);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APatternFarFinerThanThePixelsShowsItsMean(bool highQuality)
    {
        Screen.HighQuality = highQuality;
        var stripes = Svg("<rect width='200' height='400' fill='#f00'/><rect x='200' width='200' height='400' fill='#0f0'/>");
        var material = new Material { Texture = stripes, Unlit = true, TextureRepeats = true, TextureScale = new Vector2(300, 300) };
        room.NewChild("Cloth", material, Shape.Decal(3, 3));

        var seen = Take();

        // The stripes cover equal parts, so red and green must come out alike. Their mean is 0.5
        // as stored, or about 0.73 when averaged as light, and the range takes in both.
        Assert.InRange(seen.R, 0.4f, 0.85f);
        Assert.InRange(seen.G - seen.R, -0.05f, 0.05f);
        Assert.True(seen.B < 0.05f, $"Saw {seen}.");
    }

    // The sharp copy is far too large for one frame's share, so it goes to the card over several while the old one serves.
    [Fact]
    public void APictureThatGrowsShowsWholeInEveryFrameUntilItsSharpCopyHasCome()
    {
        var material = new Material { Texture = Flag, Unlit = true, TextureRepeats = false };
        room.NewChild("Flag", material, Shape.Decal(3, 3));
        AssertColor(Red, Take(-0.7f, 0.7f));

        (material.TextureScale, material.TextureOffset) = (new Vector2(0.05f), new Vector2(0.2f, 0.2f));
        // A scale of 0.05 enlarges the picture 20 times, onto a spot in the flag's blue part.
        // These pictures are taken without waiting for the sharp copy, so a gap or a wrong part
        // would show in some frame.
        var frames = Enumerable.Range(0, 40).Select(_ => Take(complete: false)).ToList();

        Assert.All(frames, seen => AssertColor(Blue, seen));
    }

    [Fact]
    public void AnOwnMaterialChangesOneMeshAndASharedOneAllTheRest()
    {
        var shared = new Material { Color = Red, Unlit = true };
        var first = room.NewChild("First", shared, Shape.Plane(1, 1), new Vector3(-2, 0, 0));
        room.NewChild("Second", shared, Shape.Plane(1, 1));
        // Changing the colour through a visual gives it a material of its own. The shared one
        // turns blue last, and only Second, which still uses it, may follow.
        first.Require<MeshVisual>().Material.Color = Green;
        var copy = first.Copy(room);
        copy.LocalPosition = new Vector3(2, 0, 0);

        copy.Require<MeshVisual>().Material.Color = Color.White;
        shared.Color = Blue;

        Assert.Equal((Green, Blue, Color.White), (Take(-2), Take(), Take(2)));
    }

    [Fact]
    public void ALiquidStandsAtItsLevelAndTilts()
    {
        var liquid = new Material { Color = Red, Unlit = true, Effect = MaterialEffect.Liquid, FillAmount = 0.4f, FillRange = 5 };
        room.NewChild("Tank", liquid, Shape.Box(3, 3, 3));
        // The surface stands between 0.4 and 0.6. With the wobble it sinks at x = 1 and rises at x
        // = -1.
        Assert.Equal((Red, Color.Black), (Take(1, 0.4f), Take(1, 0.6f)));

        liquid.WobbleX = 0.3f;
        Assert.Equal((Color.Black, Red), (Take(1, 0.4f), Take(-1, 0.6f)));
    }

    [Fact]
    public void ARipplingMeshHeavesWithTimeAndAStillOneDoesNot()
    {
        var ghost = new Material { Color = Red, Unlit = true, Effect = MaterialEffect.Ripple, RippleLength = 3, RippleRate = 0.5f };
        room.NewChild("Ghost", ghost, Shape.Sphere(1));
        Color[] Rim()
        {
            var seen = new List<Color>();
            for (var i = 0; i < 8; i++)
            {
                TestWorld.Pass(0.25f);
                // This point is just outside the sphere at rest, so it turns red only while the
                // surface heaves past it.
                seen.Add(Take(1.12f, 0));
            }
            return [.. seen];
        }

        Assert.All(Rim(), color => AssertColor(Color.Black, color));
        ghost.RippleHeight = 0.3f;
        var rim = Rim();
        Assert.Contains(Red, rim);
        Assert.Contains(Color.Black, rim);
        AssertColor(Red, Take());
    }

    [Fact]
    public void AMeshHidesASpriteBehindItButNotOneLyingOnIt()
    {
        room.NewChild("Panel", new Material { Color = Red, Unlit = true }, Shape.Plane(3, 3));
        // 0.1 behind the plane the square is hidden; at the same depth it has to win.
        var label = Square(Green, z: 0.1f);
        AssertColor(Red, Take());

        label.Entity.LocalPosition = Vector3.Zero;
        AssertColor(Green, Take());
    }
}
