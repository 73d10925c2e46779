/*
 * Checks how the soul moves between tables: the lamplight dims, the move ends in the right state
 * and pose, and footsteps are heard for the later tables. It also checks that the materials
 * swapped for the cube are put back. The bench field builds the soul in a test world, and xUnit
 * creates the class anew for each case, so no recorded step or material carries over. `Pass` moves
 * the clock on which the timings rest.
 */
using Boxwick.Game.Levels.Level2_3D.Soul;
using static Boxwick.Tests.TestWorld;

namespace Boxwick.Tests.Game.Levels.Level2_3D.Soul;

public class CorruptedSoulAnimsTests
{
    // A soul of one mesh whose paths and poses are empty states, with a lamplight pool and footsteps that note when they fall.
    private readonly (CorruptedSoulAnims Soul, List<float> Steps, SpriteVisual Pool) bench = With(() =>
    {
        var root = new Entity("soul");
        root.Add(new SoundSource());
        var graph = new StateGraph().State("Waiting");
        // Each state is entered by a trigger of its own name, so the state's name later shows
        // which trigger the soul fired.
        foreach (var move in new[] { "EndMove1", "EndMove2", "EndMove3", "EndMove4" })
            graph.State(move).FromAnyOn(move);
        var body = new StateGraph().State("Idle").FromAnyOn("Idle").State("Kneel").FromAnyOn("Kneel").State("GrabCube").FromAnyOn("GrabCube");
        var steps = new List<float>();
        var pool = root.NewChild("pool").Add(new SpriteVisual());
        // A new material per call keeps the coats distinct, so the test can tell which one a slot
        // holds.
        Material Coat() => new();
        var soul = root.Add(new CorruptedSoulAnims
        {
            CSMoveAnimator = root.Add(new AnimationMachine(graph)),
            CSAnimator = root.NewChild("body").Add(new AnimationMachine(body)),
            collider = root.Add(new HitBox()),
            soulRenderer = [root.NewChild("mesh").Add(new MeshVisual { SharedMaterials = [Coat(), Coat()] })],
            CSNoise = new SimpleAudioEvent { clips = [] },
            footsteps = new Noted(steps),
            csMat = Coat(),
            transparentMat = Coat(),
            wobbleMat = Coat(),
            shadow = root.NewChild("shadow").Add(new SpriteVisual()),
            lyingShadow = root.NewChild("lying").Add(new SpriteVisual()),
            endGradient = root.NewChild("gradient").Add(new SpriteVisual()),
            CSRoom = pool,
        });
        return (soul, steps, pool);
    });

    [Theory]
    [InlineData(1, 0, "Idle")]
    [InlineData(2, 3, "Kneel")]
    [InlineData(3, 3, "Idle")]
    public void ATableChangeHidesTheMoveInTheDarkAndTheLaterTablesAreWalkedTo(int table, int steps, string pose)
    {
        var (soul, heard, pool) = bench;
        var started = Clock.Time;
        (table switch { 1 => (Action)soul.MoveToTable1, 2 => soul.MoveToTable2, _ => soul.MoveToTable3 })();
        // The samples fall at 0.5 seconds, with the pool part way through its fade, at 1.05, when
        // path and pose must have changed, and at 3.05, when the light is fully back.
        Pass(0.5f);
        Assert.InRange(pool.Alpha, 0.05f, 0.6f);
        Pass(0.55f);
        Assert.Equal(($"EndMove{table}", pose), (soul.CSMoveAnimator.StateName, soul.CSAnimator.StateName));
        Pass(2);
        Assert.Equal(1, pool.Alpha, 1e-3);

        Assert.Equal(steps, heard.Count);
        // Times count from the start of the move, and the leading 1 stands for the moment the walk
        // begins. The first step must then fall between 1.28 and 1.55 seconds, and later ones 0.28
        // to 0.55 after the one before. With no steps the loop does not run.
        var times = heard.Select(time => time - started).Prepend(1f).ToList();
        for (var step = 1; step < times.Count; step++)
            Assert.InRange(times[step] - times[step - 1], 0.28f, 0.55f);
    }

    [Fact]
    public void TheFirstTablePutsBackTheCoatsItWasMadeWithAfterTheCube()
    {
        var (soul, _, _) = bench;
        var mesh = soul.soulRenderer[0];
        // The copy keeps the first materials for comparison after `GrabCube` has replaced both
        // slots.
        var made = mesh.SharedMaterials.ToArray();
        soul.GrabCube();
        Assert.Equal([soul.transparentMat, soul.wobbleMat], mesh.SharedMaterials);
        soul.MoveToTable1();
        Assert.Equal(made, mesh.SharedMaterials);
    }

    /// <summary>
    /// Notes the clock time of each footstep in the shared list instead of making a sound.
    /// </summary>
    private sealed class Noted(List<float> times) : AudioEvent
    {
        public override void Play(SoundSource source, float fadeDuration) => times.Add(Clock.Time);
    }
}
