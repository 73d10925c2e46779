namespace Boxwick.Game.Core.Inventory;

/// <summary>
/// The pale plate behind a slot's icon. It shows as much as the icon does, so an empty slot hides little of the scene. While the slot's
/// item is in hand it glows amber, the same in every scene: the frame's own glow lies under it and showed only as a dark edge.
/// </summary>
public sealed class SlotLining : Component
{
    public static readonly Color HeldTint = new(1, 0.7f, 0.32f);

    public required UiImage plate;
    public required UiImage icon;

    /// <summary>The slot's frame and the look it takes while its item is in hand.</summary>
    public UiImage? frame;
    public Sprite? heldFrame;

    /// <summary>Whether the slot shows its item as the one in hand.</summary>
    public bool ShowsHeld => frame is not null && heldFrame is not null && frame.Sprite == heldFrame;

    protected override void OnAfterFrame() => plate.Color = (ShowsHeld ? HeldTint : Color.White).WithAlpha(icon.Alpha);
}
