/*
 * Checks the scene checks from both sides: each listed scene must load without a complaint, and
 * each deliberate mistake must bring out its own. The mistakes sit in dictionaries that map a
 * piece of the expected sentence to an action that spoils the scene. A theory takes the keys as
 * its cases, opens the bench that holds the needed parts, runs the action and searches
 * SceneCheck.Problems for the key. The bench has to be open before the action runs, because the
 * actions find or create objects in the current world.
 */
using Boxwick.Game.Prototypes.Boards;
using Boxwick.Game.Prototypes.Maze;
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes;
using Boxwick.Scenes.Workbench.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Checks;

public class SceneCheckTests
{
    /// <summary>
    /// Each key is both the name of the case and the text looked for, so it must stay a literal
    /// part of the complaint. The actions here are made on KindsBench2D and rely on what it holds,
    /// such as a pick-up that is not onlyCarried. Replacing the graphs of all machines is needed
    /// for the last one, since AnimationNames accepts a name that any graph has.
    /// </summary>
    private static readonly Dictionary<string, Action> Mistakes = new()
    {
        ["no authored Id"] = () => new Entity("stray").Add(new ButtonInteractable()),
        ["is used twice"] = () => new Entity("twin").Add(new ButtonInteractable { Id = Find.First<PickUpInteractable>()!.Id }),
        ["Two places are called"] = () => new Entity(Find.First<Camera2DView>()!.Entity.Name).Add(new Camera2DView()),
        ["startView of CameraManager2D"] = () => CameraManager2D.instance.startView = null!,
        ["interactables of"] = () => Find.First<PuzzleBase>()!.interactables.Add(null!),
        ["has no target"] = () => Find.All<PickUpInteractable>().Find(pickUp => !pickUp.onlyCarried)!.Name = "Odd",
        ["There is no item"] = () => Find.First<PlaceInteractable>()!.ObjectName = "Odd",
        ["Nothing leads to Attic"] = () => new Entity("Attic").Add(new Camera2DView()),
        ["has no static pictures"] = () => new Entity("veil").Add(new SwitchStatic { staticSprites = [] }),
        ["has no notches"] = () => new Entity("dial").Add(new ScrollRotateInteractable { Id = "dial", rotationAxis = Vector3.UnitX, amountOptions = 0 }),
        ["No animation has the"] = () => Find.All<AnimationMachine>(includeInactive: true).ForEach(machine => machine.Graph = new StateGraph().State("Odd")),
    };

    // The mechanisms' mistakes, each made on the bench that holds them.
    private static readonly Dictionary<string, (string Bench, Action Make)> MechanismMistakes = new()
    {
        ["toggle keys"] = (MechanismBench.Name, () => Find.First<KeycodePuzzle>()!.interactables.RemoveAt(0)),
        ["number drums"] = (MechanismBench.Name, () => Find.First<PaintingScrollPuzzle>()!.interactables.Add(Find.First<WindowPartInteractable>()!)),
        ["window panes"] = (MechanismBench.Name, () => Find.First<PaintingLightingPuzzle>()!.interactables.RemoveAt(14)),
        ["not a piece"] = (MechanismBench.Name, () => Find.First<TopDragPuzzle>()!.interactables.Add(Find.First<WindowPartInteractable>()!)),
        ["six buttons to a stage"] = (PipeBoardBench.Name, () => ProtoPipe.instance!.pushTriangles.RemoveAt(5)),
    };

    /// <summary>
    /// The cases come from the dictionary's keys, so a new entry there becomes a test without
    /// further work.
    /// </summary>
    public static TheoryData<string> MechanismComplaints => [.. MechanismMistakes.Keys];

    // The prototypes' mistakes, each made on the bench that holds them.
    private static readonly Dictionary<string, Action> BenchMistakes = new()
    {
        ["arms a handle but lists none to turn"] = () =>
            Find.All<MazeMovementPuzzle>()[0].interactables.Add(Find.First<RailPlaceInteractable>()!),
        ["cannot reach its detent"] = () => Find.First<ChimneyRotateInteractable>()!.targetIndex = 3,
        ["needs one panel of keys"] = () => new Entity("second-panel").Add(new ButtonMachinePuzzle { Id = "second-panel" }),
    };

    public static TheoryData<string> BenchComplaints => [.. BenchMistakes.Keys];

    public static TheoryData<string> Scenes => [.. SceneList.All.Select(scene => scene.Name)];

    public static TheoryData<string> Complaints => [.. Mistakes.Keys];

    /// <summary>
    /// The complaints are joined into the failure message, so one run shows them all. The scene
    /// then plays on for a while, as it has to run as well as load.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneIsSoundlyWiredAndRuns(string scene)
    {
        var player = Arrivals.Visit(scene);
        var problems = SceneCheck.Problems().ToList();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        player.Pass(5);
    }

    /// <summary>
    /// The bench comes from the entry itself, because the mechanisms are spread over more than one.
    /// </summary>
    [Theory]
    [MemberData(nameof(MechanismComplaints))]
    public void TheCheckFindsEachMistakeOfAMechanism(string complaint)
    {
        var (bench, make) = MechanismMistakes[complaint];
        Arrivals.Visit(bench);
        make();
        Assert.Contains(SceneCheck.Problems(), problem => problem.Contains(complaint));
    }

    /// <summary>
    /// Contains is enough here, since one mistake may bring out other complaints too; a stray view,
    /// for instance, may break several rules.
    /// </summary>
    [Theory]
    [MemberData(nameof(Complaints))]
    public void TheCheckFindsEachKindOfMistake(string complaint)
    {
        Arrivals.Visit(KindsBench2D.Name);
        Mistakes[complaint]();
        Assert.Contains(SceneCheck.Problems(), problem => problem.Contains(complaint));
    }

    // The stencil holds eight channels in a picture, whatever channels the view masks with already.
    [Fact]
    public void AViewMayMaskWithAsManyChannelsAsTheStencilHoldsAndNoMore()
    {
        Arrivals.Visit(KindsBench2D.Name);
        var view = Find.First<Camera2DView>()!.Entity;
        var complaints = new List<string>();
        // Nine new channels are sure to pass the limit even if the view masked with none before.
        // If it already used two, the seventh addition would bring the total to nine.
        foreach (var channel in Enumerable.Range(100, 9))
        {
            view.NewChild($"mask-{channel}").Add(new SpriteStencil { Sprite = Sheet.Load("symbols")["circle"], MaskChannel = channel });
            complaints.AddRange(SceneCheck.Problems().Where(problem => problem.Contains("more than the stencil's")));
        }
        Assert.NotEmpty(complaints);
        // The first complaint must speak of nine channels, which shows that the check was silent
        // at eight.
        Assert.StartsWith($"The view {view.Name} masks with 9 channels", complaints[0]);
    }

    /// <summary>
    /// These mistakes need the parts of ProtoBench, such as its maze, its lever and its symbol
    /// machine.
    /// </summary>
    [Theory]
    [MemberData(nameof(BenchComplaints))]
    public void TheCheckFindsEachMistakeOfAPrototype(string complaint)
    {
        Arrivals.Visit(Boxwick.Scenes.Workbench.Prototypes.ProtoBench.Name);
        BenchMistakes[complaint]();
        Assert.Contains(SceneCheck.Problems(), problem => problem.Contains(complaint));
    }
}
