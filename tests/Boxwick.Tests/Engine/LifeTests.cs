/*
 * Pins down the order and timing of component hooks over a scene's life: loading, enabling,
 * activation, destruction, copying, faults and quitting. Scenes are built inside TestWorld.With,
 * and their Probe components write "name hook" lines into the shared trace, which the tests
 * compare as a whole. World, Stage, Find and Screen act on the world made last, so a test builds
 * its world before it touches them. Drain empties the trace between phases, so that a later
 * comparison shows only new hooks.
 */
namespace Boxwick.Tests.Engine;

public class LifeTests
{
    private readonly List<string> trace = [];

    [Fact]
    public void LoadingCreatesEverythingBeforeStartingAnythingAndGoesByRank()
    {
        TestWorld.With(() =>
        {
            new Entity("a").Add(new Probe("late", trace));
            new Entity("b").Add(new Probe("early", trace, rank: -1));
            new Entity("c").Add(new Probe("off", trace) { Enabled = false });
            new Entity("d") { Active = false }.Add(new Probe("asleep", trace));
            // No hook may run while the scene is still being built, or a component could look for
            // entities that are not there yet.
            Assert.Empty(trace);
        });

        // Rank -1 goes ahead of rank 0 although it was added later. The disabled probe is created
        // but neither enabled nor started, and the one on an inactive entity gets nothing at all.
        Assert.Equal(["early create", "early enable", "late create", "late enable", "off create", "early start", "late start"], trace);
    }

    [Fact]
    public void ASearchFindsComponentsInSceneOrderAndMakesNothingButItsList()
    {
        TestWorld.With(() =>
        {
            var first = new Entity("first");
            first.NewChild("child").Add(new Probe("b", trace));
            first.NewChild("off").Add(new Probe("c", trace)).Entity.Active = false;
            // Added after the children's probes, yet listed first: the order follows the tree, not
            // the order of adding.
            first.Add(new Probe("a", trace));
            new Entity("second") { Active = false }.Add(new Probe("d", trace));
            for (var i = 0; i < 100; i++)
                new Entity("bare").NewChild("leaf");
        });
        // Declared here but called only after the measurement, so the memory LINQ takes is not
        // counted.
        string[] Names(bool includeInactive) => [.. Find.All<Probe>(includeInactive).Select(probe => probe.Entity.Name)];

        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = Find.All<Camera>(includeInactive: true);

        // The scene has over two hundred entities and no camera. At most 64 bytes leaves room for
        // the empty list, but not for an enumerator or array per entity.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64);
        Assert.Equal(["first", "child"], Names(includeInactive: false));
        Assert.Equal(["first", "child", "off", "second"], Names(includeInactive: true));
    }

    [Fact]
    public void AComponentThatDisablesItselfOnCreationStartsOnceWhenEnabledLater()
    {
        var probe = TestWorld.With(() => new Entity("e").Add(new Probe("p", trace) { Creating = self => self.Enabled = false }));
        // Disabling from inside the create hook is reported at once, and the enable that would
        // have followed is dropped.
        Assert.Equal(["p create", "p disable"], Drain());

        probe.Enabled = true;
        Assert.Equal(["p enable"], Drain());
        probe.Enabled = false;
        probe.Enabled = true;
        // The start waits for a step, not for the setter. Turning the probe off and on beforehand,
        // and running two steps, still gives a single start.
        TestWorld.Step(2);
        Assert.Equal(["p disable", "p enable", "p start"], Drain());
    }

    [Fact]
    public void ActivationReachesTheSubtreeInsideTheSetter()
    {
        var root = TestWorld.With(() =>
        {
            var root = new Entity("root") { Active = false };
            root.NewChild("on").Add(new Probe("on", trace));
            var off = root.NewChild("off");
            // This entity's own flag is off, so waking the root must not wake its probe.
            off.Active = false;
            off.Add(new Probe("off", trace));
            return root;
        });
        Assert.Null(Find.First<Probe>());
        Assert.Equal(2, Find.All<Probe>(includeInactive: true).Count);

        root.Active = true;
        root.Active = false;
        // No step runs between the two setters, so the hooks came from the setters themselves, and
        // there is no start.
        Assert.Equal(["on create", "on enable", "on disable"], trace);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheStepOrItsDelay()
    {
        var (soon, later) = TestWorld.With(() => (new Entity("a").Add(new Probe("a", trace)), new Entity("b").Add(new Probe("b", trace))));
        Drain();
        soon.Entity.Destroy();
        // At sixty steps a second, 0.05 seconds is three steps: the entity outlasts the two steps
        // below and goes in the third.
        later.Entity.Destroy(afterSeconds: 0.05f);
        // Destroy only marks the entity, so code later in the same step can still use it.
        Assert.True(soon.Exists());

        TestWorld.Step(2);
        Assert.Equal(["a disable", "a destroy"], Drain());
        Assert.False(soon.Exists());
        TestWorld.Step();
        Assert.False(later.Entity.Exists());
    }

    [Fact]
    public void ADuplicateNeverStartsAndADestroyedHolderReadsAsNone()
    {
        var first = TestWorld.With(() =>
        {
            var first = new Entity("first").Add(new FirstStays());
            new Entity("second").Add(new FirstStays()).Entity.Add(new Probe("sibling", trace));
            return first;
        });
        Assert.Same(first, FirstStays.instance);
        // The duplicate takes its whole entity with it before the sibling probe gets even a create
        // hook.
        Assert.Empty(trace);
        Assert.Null(Find.Named("second"));

        first.Remove();
        TestWorld.Step();
        // Asks through the property, which must give null once the holder has been destroyed. The
        // entity itself stays, with no components left.
        Assert.Null(FirstStays.IfPresent);
        Assert.Empty(first.Entity.Components);
    }

    [Fact]
    public void ACopyHasItsOwnListsAndPointsAtItsOwnParts()
    {
        var (original, outsider) = TestWorld.With(() =>
        {
            var (root, outsider) = (new Entity("template"), new Entity("outsider"));
            // The list mixes a child, which is copied along with the template, and an entity
            // outside it, which is not.
            return (root.Add(new Linked { Parts = [root.NewChild("part"), outsider] }), outsider);
        });

        var copy = original.Entity.Copy().Require<Linked>();
        Assert.True(copy.IsRunning);
        // The reference to the child now points at the copy's own child, while the outsider stays
        // shared. The check on the original shows that its list was not rewritten.
        Assert.Equal([copy.Entity.Children[0], outsider], copy.Parts);
        Assert.Equal([original.Entity.Children[0], outsider], original.Parts);
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnCallInTheGameButFailsAStrictRun()
    {
        var frames = 0;
        var scene = new SceneDefinition("s", () =>
        {
            new Entity("bad").Add(new Probe("bad", trace) { EachFrame = _ => throw new InvalidOperationException("boom") });
            new Entity("good").Add(new Probe("good", trace) { EachFrame = _ => frames++ });
        });
        var lines = new List<LogLine>();
        // Constructing the world is enough to make it current; Stage and TestWorld then work on
        // it.
        _ = new World(new WorldSetup { Scenes = [scene], FaultsAreFatal = false, Log = lines.Add });
        Stage.Load("s");
        TestWorld.Step(2);

        // Checked before the strict run below, which builds the same scene again and shares this
        // counter. Both steps reached the good probe, although the bad one threw.
        Assert.Equal(2, frames);
        Assert.Contains(lines, line => line.Level == LogLevel.Fault && line.Message.Contains("on bad"));
        Assert.Throws<GameFaultException>(() => TestWorld.Of(scene));
    }

    [Fact]
    public void FocusResizeAndQuitReachComponentsAndQuitComesOnce()
    {
        var world = TestWorld.With(() => { new Entity("e").Add(new Probe("p", trace)); });
        Drain();
        world.Input.ChangeFocus(false);
        // An empty window size must cause no resize hook; only the next call accounts for the one
        // in the trace.
        Screen.FitWindow(0, 0);
        Screen.FitWindow(1024, 768);
        world.RequestQuit();
        world.Step();
        // The requested quit was already carried out in the step, so this second one must add
        // nothing.
        world.Quit();

        Assert.Equal(["p focus False", "p resize", "p quit"], trace);
    }

    private List<string> Drain()
    {
        // Copies before clearing, since the probes hold this same list: it can be neither handed
        // out nor replaced.
        List<string> sofar = [.. trace];
        trace.Clear();
        return sofar;
    }

    private sealed class FirstStays : Singleton<FirstStays>
    {
        protected override bool KeepsFirst => true;
    }

    private sealed class Linked : Component
    {
        public required List<Entity> Parts { get; init; }
    }
}
