namespace Boxwick.Game.Core.Inventory;

/// <summary>The inventory bar: pops items into their slots, lets the selected icon follow the finger, and shows descriptions.</summary>
public sealed partial class InventoryVisualiser : SlotBar
{
    private const float PopFrom = 0.1f;
    private const float PopSeconds = 1;
    private const float ReturnSeconds = 0.15f;
    private const float RefusalTurn = 16;
    private const float RefusalSeconds = 0.45f;

    // A refused item goes back slowly enough to be seen going, and its frame blushes meanwhile.
    private const float RefusedReturnSeconds = 0.5f;
    private static readonly Color RefusedTint = new(1, 0.45f, 0.4f);

    public required Sprite inventoryNormal;
    public required Sprite inventorySelected;

    /// <summary>How much larger than the canvas's own scale the slots are shown.</summary>
    public float vignetteScaleFactor = 1;

    // Held items that found the bar full. Each takes the next slot that is freed, and saves itself meanwhile.
    private readonly List<PickUpInteractable> waiting = [];

    // A slot was freed while an item was in hand: the others close up once it is let go, and not under the finger.
    private bool packDue;

    private (UIInteractable Slot, Tween Return)? refusal;

    public bool IsShowing { get; set; } = true;

    public override void OnInteractableAdded(PickUpInteractable interactable, int index, bool blockDescription)
    {
        var slot = inventoryRenderers.ElementAtOrDefault(index) is { myInteractable: null } asked ? asked : FirstFreeSlot;
        if (slot is null)
        {
            Log.Warning($"The inventory bar has no room for {interactable.Name} yet.");
            waiting.Add(interactable);
            return;
        }
        Fill(slot, interactable);
        // An item moved by hand to a slot of the player's choosing stays there.
        if (index != InventorySystem.FirstFreeSlot)
            packDue = false;
        slot.Entity.LocalScale = new Vector3(PopFrom);
        slot.Entity.ScaleTo(Vector3.One, PopSeconds, Ease.OutElastic);
        slot.MyImage.Rect.Size = interactable.newDimensions;
        OfferExtraPanel();
        if (!blockDescription)
            ShowItemDescription(slot);
    }

    public override void OnInteractableRemoved(PickUpInteractable interactable)
    {
        waiting.Remove(interactable);
        if (Clear(interactable) is null)
            return;
        if (waiting is [var next, ..])
        {
            waiting.Remove(next);
            OnInteractableAdded(next, InventorySystem.FirstFreeSlot, blockDescription: false);
        }
        packDue = true;
        PackWhenFree();
    }

    public void SelectItemInInventory(UIInteractable interactable, bool description)
    {
        if (interactable.myInteractable is not null)
            interactable.Frame.Sprite = inventorySelected;
        // The dragged icon must pass over every other slot.
        extraInventory?.Entity.SiblingIndex = inventoryRenderers.IndexOf(interactable) >= MainSlots ? int.MaxValue : 0;
        interactable.Frame.Entity.SiblingIndex = int.MaxValue;
        BeginDrag(interactable);
        if (description)
            ShowItemDescription(interactable);
    }

    public void DeselectItemInInventory(UIInteractable? interactable, bool removeDescription)
    {
        if (interactable is not null && removeDescription)
            HideDescription();
        interactable?.Frame.Sprite = inventoryNormal;
        SendBack(interactable ?? currentInteractable);
        isSelected = false;
        currentInteractable = null;
    }

    public override void OnStoppedDragging(Vector2 position, float duration, float distance)
    {
        base.OnStoppedDragging(position, duration, distance);
        SendBack(currentInteractable);
    }

    /// <summary>The item goes back to its slot from wherever it was let go, visibly, and shakes its head there.</summary>
    public void ShakeIcon(UIInteractable slot)
    {
        refusal?.Return.Kill();
        refusal = (slot, slot.Rect.SlideTo(Vector2.Zero, RefusedReturnSeconds, Ease.InOutSine));
        var frame = slot.Frame;
        frame.Color = RefusedTint.WithAlpha(frame.Color.A);
        frame.TintTo(Color.White.WithAlpha(frame.Color.A), RefusedReturnSeconds + RefusalSeconds, Ease.InCubic);
        var icon = slot.MyImage.Entity;
        icon.KillTweens();
        icon.LocalEuler = Vector3.Zero;
        icon.PunchRotation(new Vector3(0, 0, RefusalTurn), RefusalSeconds, vibrato: 8);
    }

    /// <summary>For a level's ending: the bar cannot be used afterwards.</summary>
    public void FadeInventory(float fadeValue, float duration)
    {
        foreach (var slot in inventoryRenderers)
        {
            slot.MyImage.FadeTo(slot.myInteractable is null ? 0 : fadeValue, duration);
            slot.Frame.FadeTo(fadeValue, duration);
            slot.Enabled = false;
            slot.Entity.Require<UiImage>().RayTarget = false;
        }
        if (showArrow?.Entity.Get<UiImage>() is { } arrow)
        {
            arrow.FadeTo(fadeValue, duration);
            arrow.RayTarget = false;
        }
    }

    protected override void OnFrame()
    {
        PackWhenFree();
        if (isSelected)
        {
            var dragged = InputProcessor.instance.GetPointerPosition() - initialPosition;
            interactableTransform?.AnchoredPosition = dragged / interactableScaleFactor / vignetteScaleFactor;
        }
        if (is2D)
            SlidePanels();
    }

    private void PackWhenFree()
    {
        if (!packDue || isSelected || SelectionManager.IfPresent?.SelectedElement is not null)
            return;
        packDue = false;
        Pack();
        WithdrawExtraPanel();
    }

    private void SendBack(UIInteractable? slot)
    {
        if (slot is null || (refusal is { Return.IsRunning: true } going && going.Slot == slot))
            return;
        slot.Rect.SlideTo(Vector2.Zero, ReturnSeconds, Ease.OutCirc);
    }
}
