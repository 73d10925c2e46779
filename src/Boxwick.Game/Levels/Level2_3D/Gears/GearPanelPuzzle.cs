using Boxwick.Game.Levels.Level2_3D.Doll;

namespace Boxwick.Game.Levels.Level2_3D.Gears;

/// <summary>
/// Three pegs on the gear panel that take the loose gears in any order, each joining the train: crank, peg 0, the top gear, peg 1,
/// the bottom gear, peg 2. With all three in, the crank can bring the doll down. Its interactables are the pegs, each carrying its
/// gear and the mesh that shows it placed. Steps: 1, 2, 3 only peg 0, 1 or 2 filled; 4, 5, 6 pegs 0 and 1, 1 and 2, 0 and 2;
/// 7 all three; 8 the crank has run.
/// </summary>
public sealed class GearPanelPuzzle : PuzzleBase
{
    public const int AllPlaced = 7;
    public const int Cranked = 8;

    private const float DollDelay = 0.3f;

    private static readonly int[][] Filled = [[0], [1], [2], [0, 1], [1, 2], [0, 2], [0, 1, 2]];

    private static readonly Dictionary<int, int>[] Transitions =
    [
        new() { [0] = 1, [2] = 4, [3] = 6, [5] = 7 },
        new() { [0] = 2, [1] = 4, [3] = 5, [6] = 7 },
        new() { [0] = 3, [1] = 6, [2] = 5, [4] = 7 },
    ];

    /// <summary>The two fixed gears between the pegs.</summary>
    public required Gear topGear, botGear;

    public required FirstGearRotateInteractable first;

    /// <summary>Shown when the crank has run.</summary>
    public required Entity voodooDoll;

    /// <summary>The nodes that close when the crank has run: the bolts' close-ups.</summary>
    public List<Entity> cameraNodesGear = [];
    public Entity? telescopeNode;

    private int placedCount;

    public void Activate() => Find.First<GearPickUpPuzzle>()?.Activate();

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var peg = interactables.IndexOf(interactable);
        if (peg < 0)
            return;
        Link(peg);
        if (Transitions[peg].TryGetValue(CurrentPuzzleStep, out var next))
            CurrentPuzzleStep = next;
        if (placedCount++ == 2)
            first.DonePlacing();
    }

    /// <summary>Run on the crank, which keeps turning meanwhile.</summary>
    public IEnumerable<Wait> FinishPuzzle()
    {
        CurrentPuzzleStep = Cranked;
        // The camera leaves first: it hangs from the node it is at, and would go dark with it.
        CameraManager3D.instance.MoveToBaseNode();
        CloseNodes();
        InteractionManager.IfPresent?.ResetAction();
        InteractionManager.IfPresent?.SetInteractionMode(E_InteractionMode.Cutscene, overrideMode: false);
        yield return Wait.Seconds(DollDelay);
        InteractionManager.IfPresent?.SetInteractionMode(E_InteractionMode.Interacting, overrideMode: true);
        voodooDoll.Active = true;
        Find.First<VoodooDollPuzzle1>()?.VoodooDollActivated();
    }

    protected override void OnStart()
    {
        SetSteps([.. Enumerable.Range(1, 6).Select(step => (Action)(() => LoadFilled(step))), LoadStep7, LoadStep8]);
        base.OnStart();
    }

    private Gear GearOf(int peg) => interactables[peg].Entity.Require<Gear>();

    private void Link(int peg)
    {
        var gear = GearOf(peg);
        switch (peg)
        {
            case 0:
                AddOnce(gear.ChildGears, topGear);
                break;
            case 1:
                AddOnce(topGear.ChildGears, gear);
                AddOnce(gear.ChildGears, botGear);
                break;
            default:
                AddOnce(botGear.ChildGears, gear);
                break;
        }
    }

    private static void AddOnce(List<Gear> gears, Gear gear)
    {
        if (!gears.Contains(gear))
            gears.Add(gear);
    }

    private void ShowPlaced(int peg)
    {
        var place = interactables[peg];
        place.Entity.Get<Visual>()?.Enabled = true;
        place.SetHittable(false);
        Link(peg);
    }

    private void LoadFilled(int step)
    {
        if (CurrentPuzzleStep != step)
            return;
        foreach (var peg in Filled[step - 1])
            ShowPlaced(peg);
        placedCount = Filled[step - 1].Length;
    }

    private void LoadStep7()
    {
        for (var peg = 0; peg < 3; peg++)
            ShowPlaced(peg);
        placedCount = 3;
        first.DonePlacing();
    }

    // The doll comes down with the crank's run, so it must be there before its own steps are replayed.
    private void LoadStep8()
    {
        CloseNodes();
        first.canBeInteractedWith = false;
        first.CompleteInteractable(true, first);
        voodooDoll.Active = true;
        if (Find.First<VoodooDollPuzzle1>(includeInactive: true) is { CurrentPuzzleStep: 0 } doll)
            doll.VoodooDollActivated();
    }

    private void CloseNodes()
    {
        cameraNodesGear.ForEach(static node => node.Active = false);
        telescopeNode?.Active = false;
    }
}
