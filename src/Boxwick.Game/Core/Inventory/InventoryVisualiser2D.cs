/*
 * Fills a slot when an item is added and, when one is removed, ends the drag and packs the slots
 * at once. Separately, a routine eases the first child to a new position.
 */
namespace Boxwick.Game.Core.Inventory;

/// <summary>A plain second bar that mirrors what is held, and can slide its first child to a new place.</summary>
public sealed class InventoryVisualiser2D : SlotBar
{
    public required Curve animationCurve;
    public float inventoryMoveDuration = 10.8f;

    public bool IsShowing { get; set; }

    public override void OnInteractableAdded(PickUpInteractable interactable, int index, bool blockDescription)
    {
        // The requested index is ignored, and with no slot free the item is not shown here.
        if (FirstFreeSlot is { } slot)
            Fill(slot, interactable);
    }

    public override void OnInteractableRemoved(PickUpInteractable interactable)
    {
        if (Clear(interactable) is { } slot)
        {
            DeselectItemInInventory(slot);
            Pack();
        }
    }

    public void SelectItemInInventory(UIInteractable interactable)
    {
        if (interactable.myInteractable is not null)
            interactable.Frame.Color = Color.White;
        BeginDrag(interactable);
    }

    public void DeselectItemInInventory(UIInteractable? interactable)
    {
        if (interactable is not null)
        {
            interactable.Frame.Color = Color.White;
            // The slot in hand snaps back, which need not be the one passed in.
            currentInteractable?.Rect.AnchoredPosition = Vector2.Zero;
        }
        isSelected = false;
        currentInteractable = null;
    }

    public IEnumerable<Wait> moveInventory(Vector2 newPosition)
    {
        var panel = Entity.Children[0].Require<UiRect>();
        var start = panel.AnchoredPosition;
        for (var timer = 0f; timer < inventoryMoveDuration; timer += Clock.Delta)
        {
            // Measured from the fixed start: 2.7 of 10.8 seconds reads the curve at 0.25.
            panel.AnchoredPosition = start + (newPosition - start) * animationCurve.At(timer / inventoryMoveDuration);
            yield return Wait.Frame;
        }
        // The loop ends without reading the curve at 1, so this sets the exact end; a zero
        // duration jumps straight here.
        panel.AnchoredPosition = newPosition;
    }
}
