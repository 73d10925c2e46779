namespace Boxwick.Game.Core.Inventory;

/// <summary>What the player is carrying. The bar, a child of this object, shows it; the bar's slots are what is saved.</summary>
public sealed class InventorySystem : Singleton<InventorySystem>
{
    public const int FirstFreeSlot = -1;

    /// <summary>Oldest first; an item is listed at most once.</summary>
    public List<PickUpInteractable> interactables = [];
    public AudioEvent? interactableAddedAudio;
    public AudioEvent? interactableSelectedAudio;
    public AudioEvent? interactableDeselectedAudio;

    /// <summary>The item was used where it does nothing.</summary>
    public AudioEvent? interactableRefusedAudio;

    public delegate void InteractableAddedEvent(PickUpInteractable interactable, int index, bool blockDescription);

    public delegate void InteractableRemovedEvent(PickUpInteractable interactable);

    public event InteractableAddedEvent? OnInteractableAdded;

    public event InteractableRemovedEvent? OnInteractableRemoved;

    public InventoryVisualiser visualiser =>
        field ??= Entity.InChildren<InventoryVisualiser>(includeInactive: true)
            ?? throw new InvalidOperationException($"{this} has no bar.");

    public override int Rank => Ranks.Inventory;

    protected override bool KeepsFirst => true;

    public InventoryVisualiser GetVisualiser() => visualiser;

    /// <summary>Does nothing for an item that is already held, so a replayed step and a restored slot may both hand it over.</summary>
    public void AddInteractable(PickUpInteractable interactable, int index = FirstFreeSlot, bool blockDescription = false)
    {
        if (interactables.Contains(interactable))
            return;
        visualiser.Entity.Active = true;
        interactables.Add(interactable);
        OnInteractableAdded?.Invoke(interactable, index, blockDescription);
        PlaySound(interactableAddedAudio);
        Serializer.IfPresent?.CheckUpdatePuzzle();
    }

    public void RemoveInteractable(PickUpInteractable interactable)
    {
        if (!interactables.Remove(interactable))
            return;
        OnInteractableRemoved?.Invoke(interactable);
        Serializer.IfPresent?.CheckUpdatePuzzle();
    }

    /// <summary>Held, and waiting for the bar to free a slot.</summary>
    public bool Waits(PickUpInteractable interactable) =>
        interactables.Contains(interactable) && visualiser.GetUIInteractableFromPickup(interactable) is null;

    public void SelectItem(UIInteractable interactable, bool description)
    {
        PlaySound(interactableSelectedAudio);
        if (interactable.myInteractable is not null)
            visualiser.SelectItemInInventory(interactable, description);
    }

    public void DeselectItem(UIInteractable? interactable, bool removeDescription)
    {
        PlaySound(interactableDeselectedAudio);
        visualiser.DeselectItemInInventory(interactable, removeDescription);
    }

    /// <summary>The sign that a slot's item was used where nothing takes it: a dull sound, and its icon shakes its head.</summary>
    public void Refuse(UIInteractable interactable)
    {
        PlaySound(interactableRefusedAudio);
        visualiser.ShakeIcon(interactable);
    }

    public void ShowInteractableDescription(UIInteractable? interactable)
    {
        if (interactable.Exists())
            visualiser.ShowItemDescription(interactable);
    }

    internal void PlaySound(AudioEvent? sound)
    {
        if (Entity.Get<SoundSource>() is { } myAudio)
            sound?.Play(myAudio, 0);
    }
}
