namespace Boxwick.Game.Core.Inventory;

/// <summary>An item: once collected it goes into the inventory. Its puzzle hides it again in a continued game.</summary>
public class PickUpInteractable : CollectableInteractable
{
    /// <summary>No drop target takes it, on purpose.</summary>
    public bool onlyCarried;

    public override PressRole Role => PressRole.AlwaysInReach;

    /// <summary>
    /// Held, but shown in no slot, because the bar was full when it came. No slot can save it, so it saves itself, and a restore
    /// hands it back to the inventory like a slot's item.
    /// </summary>
    [JSONParse]
    public bool WaitsForSlot
    {
        get => InventorySystem.IfPresent?.Waits(this) ?? false;
        set
        {
            if (value)
                InventorySystem.instance.AddInteractable(this);
        }
    }

    protected override void OnCollected() => InventorySystem.instance.AddInteractable(this);
}
