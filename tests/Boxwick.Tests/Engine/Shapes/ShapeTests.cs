namespace Boxwick.Tests.Engine.Shapes;

public class ShapeTests
{
    private const float Pi = MathF.PI;

    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["sharp box"] = (() => Shape.Box(1, 2, 3, bevel: 0), 6),
        ["bevelled box"] = (() => Shape.Box(1, 2, 3, bevel: 0.1f), 5.95f),
        ["mirrored box"] = (() => Shape.Box(1, 1, 1).At(2, 0, 0).PairedX(), 2),
        ["cylinder"] = (() => Shape.Cylinder(0.5f, 2).Facing(), Pi / 2),
        ["sphere"] = (() => Shape.Sphere(0.3f), 4 * Pi * 0.027f / 3),
        ["ring"] = (() => Shape.Ring(1, 0.2f), 2 * Pi * Pi * 0.04f),
        ["cup"] = (() => Shape.Lathe("M0 0H1V1H.5V.5H0"), Pi * (1 - 0.125f)),
        ["prism"] = (() => Shape.Lathe("M0 0H1V1H0", sides: 4), 2),
        ["tube"] = (() => Shape.Tube(0.1f, new(0, 0, 0), new(0, 1, 0), new(0, 3, 0)), Pi * 0.03f),
        ["pipe"] = (() => Shape.Pipe(0.1f, 0.5f, new(0, 0, 0), new(0, 2, 0), new(2, 2, 0)), Pi * 0.01f * (3 + Pi / 4)),
        ["frame"] = (() => Shape.Frame(2, 1, 0.2f, 0.02f), (2 - 1.6f * 0.6f) * 0.02f),
        ["grille"] = (() => Shape.Extrude(Outline.Rectangle(8, 8) - Outline.Rectangle(1, 1).Row(3, 2, 0).Row(3, 0, 2), 1), 64 - 9),
        ["wheel"] = (() => Shape.Extrude(Outline.Circle(1) - Outline.Circle(0.2f).At(0, 0.6f).Around(5), 0.1f), Pi * 0.08f),
        ["islands"] = (() => Shape.Extrude(Outline.Path("M0 0H7V7H0zM1 1H6V6H1zM2 2H5V5H2zM3 3H4V4H3z"), 1), 49 - 25 + 9 - 1),
        ["sign"] = (() => Shape.Extrude(Outline.Of(Sheet.Load("symbols")["ring"], 1), 0.1f, 0.002f), 2 * Pi * 0.35f * 0.15f * 0.1f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    private static double Volume(Mesh mesh, int detail) => mesh.Triangles(0, detail).ToArray()
        .Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(t => (double)Vector3.Dot(t[0], Vector3.Cross(t[1] - t[0], t[2] - t[0]))) / 6;

    // A missing, doubled or inward-facing triangle changes the volume, the more so far from the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = Solids[name].Make().At(3, 4, 5).ToMesh();
        var triangles = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3).ToList();

        var volume = triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1] - t[0], t[2] - t[0]))) / 6;
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    // Each coarser copy must still be closed (its volume does not change when it moves), lose no more than a hexagon would, and
    // stray from the finest by no more than it says. An extrusion's curves get fewer points; a shape that is neither round nor
    // curved has only its finest copy here, where its bevels are too large to go.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void CoarserCopiesAreClosedAndStrayNoFurtherThanTheySay(string name)
    {
        var (near, far) = (Solids[name].Make().At(3, 4, 5).ToMesh(), Solids[name].Make().At(-40, 7, 20).ToMesh());
        var finest = Volume(near, 0);
        for (var detail = 1; detail < near.Details; detail++)
        {
            Assert.Equal(Volume(near, detail), Volume(far, detail), Math.Abs(finest) * 0.005);
            Assert.InRange(Volume(near, detail) / finest, 0.8, 1.01);
            Assert.True(near.ErrorOf(detail) >= near.ErrorOf(detail - 1));
            Assert.True(near.Triangles(0, detail).Length <= near.Triangles(0, detail - 1).Length);
        }

        var coarser = name is "cylinder" or "sphere" or "ring" or "cup" or "tube" or "pipe" or "wheel" or "sign";
        Assert.Equal(coarser, near.Triangles(0, near.Details - 1).Length < near.Triangles(0).Length);
        Assert.Equal(coarser, near.IndicesOfAllDetails.Length > near.Indices.Length);
        if (coarser)
            Assert.InRange(near.ErrorOf(near.Details - 1), 0.0005f, 0.15f);
    }

    // Which copies a mesh has and which of them each bound chooses, for rounds, a bevelled box and a curved extrusion, joined, stretched
    // and turned inside out. A change to how copies are made or chosen shows here; one that means to move them writes the new figures.
    [Fact]
    public void TheCopiesOfAMeshAndTheOnesChosenStayAsTheyWere()
    {
        var curved = Shape.Extrude(Outline.Circle(0.1f), 0.02f, 0.001f);
        var parts = Shape.Sphere(0.05f).At(0.2f, 0, 0) + Shape.Box(0.4f, 0.2f, 0.3f, 0.005f) + curved;
        var mesh = new Model
        {
            { new Material(), parts.Scaled(0.5f).PairedX() },
            { new Material(), Shape.Cylinder(0.02f, 0.01f).Scaled(3), Shape.Box(0.1f, 0.1f, 0.1f, 0.004f).InsideOut() },
        }.ToMesh();
        float[] bounds = [.. Enumerable.Range(0, 24).Select(step => 1e-5f * MathF.Pow(2, step / 2f))];

        string Copies(int slot) =>
            string.Join(" ", Enumerable.Range(0, mesh.Details).Select(detail => mesh.Triangles(slot, detail).Length / 3));
        string Chosen(int slot) => string.Concat(bounds.Select(bound => mesh.CoarsestWithin(bound, slot)));

        Assert.Equal(
            ["3152 3152 1616 1104 848 752 560", "348 348 348 348 228 228 228"],
            [Copies(0), Copies(1)]);
        Assert.Equal(
            ["111111111111223334666666", "111111111111223344666666", "333333333333333336666666"],
            [Chosen(Mesh.AllSlots), Chosen(0), Chosen(1)]);
    }

    // Between going coarser and going finer lies a band in which the copy drawn last time stays, so that nothing flickers.
    [Theory]
    [InlineData(1000, 0, 0)]
    [InlineData(0.5f, 0, 1)]
    [InlineData(0.5f, 2, 2)]
    [InlineData(0.5f, 9, 2)]
    [InlineData(0.3f, 0, 2)]
    [InlineData(0.3f, 2, 2)]
    public void TheCopyDrawnGoesCoarserOnlyWellWithinAPixel(float pixelsAtSecond, int last, int expected)
    {
        // The finest copy, then the first two coarser copies that differ, each straying about twice as far as the one before.
        var mesh = Shape.Sphere(0.05f).ToMesh();
        var copies = Enumerable.Range(0, mesh.Details).Where(d => d == 0 || mesh.ErrorOf(d) > mesh.ErrorOf(d - 1)).Take(4).ToArray();
        Assert.All(copies.Skip(2), d => Assert.True(mesh.ErrorOf(d) > 1.5f * mesh.ErrorOf(copies[Array.IndexOf(copies, d) - 1])));
        var pixelsPerUnit = pixelsAtSecond / mesh.ErrorOf(copies[2]);
        var lastDrawn = last < copies.Length ? copies[last] : mesh.Details - 1;

        var drawn = MeshVisual.DetailFor(mesh, Matrix4x4.Identity, pixelsPerUnit, lastDrawn);
        Assert.Equal(mesh.ErrorOf(copies[expected]), mesh.ErrorOf(Math.Min(drawn, copies[2])));

        // Drawn twice as large, it needs the finer copies sooner.
        var larger = MeshVisual.DetailFor(mesh, Matrix4x4.CreateScale(2), pixelsPerUnit, last: 0);
        Assert.True(mesh.ErrorOf(larger) <= mesh.ErrorOf(copies[Math.Min(expected, 1)]));
    }

    // A sharp box stands in for a bevelled one only where the bevel is well under a pixel, and turned inside out it faces in still.
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(0.25f, false, false)]
    [InlineData(0.25f, true, true)]
    [InlineData(0.15f, false, true)]
    public void ABevelGoesOnlyWhereItIsWellUnderAPixel(float pixels, bool sharpLastTime, bool sharp)
    {
        const float Bevel = 0.005f;
        foreach (var shape in (Shape[])[Shape.Box(0.4f, 0.2f, 0.3f, Bevel), Shape.Box(0.4f, 0.2f, 0.3f, Bevel).InsideOut().Scaled(-1, 1, 1)])
        {
            var mesh = shape.ToMesh();
            var drawn = MeshVisual.DetailFor(mesh, Matrix4x4.Identity, pixels / Bevel, sharpLastTime ? mesh.Details - 1 : 0);
            Assert.Equal(sharp ? 12 : Shape.Box(0.4f, 0.2f, 0.3f, Bevel).ToMesh().Indices.Length / 3, mesh.Triangles(0, drawn).Length / 3);
            Assert.Equal(Math.Sign(Volume(mesh, 0)), Math.Sign(Volume(mesh, drawn)));
        }
    }

    // One model may reach from under the camera to the far wall: each slot goes by its own nearest point.
    [Fact]
    public void AFarSlotOfAModelIsNotHeldFineByANearOne()
    {
        var (camera, visual) = TestWorld.With(() =>
        {
            var eye = new Entity("eye").Add(new Camera());
            var ball = Shape.Sphere(0.05f);
            var model = new Model { { new Material(), ball.At(0, 0, 0.5f) }, { new Material(), ball.At(0, 0, 40) } };
            return (eye, new Entity("Prop").NewChild("Balls", model).Require<MeshVisual>());
        });
        var list = new DrawList();
        FramePlan.ListWorld(list, camera, new Vector2(1280, 720));

        var drawn = list.Meshes.ToArray().ToDictionary(draw => draw.Slot, draw => draw.Detail);
        var mesh = visual.Mesh!;
        Assert.Equal(mesh.Triangles(0).Length, mesh.Triangles(0, drawn[0]).Length);
        Assert.True(mesh.Triangles(1, drawn[1]).Length < mesh.Triangles(1).Length / 2);
    }

    // A model that reaches out of the view draws only the slots in it; foreseen, it lists them all, so that their pictures are
    // painted ahead.
    [Fact]
    public void ASlotOutOfSightIsNotDrawnButIsForeseen()
    {
        var (camera, visual) = TestWorld.With(() =>
        {
            var eye = new Entity("eye").Add(new Camera());
            var ball = Shape.Sphere(0.05f);
            var model = new Model { { new Material(), ball.At(0, 0, 2) }, { new Material(), ball.At(0, 0, -2) } };
            return (eye, new Entity("Prop").NewChild("Balls", model).Require<MeshVisual>());
        });
        var list = new DrawList();
        FramePlan.ListWorld(list, camera, new Vector2(1280, 720));
        Assert.Equal([0], list.Meshes.ToArray().Select(draw => draw.Slot));

        list.Begin(list.View);
        list.Foresee(visual);
        list.Finish();
        Assert.Equal([0, 1], list.Meshes.ToArray().Select(draw => draw.Slot).Order());
    }

    // Low quality draws solid meshes into a smaller picture and stretches it: they need fewer sides there, and what is seen through,
    // which is drawn at full size, does not.
    [Fact]
    public void ASolidMeshDrawnSmallerTakesACoarserCopyAndASeeThroughOneDoesNot()
    {
        var (camera, solid, glass) = TestWorld.With(() =>
        {
            var ball = Shape.Sphere(0.05f);
            var faded = new Material { Color = new Color(1, 1, 1, 0.5f), Surface = Surface.Fade };
            var room = new Entity("Room");
            return (room.NewChild("eye").Add(new Camera()), room.NewChild("Solid", new Material(), ball, new Vector3(-0.2f, 0, 2)),
                room.NewChild("Glass", faded, ball, new Vector3(0.2f, 0, 2)));
        });
        var list = new DrawList();
        int Drawn(Entity ball, float solidScale)
        {
            FramePlan.ListWorld(list, camera, new Vector2(1280, 720), solidScale);
            var draw = list.Meshes.ToArray().Single(draw => draw.Material == ball.Require<MeshVisual>().SharedMaterial);
            return draw.Mesh.Triangles(draw.Slot, draw.Detail).Length;
        }

        var (solidAtFull, glassAtFull) = (Drawn(solid, 1), Drawn(glass, 1));
        Assert.Equal(solidAtFull, glassAtFull);
        Assert.True(Drawn(solid, 0.25f) < solidAtFull);
        Assert.Equal(glassAtFull, Drawn(glass, 0.25f));
    }

    // Low quality lets the facets of what is not close stray further; close up, both draw the finest.
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(2, true)]
    [InlineData(6, true)]
    public void LowQualityTakesCoarserCopiesOfWhatIsNotClose(float distance, bool coarser)
    {
        var (camera, ball) = TestWorld.With(() =>
        {
            var room = new Entity("Room");
            var ball = room.NewChild("Ball", new Material(), Shape.Sphere(0.05f), new Vector3(0, 0, distance));
            return (room.NewChild("eye").Add(new Camera()), ball);
        });
        var list = new DrawList();
        int Drawn(bool highQuality)
        {
            Screen.HighQuality = highQuality;
            FramePlan.ListWorld(list, camera, new Vector2(1280, 720));
            var draw = list.Meshes[0];
            return draw.Mesh.Triangles(draw.Slot, draw.Detail).Length;
        }

        var (high, low) = (Drawn(highQuality: true), Drawn(highQuality: false));
        Assert.Equal(coarser, low < high);
        Assert.Equal(ball.Require<MeshVisual>().Mesh!.Triangles(0).Length == high, distance < 1);
    }

    [Fact]
    public void AModelHasASlotForEachMaterialAndAHitBoxRoundItAll()
    {
        Material oak = new(), brass = new();
        var cube = Shape.Box(1, 1, 1);
        var model = new Model { { oak, cube }, { brass, Shape.Decal(1, 1).At(0, 2, 0) }, { oak, cube.At(3, 0, 0) } };
        var prop = TestWorld.With(() => new Entity("Prop"));
        var visual = prop.NewChild("Body", model, new Vector3(0, 0, 1)).Require<MeshVisual>();

        Assert.Equal([oak, brass], visual.SharedMaterials);
        Assert.All(visual.Mesh!.Triangles(1).ToArray(), index => Assert.True(visual.Mesh.Vertices[index].Position.Y > 1));
        Assert.Equal(new Bounds(new(-0.5f, -0.5f, 0.5f), new(3.5f, 2.5f, 1.5f)), prop.AddHitBox().LocalBounds);
    }

    [Fact]
    public void AModelKeepsTheCoarserCopiesOfItsRoundsInTheirOwnSlots()
    {
        Material oak = new(), brass = new();
        var knob = Shape.Cylinder(0.02f, 0.01f).Scaled(2);
        var mesh = new Model { { oak, Shape.Box(1, 1, 1, bevel: 0) }, { brass, knob.At(0, 1, 0), knob.At(0, -1, 0) } }.ToMesh();
        var last = mesh.Details - 1;

        Assert.Equal(mesh.FirstIndex(0), mesh.FirstIndex(0, last));
        Assert.Equal(mesh.Triangles(0).Length, mesh.Triangles(0, last).Length);
        Assert.InRange(mesh.Triangles(1, last).Length, 1, mesh.Triangles(1).Length / 2);
        Assert.All(mesh.Triangles(1, last).ToArray(), index => Assert.True(Math.Abs(mesh.Vertices[index].Position.Y) > 0.9f));

        // Scaling the shape scales how far its facets stray.
        Assert.Equal(2 * knob.Scaled(0.5f).ToMesh().ErrorOf(last), mesh.ErrorOf(last), 1e-6f);
    }
}
