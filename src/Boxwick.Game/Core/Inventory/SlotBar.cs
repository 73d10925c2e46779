namespace Boxwick.Game.Core.Inventory;

/// <summary>A row of slots that mirrors the inventory: which slot shows which item, and which one the finger has hold of.</summary>
public abstract class SlotBar : Component
{
    public required List<UIInteractable> inventoryRenderers;

    /// <summary>In order of addition.</summary>
    protected readonly List<(PickUpInteractable Item, UIInteractable Slot)> InteractableRendererPairs = [];

    protected bool isSelected;
    protected UIInteractable? currentInteractable;
    protected Vector2 initialPosition;
    protected UiRect? interactableTransform;
    protected float interactableScaleFactor;

    public override int Rank => Ranks.InventoryBar;

    protected UIInteractable? FirstFreeSlot => inventoryRenderers.Find(static slot => slot.myInteractable is null);

    public int GetItemCount() => InteractableRendererPairs.Count;

    public UIInteractable? GetUIInteractableFromPickup(PickUpInteractable pickUp) =>
        inventoryRenderers.Find(slot => slot.myInteractable == pickUp);

    public abstract void OnInteractableAdded(PickUpInteractable interactable, int index, bool blockDescription);

    public abstract void OnInteractableRemoved(PickUpInteractable interactable);

    public virtual void OnStoppedDragging(Vector2 position, float duration, float distance)
    {
        isSelected = false;
        InputProcessor.instance.onClickRelease -= OnStoppedDragging;
    }

    protected override void OnStart()
    {
        InventorySystem.IfPresent?.OnInteractableAdded += OnInteractableAdded;
        InventorySystem.IfPresent?.OnInteractableRemoved += OnInteractableRemoved;
    }

    protected void Fill(UIInteractable slot, PickUpInteractable item)
    {
        slot.SetInteractable(item);
        InteractableRendererPairs.Add((item, slot));
    }

    /// <summary>Empties the slot that shows an item and returns it, if there is one.</summary>
    protected UIInteractable? Clear(PickUpInteractable item)
    {
        if (GetUIInteractableFromPickup(item) is not { } slot)
            return null;
        slot.RemoveInteractable();
        InteractableRendererPairs.Remove((item, slot));
        return slot;
    }

    /// <summary>
    /// Moves every item up into the slots left free before it, in order, so that the bar shows what is held as a Continue would,
    /// which fills the first free slots.
    /// </summary>
    protected void Pack()
    {
        var held = inventoryRenderers.FindAll(static slot => slot.myInteractable is not null);
        for (var i = 0; i < held.Count; i++)
        {
            if (inventoryRenderers[i] != held[i])
                Move(held[i], inventoryRenderers[i]);
        }
    }

    /// <summary>
    /// For a restored slot: its own item in its own place. A replayed step may have handed that item, or another, to the bar before the
    /// slots were restored, into the first free slot; the item comes here, and whatever stood here takes the place that it leaves, so
    /// that the bar shows the order that was saved. An item is only ever moved forwards, so that a gap saved while an item was in hand
    /// closes up.
    /// </summary>
    public void PutBack(UIInteractable slot, PickUpInteractable item)
    {
        if (GetUIInteractableFromPickup(item) is not { } from || inventoryRenderers.IndexOf(from) <= inventoryRenderers.IndexOf(slot))
            return;
        if (slot.myInteractable is null)
            Move(from, slot);
        else
            Swap(from, slot);
    }

    private void Swap(UIInteractable one, UIInteractable other)
    {
        var (first, second) = (one.myInteractable!, other.myInteractable!);
        (one.MyImage.Rect.Size, other.MyImage.Rect.Size) = (other.MyImage.Rect.Size, one.MyImage.Rect.Size);
        one.SetInteractable(second);
        other.SetInteractable(first);
        var (firstPair, secondPair) = (InteractableRendererPairs.IndexOf((first, one)), InteractableRendererPairs.IndexOf((second, other)));
        if (firstPair >= 0)
            InteractableRendererPairs[firstPair] = (first, other);
        if (secondPair >= 0)
            InteractableRendererPairs[secondPair] = (second, one);
    }

    private void Move(UIInteractable from, UIInteractable to)
    {
        var item = from.myInteractable!;
        var pair = InteractableRendererPairs.IndexOf((item, from));
        to.MyImage.Rect.Size = from.MyImage.Rect.Size;
        from.RemoveInteractable();
        to.SetInteractable(item);
        if (pair >= 0)
            InteractableRendererPairs[pair] = (item, to);
    }

    protected void BeginDrag(UIInteractable slot)
    {
        interactableScaleFactor = Entity.InParents<UiCanvas>()!.ScaleFactor;
        InputProcessor.instance.onClickRelease += OnStoppedDragging;
        currentInteractable = slot;
        initialPosition = InputProcessor.instance.GetPointerPosition();
        interactableTransform = slot.Rect;
        isSelected = true;
    }
}
