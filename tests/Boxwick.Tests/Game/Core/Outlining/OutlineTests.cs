/*
 * Moves a camera along the z axis before a small mesh at z 3 and reads the mesh's outline width
 * after one step. The width grows with distance between two set sizes, and stops following while
 * the outline is not dynamic or the mesh is hidden.
 */
using Outline = Boxwick.Game.Core.Outlining.Outline;

namespace Boxwick.Tests.Game.Core.Outlining;

public sealed class OutlineTests
{
    private readonly (Outline Outline, MeshVisual Mesh, Entity Eye) bench = TestWorld.With(() =>
    {
        var eye = new Entity("Eye").Add(new Camera()).Entity;
        var thing = new Entity("Thing") { Position = new Vector3(0, 0, 3) };
        var mesh = thing.NewChild("mesh", Materials.Brass, Shape.Box(0.1f, 0.1f, 0.1f)).Require<MeshVisual>();
        var outline = thing.Add(new Outline { dynamicOutline = true, zoomedInWidth = 1, zoomedOutWidth = 5, zoomedInDistance = 1, zoomedOutDistance = 3 });
        return (outline, mesh, eye);
    });

    /// <summary>
    /// Width runs from 1 at distance 1 to 5 at distance 3. An eye at z 1 is 2 away, half-way, so
    /// the width is 3; at 2.5 and -10 the distance lies outside the range and the nearer end holds.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1)]
    [InlineData(1, 3)]
    [InlineData(-1, 5)]
    [InlineData(-10, 5)]
    public void TheWidthFollowsTheCamerasDistanceBetweenItsTwoSizes(float eyeZ, float width)
    {
        bench.Eye.Position = new Vector3(0, 0, eyeZ);
        TestWorld.Step();
        Assert.Equal(width, bench.Mesh.OutlineWidth, tolerance: 0.001f);
    }

    [Fact]
    public void AnOutlineThatIsNotDynamicOrAMeshThatIsHiddenKeepsItsWidth()
    {
        // So near, a followed width would be 1, so a 5 shows that the old value was kept.
        bench.Eye.Position = new Vector3(0, 0, 2.5f);
        bench.Outline.dynamicOutline = false;
        TestWorld.Step();
        Assert.Equal(5, bench.Mesh.OutlineWidth);

        bench.Outline.dynamicOutline = true;
        bench.Mesh.Enabled = false;
        TestWorld.Step();
        Assert.Equal(5, bench.Mesh.OutlineWidth);
        bench.Mesh.Enabled = true;
        TestWorld.Step();
        Assert.Equal(1, bench.Mesh.OutlineWidth);
    }
}
