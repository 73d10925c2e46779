namespace Boxwick.Game.Levels.Level1_2D.Stove;

/// <summary>
/// The cabinet. It lists each keyhole and then what its drawer holds: one thing in the first two drawers and two in the last.
/// Each key can be had only with what the drawer before gave, which keeps the steps in order.
/// </summary>
public sealed class Drawer2DPuzzle : PuzzleBase
{
    private const int FirstKeyhole = 0, FirstItem = 1, SecondKeyhole = 2, SecondItem = 3, ThirdKeyhole = 4, ThirdItem = 5, FourthItem = 6;
    private const int OnlyThirdTaken = 6, OnlyFourthTaken = 7, Emptied = 8;
    private const string DragHint = "DrawerAnimated";

    // A drawer this far out of its slot lies over the front of the one below.
    private const float OutBy = 0.02f;

    /// <summary>In the order of their slots.</summary>
    public required List<DrawerInteractable> drawers;

    /// <summary>Each drawer's lock as the wall shows it from afar, in the same order; they move with the drawers.</summary>
    public List<Entity> farLocks = [];

    /// <summary>With the butterfly each drawer moves on by one slot, and the last to the first.</summary>
    public bool changeDrawerPosition;

    /// <summary>From one slot to the next.</summary>
    public int sortingOrderChangeAmount = 15;
    public required Entity dragTutorial;

    /// <summary>The local y of <see cref="dragTutorial"/> once the drawers have moved.</summary>
    public required float yValue;
    public bool hasKeys;
    public Entity? normalKeys, altKeys;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var entry = interactables.IndexOf(interactable);
        var otherTaken = entry == ThirdItem ? OnlyFourthTaken : OnlyThirdTaken;
        ReachStep(entry >= ThirdItem && CurrentPuzzleStep == otherTaken ? Emptied : entry + 1);
        if (interactable is PlaceInteractable)
            Unlock(entry);

        if (entry == FirstKeyhole)
        {
            ViewHints.Offer(DragHint);
            CameraManager2D.instance.onViewChanged += CameraViewChanged;
        }
        else if (entry == FirstItem)
        {
            Find.First<NelkaMaskPuzzle>()?.DeactivateCrow();
            TutorialManager.instance.DeactivateHint(DragHint);
        }
    }

    // An item let go on an open drawer is meant for it, not for the lock of the drawer that it hides.
    protected override void OnFrame()
    {
        int[] keyholes = [FirstKeyhole, SecondKeyhole, ThirdKeyhole];
        foreach (var (drawer, keyhole) in drawers.Zip(keyholes, (drawer, entry) => (drawer, interactables[entry])))
        {
            if (keyhole.Enabled)
                keyhole.SetHittable(!drawers.Exists(above => above.maxUpValue > drawer.maxUpValue && IsOut(above)));
        }
    }

    private static bool IsOut(DrawerInteractable drawer) => drawer.Entity.LocalPosition.Y < drawer.maxUpValue - OutBy;

    protected override void OnStart()
    {
        SetSteps(
            () => Unlock(FirstKeyhole), () => Remove(FirstItem), () => Unlock(SecondKeyhole), () => Remove(SecondItem),
            () => Unlock(ThirdKeyhole), () => RemoveAt(OnlyThirdTaken, ThirdItem), () => Remove(FourthItem), () => Remove(ThirdItem));
        base.OnStart();
        if (changeDrawerPosition && GameTokenManager.Current == GameTokenManager.Butterfly)
            TradePlaces();
    }

    private void Unlock(int keyhole)
    {
        ((PlaceInteractable)interactables[keyhole]).ShowAsPlaced();
        foreach (var item in interactables.Skip(keyhole + 1).TakeWhile(static entry => entry is PickUpInteractable))
            EnableAndHear(item);
    }

    private void Remove(int item) => ((PickUpInteractable)interactables[item]).HideAsCollected();

    private void RemoveAt(int step, int item)
    {
        if (CurrentPuzzleStep == step)
            Remove(item);
    }

    private void TradePlaces()
    {
        dragTutorial.LocalPosition = dragTutorial.LocalPosition with { Y = yValue };
        var slots = drawers.ConvertAll(static drawer => (drawer.maxUpValue, drawer.maxDownValue, drawer.Entity.LocalPosition));
        foreach (var (index, drawer) in drawers.Index())
        {
            // The slot's depth comes with it: a higher drawer must take the press before a lower one.
            var slot = (index + 1) % drawers.Count;
            (drawer.maxUpValue, drawer.maxDownValue, drawer.Entity.LocalPosition) = slots[slot];
            foreach (var visual in drawer.Entity.AllInChildren<Visual>(includeInactive: true))
                visual.SortingOrder += (slot - index) * sortingOrderChangeAmount;
        }
        var lockPlaces = farLocks.ConvertAll(static plate => plate.LocalPosition);
        foreach (var (index, plate) in farLocks.Index())
            plate.LocalPosition = lockPlaces[(index + 1) % farLocks.Count];
        if (hasKeys)
            (normalKeys!.Active, altKeys!.Active) = (false, true);
    }

    private void CameraViewChanged(Camera2DView view)
    {
        TutorialManager.instance.DeactivateHint(DragHint);
        CameraManager2D.instance.onViewChanged -= CameraViewChanged;
    }
}
