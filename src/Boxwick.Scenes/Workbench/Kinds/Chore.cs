namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>The smallest puzzle there can be: one thing to be done with one interactable, remembered across a save.</summary>
public sealed class Chore : PuzzleBase
{
    public required Func<bool> IsMet;

    /// <summary>Shows that it has been done: at once, and again in a continued game.</summary>
    public Action? Reward;

    /// <summary>Puts the interactable back as the player left it, in a continued game.</summary>
    public Action? Rebuild;

    private int reports;

    public bool IsDone => CurrentPuzzleStep > 0;

    /// <summary>Gives a part its chore. Without a condition, the part's first report does it.</summary>
    public static Chore For(InteractableBase part, Func<bool>? isMet = null, Action? rebuild = null)
    {
        // On an entity of its own, since the part's may be deactivated.
        var chore = new Entity($"chore-{part.Entity.Name}").Add(new Chore { Id = $"chore/{part.Id}", IsMet = isMet!, Rebuild = rebuild });
        chore.IsMet ??= () => chore.reports > 0;
        part.onInteractableComplete += (_, _) => chore.reports++;
        return chore;
    }

    /// <summary>For a part that finishes: it is left finished, and in the pose that <paramref name="pose"/> gives it.</summary>
    public static Chore ToFinish(InteractableBase part, Action<Entity> pose) => For(part, part.GetIsFinished, () =>
    {
        part.SetIsFinished(true);
        pose(part.Entity);
    });

    public static Chore ToTake(CollectableInteractable item) => For(item, rebuild: item.HideAsCollected);

    public static Chore ToFill(PlaceInteractable target) => For(target, rebuild: () =>
    {
        target.RenderersToEnable.ForEach(visual => visual.Enabled = true);
        target.SetHittable(false);
    });

    protected override void OnStart() => SetSteps(Rebuild + Reward ?? (() => { }));

    protected override void OnAfterFrame()
    {
        if (IsDone || !IsMet())
            return;
        CurrentPuzzleStep = 1;
        Reward?.Invoke();
    }
}
