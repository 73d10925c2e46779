namespace Boxwick.Game.Core.Inventory;

/// <summary>
/// The slot that the player has picked. Its item is used by dragging it onto a drop target, or by a tap on the slot and then a press
/// on the target. Either way also moves it to an empty slot.
/// </summary>
public sealed class SelectionManager : Singleton<SelectionManager>
{
    /// <summary>A slot; rarely a lifted object, or a drop target that keeps the selection.</summary>
    public InteractableBase? SelectedElement { get; private set; }

    /// <summary>None while the selection is not a slot, or is an empty one.</summary>
    public PickUpInteractable? SelectedItem => SelectedSlot?.myInteractable;

    // The selected element was pressed again, so a tap lets go of it.
    private bool potentialDeselect;

    private UIInteractable? SelectedSlot => SelectedElement as UIInteractable;

    public void SelectElement(InteractableBase interactable)
    {
        potentialDeselect = interactable == SelectedElement;
        DeselectElement(otherUIInteractable: interactable is UIInteractable);
        SelectedElement = interactable;
        InputProcessor.instance.onClickRelease += OnClickRelease;
        InputProcessor.instance.onProcessClick += OnProcessClick;
        if (interactable is UIInteractable slot)
            InventorySystem.instance.SelectItem(slot, description: false);
    }

    /// <param name="otherUIInteractable">Another slot is about to be selected, so the description stays.</param>
    public void DeselectElement(bool otherUIInteractable)
    {
        if (SelectedSlot is { } slot)
            InventorySystem.instance.DeselectItem(slot, removeDescription: !otherUIInteractable);
        Forget();
    }

    /// <summary>The nearest drop target under a point that takes the selected item now: one switched off is none, so the item is refused there.</summary>
    public PlaceInteractable? TargetAt(Vector2 position) => SelectedItem is { } item
        ? Array.Find(CameraRaycast.instance.CheckPlacable(position), target => target.ObjectName == item.Name && target.Enabled)
        : null;

    public void OnProcessClick(Vector2 position)
    {
        // This press has just selected a slot: what lies behind the bar is not meant.
        if (SelectedSlot is { } slot && UIRaycast.IfPresent?.InteractableAt(position) == slot && slot.myInteractable is not null)
            return;
        if (MoveToEmptySlot(position))
            Forget();
        else if (PlaceAt(position) is { } target)
        {
            if (!target.KeepSelected)
                DeselectElement(otherUIInteractable: false);
        }
        else if (SelectedSlot is { myInteractable: not null } selected && IsUseOnAThing(position) is { } thing)
        {
            // What is there to take is taken by the next press; a place for another item leaves this one in hand for its own.
            InventorySystem.instance.Refuse(selected);
            if (thing is PickUpInteractable)
                DeselectElement(otherUIInteractable: false);
        }
        else if (SelectedSlot is not null && PressWasTakenElsewhere())
            DeselectElement(otherUIInteractable: false);
        else if (SelectedSlot is { myInteractable: not null } && IsOverTheWorld(position))
        {
            InputProcessor.instance.onClickRelease -= RefuseIfTapped;
            InputProcessor.instance.onClickRelease += RefuseIfTapped;
        }
    }

    // A tap on the world that nothing answered, as on a thing that only looks as if it might take the item: the item in hand is seen
    // to do nothing there, as when it is let go there, and stays in hand for its own place. A press that turned into a swipe is not a use.
    private void RefuseIfTapped(Vector2 position, float duration, float distance)
    {
        InputProcessor.instance.onClickRelease -= RefuseIfTapped;
        if (Taps.IsTap(duration, distance) && SelectedSlot is { myInteractable: not null } selected && IsOverTheWorld(position))
            InventorySystem.instance.Refuse(selected);
    }

    /// <summary>
    /// Whether a press or a drop with an item in hand aims it at a thing in the world that does not take it: a place for another item,
    /// or something to take, which waits while an item is in hand. The player then learns that the item does nothing there.
    /// </summary>
    private InteractableBase? IsUseOnAThing(Vector2 position) =>
        IsOverTheWorld(position) && CameraRaycast.instance.CheckInteractable(position) is (PickUpInteractable or PlaceInteractable) and var thing
            ? thing
            : null;

    // Not over the bar nor another control on the screen; the dragged icon itself, which is under the finger, does not count.
    private bool IsOverTheWorld(Vector2 position) =>
        !InteractionManager.MenuIsOpen
        && (UiPointer.TopAt(position)?.Entity is not { } top || (SelectedSlot is { } slot && top.InParents<UIInteractable>() == slot));

    // Something in the world reacted to the press instead: the item was not used, and must not stay selected for the press after.
    // A thing that is only moved by the finger, as a page turned between two ticks of the pencil, leaves the item in hand.
    // The ray casts hand the press over before this hears it; a press that hands over nothing leaves no interactable behind.
    private static bool PressWasTakenElsewhere() =>
        InteractionManager.IfPresent is { lastAction: E_Action.Interact } manager
        && manager.GetCurrentInteractable() is { } taken && taken is not (UIInteractable or DragInteractable);

    public void OnClickRelease(Vector2 position, float duration, float distance)
    {
        var moved = MoveToEmptySlot(position);
        var tapped = Taps.IsTap(duration, distance);
        if (!moved && tapped && !potentialDeselect)
        {
            InputProcessor.instance.onClickRelease -= OnClickRelease;
            InventorySystem.IfPresent?.ShowInteractableDescription(SelectedSlot);
        }
        else if (moved || tapped)
        {
            DeselectElement(otherUIInteractable: false);
        }
        else if (PlaceAt(position) is { } target)
        {
            if (target.KeepSelected)
                SelectElement(target);
            else
                DeselectElement(otherUIInteractable: false);
        }
        // Let go over a thing seen from afar that has its place closer up: the player is taken there, item in hand, as after a tap
        // on the item and then on the thing, instead of learning nothing about whether the place was wrong or only too far away.
        else if (SelectedItem is { } item && CameraRaycast.instance.TakeWayTowards(item.Name, position))
        {
            InputProcessor.instance.onClickRelease -= OnClickRelease;
        }
        else
        {
            // Dragged out over the world and let go where nothing takes it.
            if (SelectedSlot is { myInteractable: not null } selected && IsOverTheWorld(position))
                InventorySystem.instance.Refuse(selected);
            DeselectElement(otherUIInteractable: false);
        }
    }

    private bool MoveToEmptySlot(Vector2 position) =>
        !InteractionManager.MenuIsOpen && SelectedSlot is { } slot && UIRaycast.instance.CheckItemSwitch(position, slot);

    private PlaceInteractable? PlaceAt(Vector2 position)
    {
        var target = TargetAt(position);
        target?.PlaceObject(SelectedItem!);
        return target;
    }

    private void Forget()
    {
        InputProcessor.IfPresent?.onProcessClick -= OnProcessClick;
        InputProcessor.IfPresent?.onClickRelease -= OnClickRelease;
        InputProcessor.IfPresent?.onClickRelease -= RefuseIfTapped;
        SelectedElement = null;
    }
}
