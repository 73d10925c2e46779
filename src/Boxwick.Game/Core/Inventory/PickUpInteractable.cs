namespace Boxwick.Game.Core.Inventory;

/// <summary>An item: once collected it goes into the inventory. Its puzzle hides it again in a continued game.</summary>
public class PickUpInteractable : CollectableInteractable
{
    /// <summary>No drop target takes it, on purpose.</summary>
    public bool onlyCarried;

    public override PressRole Role => PressRole.AlwaysInReach;

    protected override void OnCollected() => InventorySystem.instance.AddInteractable(this);
}
