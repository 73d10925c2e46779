/*
 * Checks how scenes are loaded, held, abandoned and unloaded, and in which order their entities
 * live and die. The constructor registers two probed scenes and one whose build fails, and the
 * probes write their life events to the shared trace. Loads are requests that take effect as the
 * world is stepped, so a test asks, steps and then reads the trace and the stage.
 */
namespace Boxwick.Tests.Engine;

public class StageTests
{
    private readonly List<string> trace = [];

    public StageTests()
    {
        TestWorld.Of(Probed("old", 0), Probed("new", 1), new SceneDefinition("broken", () => Content.ReadText("art/nowhere.svg")));
        // The old scene has already come to life here, so its own lines are dropped and a test
        // sees just what it causes.
        trace.Clear();
    }

    [Fact]
    public void ASingleLoadRemovesTheOldSceneFirstAndSparesSurvivors()
    {
        var survivor = new Entity("survivor");
        survivor.SurviveSceneChanges();
        // The handler is attached before the step in which the load finishes, and its line after
        // "new start" shows that completion is reported last.
        Stage.Load(1).Completed += () => trace.Add("completed");
        TestWorld.Step();

        Assert.Equal(["old disable", "old destroy", "new create", "new enable", "new start", "completed"], trace);
        Assert.Same(survivor, Find.Named("survivor"));
        Assert.Equal("new", Stage.Active.Name);
    }

    [Fact]
    public void ALoadCanBeHeldAFrameLaterAndThenReleasedOrAbandoned()
    {
        var (kept, dropped) = (Stage.LoadInBackground("new", additive: true), Stage.LoadInBackground("old"));
        TestWorld.Step();
        // The hold comes one step after the request and still works: two minutes later progress
        // waits at 0.9 and nothing has been built.
        kept.AllowActivation = dropped.AllowActivation = false;
        TestWorld.Pass(120);
        Assert.Equal(0.9f, kept.Progress);
        Assert.Empty(trace);

        // Abandoning has to come before the release, or the non-additive load of "old" would
        // replace the loaded scenes.
        dropped.Abandon();
        kept.AllowActivation = dropped.AllowActivation = true;
        TestWorld.Step(5);
        Assert.True(kept.IsDone);
        Assert.Equal(["old", "new"], Stage.Loaded.Select(scene => scene.Name));
        Assert.Equal("old", Stage.Active.Name);

        Stage.Unload(Stage.Active);
        TestWorld.Step();
        // An additive load leaves the active scene alone; the remaining scene takes over once the
        // active one is unloaded.
        Assert.Same(kept.Scene, Stage.Active);
    }

    [Fact]
    public void AnUnknownOrBrokenSceneFailsItsLoadAndLeavesTheOldOne()
    {
        var (unknown, broken) = (Stage.Load("nowhere"), Stage.Load("broken"));
        var fault = Assert.Throws<GameFaultException>(() => TestWorld.Step(2));

        Assert.Contains("content/art/nowhere.svg is missing", fault.Message);
        Assert.True(unknown is { IsDone: true, Failed: true } && broken is { IsDone: true, Failed: true });
        // An empty trace means the old scene was neither disabled nor destroyed.
        Assert.Empty(trace);
    }

    [Fact]
    public void ASceneIsPreparedOnAWorkerWhenItIsAskedForAndIsBuiltEvenIfThatFails()
    {
        using var prepared = new ManualResetEventSlim();
        // Starting with the test's own thread id makes the later comparison fail if preparation
        // runs inline.
        var preparer = Environment.CurrentManagedThreadId;
        TestWorld.Of(
            Probed("old", 0),
            Probed("new", 1) with
            {
                Prepare = () =>
                {
                    preparer = Environment.CurrentManagedThreadId;
                    prepared.Set();
                },
            },
            Probed("unready", 2) with { Prepare = () => throw new InvalidOperationException("No sheets today.") });
        trace.Clear();

        Stage.Prepare("nowhere");
        var load = Stage.LoadInBackground("new");
        Assert.True(prepared.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
        Assert.NotEqual(Environment.CurrentManagedThreadId, preparer);
        Assert.Empty(trace);
        // Without this, "new" could still be activated during the steps below.
        load.Abandon();

        Stage.Load("unready");
        TestWorld.Step(5);
        Assert.Equal("unready", Stage.Active.Name);
    }

    private SceneDefinition Probed(string name, int index) => new(name, () => new Entity(name).Add(new Probe(name, trace)), index);
}
