namespace Boxwick.Game.Core.Inventory;

// The second panel of the 2D scenes, which slides in beside the first at the touch of an arrow.
public sealed partial class InventoryVisualiser
{
    public const int MainSlots = 6;
    public const float ExtraPanelAway = 200;
    public const float MainPanelAside = -65;

    private const float SlideRate = 12;
    private const float ArrowTurn = 90;

    public bool is2D;
    public required UiRect inventoryParent;
    public UiRect? extraInventory;

    /// <summary>Carries a <see cref="ButtonInteractable"/>.</summary>
    public UiRect? showArrow;
    public SimpleAudioEvent? inventoryExpand;
    public SimpleAudioEvent? inventoryContract;

    public bool extraInventoryShowing { get; private set; }

    private bool ExtraPanelHoldsAnItem => inventoryRenderers.Skip(MainSlots).Any(static slot => slot.myInteractable is not null);

    public void ToggleExtraInventory(bool completed, InteractableBase interactable)
    {
        extraInventoryShowing = !extraInventoryShowing;
        InventorySystem.instance.PlaySound(extraInventoryShowing ? inventoryExpand : inventoryContract);
        TurnArrow();
    }

    // By what the panel holds and not by the number of items, or one moved there by hand could be shut in.
    private void OfferExtraPanel()
    {
        if (!is2D || showArrow is not { Entity.Active: false } || !ExtraPanelHoldsAnItem)
            return;
        TurnArrow();
        showArrow.Entity.Active = true;
        showArrow.Entity.Require<ButtonInteractable>().onInteractableComplete += ToggleExtraInventory;
    }

    private void WithdrawExtraPanel()
    {
        if (showArrow is null || ExtraPanelHoldsAnItem)
            return;
        extraInventoryShowing = false;
        showArrow.Entity.Active = false;
        showArrow.Entity.Require<ButtonInteractable>().onInteractableComplete -= ToggleExtraInventory;
    }

    private void TurnArrow() => showArrow?.Entity.LocalEuler = new Vector3(0, 0, extraInventoryShowing ? -ArrowTurn : ArrowTurn);

    private void SlidePanels()
    {
        Slide(extraInventory, extraInventoryShowing ? 0 : ExtraPanelAway);
        Slide(inventoryParent, extraInventoryShowing ? MainPanelAside : 0);

        static void Slide(UiRect? panel, float x) =>
            panel?.AnchoredPosition += Vector2.UnitX * (x - panel.AnchoredPosition.X) * SlideRate * Clock.Delta;
    }
}
