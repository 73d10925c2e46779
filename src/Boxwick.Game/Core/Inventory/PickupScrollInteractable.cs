namespace Boxwick.Game.Core.Inventory;

/// <summary>A collectible scroll. It never enters the inventory: the puzzle that revealed it hears the report and awards it.</summary>
public class PickupScrollInteractable : CollectableInteractable;
