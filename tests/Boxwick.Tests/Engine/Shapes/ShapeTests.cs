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
}
