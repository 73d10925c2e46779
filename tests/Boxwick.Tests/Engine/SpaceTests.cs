/*
 * Pins down the conventions of the engine's space: handedness, angle order, parenting, ray hits
 * and the mapping between world and screen. The constructor sets up a world, then a test builds
 * entities in it and compares what they report with values worked out by hand or by a second
 * route. The camera tests first call Screen.FitWindow, since the camera's projection and the
 * screen positions depend on the window. Vector results go through AssertNear, which allows for
 * rounding.
 */
namespace Boxwick.Tests.Engine;

public class SpaceTests
{
    public SpaceTests() => TestWorld.With(() => { });

    [Fact]
    public void SpaceIsLeftHandedAndEulerAnglesGoZThenXThenY()
    {
        // Forward is +Z at rest, and a yaw of -90 swings it to -X.
        AssertNear(-Vector3.UnitX, new Entity("e") { LocalEuler = new(0, -90, 0) }.Forward);
        // The order shows in the result: Z takes X to Y, X takes Y to Z, and Y takes Z back to X.
        // Turning about X first, then Y, then Z would end at -Z.
        AssertNear(Vector3.UnitX, Rotations.Euler(90, 90, 90).Turn(Vector3.UnitX));
        AssertNear(Vector3.Normalize(new(1, 2, -3)), Rotations.Look(new(1, 2, -3)).Turn(Vector3.UnitZ));
        // Looking straight down is the awkward case, because the view direction is parallel to the
        // Y axis and leaves no sideways direction to derive from it.
        AssertNear(-Vector3.UnitY, Rotations.Look(-Vector3.UnitY).Turn(Vector3.UnitZ));
    }

    [Theory]
    [InlineData(0, 200, 130, 0, 200, 130)]
    [InlineData(0, -30, -0.5f, 0, 330, 359.5f)]
    [InlineData(-20, 360, 0, 340, 0, 0)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void AnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ)
    {
        // Angles come back in 0 to 360, so -30 reads as 330 and 360 as 0. With X at 90 the Y and Z
        // turns share an axis, and the whole turn is expected on Y.
        AssertNear(new(readX, readY, readZ), new Entity("e") { LocalEuler = new(x, y, z) }.LocalEuler);
        AssertNear(new(readX, readY, readZ), Rotations.Euler(x, y, z).ToEuler());
    }

    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(-1, 1, 1)]
    [InlineData(0.5f, -0.5f, 0.5f)]
    public void ReparentingKeepsTheWorldPoseEvenUnderAMirror(float x, float y, float z)
    {
        // The scales have equal size on the three axes and differ in sign. An uneven scale over a
        // turned child would shear it, which a position, rotation and scale cannot express.
        var parent = new Entity("parent") { Position = new(3, 1, 2), LocalEuler = new(10, 70, 30), LocalScale = new(x, y, z) };
        var child = new Entity("child") { Position = new(1, 5, -2), LocalEuler = new(0, 20, 45) };
        var corner = child.ToWorld(new(1, 2, 3));

        child.SetParent(parent);
        AssertNear(corner, child.ToWorld(new(1, 2, 3)));
        // Moving the parent proves that the child now hangs from it and did not just keep its old
        // pose.
        parent.Position += Vector3.UnitY;
        AssertNear(corner + Vector3.UnitY, child.ToWorld(new(1, 2, 3)));
    }

    [Theory]
    [InlineData(1, 1, 1, true)]
    [InlineData(-1, -2, 1, true)]
    [InlineData(1, 1, 0, true)]
    [InlineData(0, 1, 0, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(0.3f, 1, 1, false)]
    public void RaysHitFlatAndMirroredBoxesButNotVanishedOnes(float x, float y, float z, bool hit)
    {
        // The ray passes 0.2 beside the centre. A width of 0.3 reaches 0.15 and is missed; a box
        // flat on one axis still has a face to hit, while one flat on two has none.
        new Entity("box") { Position = new(0, 0, 5), LocalScale = new(x, y, z) }.Add(new HitBox());
        Assert.Equal(hit, Rays.Nearest(new Ray(new(0.2f, 0.1f, 0), Vector3.UnitZ), Layers.All) is not null);
    }

    [Fact]
    public void RaysSeeOnlyRunningShapesOnTheirLayersNearestFirst()
    {
        // The far shape is made first, so the expected order cannot come from the order of
        // creation.
        Place("far", 9).Add(new HitSphere());
        Place("near", 3).Add(new HitBox());
        Place("around the origin", 0).Add(new HitBox());
        Place("behind", -3).Add(new HitBox());
        Place("off", 2).Add(new HitBox { Enabled = false });
        Place("other layer", 1).Add(new HitBox()).Entity.Layer = 10;

        var hits = Rays.All(new Ray(Vector3.Zero, Vector3.UnitZ), Layers.AllBut(10));
        // The near box has its front face at 3 - 0.5 = 2.5. The box around the origin is absent
        // because the ray starts inside it.
        Assert.Equal([("near", 2.5f), ("far", 8.5f)], hits.Select(hit => (hit.Entity.Name, hit.Point.Z)));

        static Entity Place(string name, float z) => new(name) { Position = new(0, 0, z) };
    }

    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 2560, 1080)]
    [InlineData(false, 700, 900)]
    public void AClickPicksWhatIsDrawnThereInAnyWindow(bool orthographic, int width, int height)
    {
        Screen.FitWindow(width, height);
        var camera = new Entity("camera") { Position = new(1, 2, 3), LocalEuler = new(20, 40, 0) }.Add(new Camera { Orthographic = orthographic });
        // The target is placed in the camera's own space, 4 ahead, and is so small that a click
        // slightly off would miss it.
        var target = new Entity("target") { Position = camera.Entity.ToWorld(new(1.5f, -1, 4)) }.Add(new HitSphere { Radius = 0.02f });

        var clip = Vector4.Transform(target.Entity.Position, camera.View * camera.Projection);
        var viewport = Viewport.Within(width, height);
        // Dividing by W gives -1 to 1, which is mapped to 0 to 1 across the viewport. Y is flipped
        // because window pixels count downwards: a clip Y of 1 becomes 0, the top edge.
        var click = viewport.ToScreen(viewport.X + (1 + clip.X / clip.W) / 2 * viewport.Width, viewport.Y + (1 - clip.Y / clip.W) / 2 * viewport.Height);

        // The 2560 by 1080 and 700 by 900 windows lie outside this range of shapes, so there the
        // viewport differs from the window.
        Assert.InRange(Screen.Aspect, 1.33f, 1.78f);
        Assert.Same(target, Rays.Nearest(camera.RayThrough(click), Layers.All)?.Shape);
        // The third component is the distance ahead of the camera, the 4 used to place the target.
        AssertNear(click.WithZ(4), camera.WorldToScreen(target.Entity.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMovedAndTurnedBoxFillsTheScreenAreaOfItsCornersAndNoMore(bool orthographic)
    {
        Screen.FitWindow(1280, 720);
        var camera = new Entity("camera") { Position = new(1, 2, 3), LocalEuler = new(20, 40, 0) }.Add(new Camera { Orthographic = orthographic });
        var box = new Bounds(new Vector3(-0.3f, -0.1f, -0.6f), new Vector3(0.5f, 0.2f, 0.4f));
        var toWorld = Matrix4x4.CreateScale(1, 2, 0.5f) * Matrix4x4.CreateFromYawPitchRoll(0.7f, -0.4f, 0.3f)
            * Matrix4x4.CreateTranslation(camera.Entity.ToWorld(new(0.4f, -0.2f, 4)));

        var (area, nearest, farthest) = camera.ScreenAreaOf(box, toWorld);

        // Every point of the box, inside and on its faces, lies within the area, and the area reaches no further than they do.
        var seen = (from x in Enumerable.Range(0, 5)
                    from y in Enumerable.Range(0, 5)
                    from z in Enumerable.Range(0, 5)
                    select camera.WorldToScreen(Vector3.Transform(box.Min + box.Size * new Vector3(x, y, z) / 4, toWorld))).ToList();
        // The grid runs from 0/4 to 4/4, so the corners are among its points. Depth travels in Z
        // to be compared along with the area.
        AssertNear(seen.Select(point => point.XY()).Aggregate(Vector2.Min).WithZ(seen.Min(point => point.Z)), area.Min.WithZ(nearest));
        AssertNear(seen.Select(point => point.XY()).Aggregate(Vector2.Max).WithZ(seen.Max(point => point.Z)), area.Max.WithZ(farthest));
        Assert.True(area.Width > 10 && area.Height > 10);
    }

    /// <summary>
    /// The tolerance is an absolute distance, and angles are not wrapped: 359.999 does not count as
    /// near 0.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"Expected {expected}, got {actual}.");
}
