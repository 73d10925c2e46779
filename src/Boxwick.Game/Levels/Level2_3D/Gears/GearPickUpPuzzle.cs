using Boxwick.Game.Levels.Level2_3D.Room;

namespace Boxwick.Game.Levels.Level2_3D.Gears;

/// <summary>
/// The three carved compartments that hide the gears; they answer once the gear door is down. Its interactables are the gears,
/// gear i inside compartment i. Steps: 1 awake; 2, 3, 4 only gear 0, 1 or 2 taken; 5, 6, 7 gears 0 and 1, 1 and 2, 0 and 2; 8 all.
/// </summary>
public sealed class GearPickUpPuzzle : PuzzleBase
{
    public const int Awake = 1;
    public const int AllTaken = 8;

    /// <summary>
    /// A while after the gear door is down, and none of them opened yet, a ring on the first carving: players who had tapped them
    /// before, when they gave nothing, took them for ornaments.
    /// </summary>
    public const string CarvingsHint = "GearCarvings";

    private const float SettleSeconds = 1.5f;
    private const float CarvingsHintDelay = 20;

    // The gears taken at each step from 2 on.
    private static readonly int[][] Taken = [[0], [1], [2], [0, 1], [1, 2], [0, 2], [0, 1, 2]];

    // For each gear, the step that taking it leads to from each step before.
    private static readonly Dictionary<int, int>[] Transitions =
    [
        new() { [1] = 2, [3] = 5, [4] = 7, [6] = 8 },
        new() { [1] = 3, [2] = 5, [4] = 6, [7] = 8 },
        new() { [1] = 4, [2] = 7, [3] = 6, [5] = 8 },
    ];

    /// <summary>The compartments, in the order of their gears.</summary>
    public required List<AnimationInteractable> animations;

    private readonly HashSet<AnimationInteractable> opened = [];

    public void Activate()
    {
        if (CurrentPuzzleStep <= Awake)
            CurrentPuzzleStep = Awake;
        WakeCompartments();
    }

    /// <summary>A gear was taken. The step moves on only from a step where that gear was still there.</summary>
    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        var gear = interactables.IndexOf(interactable);
        if (gear >= 0 && Transitions[gear].TryGetValue(CurrentPuzzleStep, out var next))
            CurrentPuzzleStep = next;
    }

    protected override void OnStart()
    {
        SetSteps([WakeCompartments, .. Enumerable.Range(2, Taken.Length).Select(step => (Action)(() => LoadTaken(step)))]);
        base.OnStart();
    }

    private void WakeCompartments()
    {
        foreach (var compartment in animations)
        {
            compartment.Enabled = true;
            compartment.onInteractableComplete -= OpenedGear;
            compartment.onInteractableComplete += OpenedGear;
        }
        if (CurrentPuzzleStep == Awake)
            Run(TutorialManager.AskAfter(CarvingsHint, CarvingsHintDelay, () => opened.Count == 0));
    }

    // The crown's compartment is also the insect's hatch, and reports again when it is shut on the insect: only its opening counts.
    private void OpenedGear(bool isFinished, InteractableBase interactable)
    {
        if (interactable is not AnimationInteractable compartment || !opened.Add(compartment))
            return;
        TutorialManager.IfPresent?.DeactivateHint(CarvingsHint);
        var index = animations.IndexOf(compartment);
        if (index >= 0 && index < interactables.Count)
            EnableAndHear(interactables[index]);
    }

    private void LoadTaken(int step)
    {
        if (CurrentPuzzleStep != step && step != AllTaken)
            return;
        foreach (var gear in Taken[step - 2])
        {
            var compartment = animations[gear];
            var item = interactables[gear];
            opened.Add(compartment);
            compartment.Open();
            compartment.ShowEmptied();
            item.Entity.AllInChildren<Visual>().ForEach(static visual => visual.Enabled = false);
            item.SetHittable(false);
            RunAfter(SettleSeconds, () =>
            {
                item.Entity.InParents<AnimationMachine>()?.Enabled = false;
                item.Enabled = false;
            });
        }
    }
}
