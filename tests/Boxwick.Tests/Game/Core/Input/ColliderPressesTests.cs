/*
 * Presses and releases through InputProcessor in front of a camera and counts what each Touched
 * component hears. Two enabled things stand one behind the other on the line through the middle of
 * the screen, and a disabled one shares the nearer one's place. The shared bench is built once per
 * test, so the counts start at zero.
 */
namespace Boxwick.Tests.Game.Core.Input;

public sealed class ColliderPressesTests
{
    private readonly (InputProcessor Input, Touched Near, Touched Far, Touched Off) bench = TestWorld.With(() =>
    {
        new Entity("Eye").Add(new Camera());
        var input = new Entity("Input").Add(new InputProcessor());
        // Cutscene is set for both tests, so a press that gets counted has reached its thing in
        // spite of that mode.
        input.Entity.Add(new InteractionManager()).SetInteractionMode(E_InteractionMode.Cutscene, true);
        new Entity("Direct presses").Add(new ColliderPresses());
        Touched Thing(string name, float z, bool on = true)
        {
            var thing = new Entity(name) { Position = new Vector3(0, 0, z) };
            thing.Add(HitBox.Of(Bounds.Around(Vector3.Zero, new Vector3(0.5f))));
            return thing.Add(new Touched { Enabled = on });
        }
        return (input, Thing("near", 3), Thing("far", 6), Thing("off", 3, on: false));
    });

    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void APressAndAReleaseOverAColliderReachTheNearestThingEvenInACutscene()
    {
        bench.Input.ProcessClick(Middle, 0);
        bench.Input.Release(Middle, 0);
        Assert.Equal((1, 1), (bench.Near.Presses, bench.Near.Releases));
        Assert.Equal((0, 0), (bench.Far.Presses, bench.Far.Releases));
        Assert.Equal(0, bench.Off.Presses);
    }

    [Fact]
    public void AReleaseAwayFromTheThingIsNotItsToHear()
    {
        bench.Input.ProcessClick(Middle, 0);
        // The release comes at a corner of the screen, where none of the things stand, so the near
        // one keeps its press without a release.
        bench.Input.Release(Vector2.Zero, 0);
        Assert.Equal((1, 0), (bench.Near.Presses, bench.Near.Releases));
    }

    private sealed class Touched : Component, IPressedDirectly
    {
        public int Presses { get; private set; }

        public int Releases { get; private set; }

        public void OnColliderPressed() => Presses++;

        public void OnColliderReleased() => Releases++;
    }
}
