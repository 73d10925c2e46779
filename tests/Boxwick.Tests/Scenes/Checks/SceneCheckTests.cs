using Boxwick.Scenes;
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Checks;

public class SceneCheckTests
{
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
        ["has no static pictures"] = () => new Entity("veil").Add(new Boxwick.Game.Prototypes.Mechanisms.SwitchStatic { staticSprites = [] }),
        ["has no notches"] = () => new Entity("dial").Add(new ScrollRotateInteractable { Id = "dial", rotationAxis = Vector3.UnitX, amountOptions = 0 }),
        ["No animation has the"] = () => Find.All<AnimationMachine>(includeInactive: true).ForEach(machine => machine.Graph = new StateGraph().State("Odd")),
    };

    public static TheoryData<string> Scenes => [.. SceneList.All.Select(scene => scene.Name)];

    public static TheoryData<string> Complaints => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneIsSoundlyWiredAndRuns(string scene)
    {
        var player = Arrivals.Visit(scene);
        var problems = SceneCheck.Problems(whole: !SceneList.Unfinished.Any(level => level.Name == scene)).ToList();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        player.Pass(5);
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void TheCheckFindsEachKindOfMistake(string complaint)
    {
        Arrivals.Visit(KindsBench2D.Name);
        Mistakes[complaint]();
        Assert.Contains(SceneCheck.Problems(), problem => problem.Contains(complaint));
    }
}
