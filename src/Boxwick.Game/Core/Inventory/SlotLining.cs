namespace Boxwick.Game.Core.Inventory;

/// <summary>The pale plate behind a slot's icon. It shows as much as the icon does, so an empty slot hides little of the scene.</summary>
public sealed class SlotLining : Component
{
    public required UiImage plate;
    public required UiImage icon;

    protected override void OnAfterFrame() => plate.Alpha = icon.Alpha;
}
