namespace Boxwick.Game.Core.Interaction;

/// <summary>Finds what a press touched on the canvas it sits on, and hands it to the interaction manager.</summary>
public sealed class UIRaycast : Singleton<UIRaycast>
{
    public override int Rank => Ranks.UIRaycast;

    public void ProcessClick(Vector2 position)
    {
        if (InteractionManager.MenuIsOpen || InteractableAt(position) is not { } interactable)
            return;
        if (interactable is UIInteractable { myInteractable: not null })
            SelectionManager.instance.SelectElement(interactable);
        InteractionManager.IfPresent?.SetInteractable(interactable);
    }

    /// <summary>Moves a slot's item to the empty slot under a point, if there is one.</summary>
    public bool CheckItemSwitch(Vector2 position, UIInteractable currentInteractable)
    {
        if (currentInteractable.myInteractable is not { } item
            || InteractableAt(position) is not UIInteractable { myInteractable: null } empty)
            return false;
        var inventory = InventorySystem.instance;
        inventory.DeselectItem(currentInteractable, removeDescription: true);
        inventory.RemoveInteractable(item);
        inventory.AddInteractable(item, inventory.visualiser.inventoryRenderers.IndexOf(empty), blockDescription: true);
        return true;
    }

    /// <summary>Of those under a point, the one drawn first.</summary>
    public InteractableBase? InteractableAt(Vector2 position) => Camera.Main is null
        ? null
        : Entity.Get<UiCanvas>()?.Raycast(position)
            .Select(hit => hit.Entity.Get<InteractableBase>()).LastOrDefault(found => found is not null);

    protected override void OnStart() => InputProcessor.IfPresent?.onProcessClick += ProcessClick;

    protected override void OnDestroyed() => InputProcessor.IfPresent?.onProcessClick -= ProcessClick;
}
