namespace Boxwick.Game.Core.Inventory;

/// <summary>One slot of the bar, holding at most one item. Its parent is its frame and its first child the icon.</summary>
public sealed class UIInteractable : InteractableBase
{
    public PickUpInteractable? myInteractable;

    public UiImage MyImage => Entity.Children[0].Require<UiImage>();

    public UiImage Frame => Entity.Parent!.Require<UiImage>();

    /// <summary>Its anchored position is how far the icon has been dragged.</summary>
    public UiRect Rect => Entity.Require<UiRect>();

    /// <summary>The held item's id. Restoring it puts that item back in this slot, as it was saved.</summary>
    [JSONParse]
    public string MyInteractable
    {
        get => myInteractable?.Id ?? "";
        set
        {
            // A collected item is usually switched off, and so may be the whole place it came from.
            if (value == "" || Find.All<PickUpInteractable>(includeInactive: true).Find(item => item.Id == value) is not { } held)
                return;
            InventorySystem.instance.AddInteractable(held);
            InventorySystem.instance.visualiser.PutBack(this, held);
        }
    }

    public override PressRole Role => PressRole.AlwaysInReach;

    public void SetInteractable(PickUpInteractable interactable)
    {
        myInteractable = interactable;
        MyImage.Sprite = interactable.PickUpSprite;
        MyImage.Color = Color.White;
    }

    public void RemoveInteractable()
    {
        myInteractable = null;
        MyImage.Sprite = null;
        MyImage.Color = Color.White.WithAlpha(0);
        CompleteInteractable(false, this);
    }
}
