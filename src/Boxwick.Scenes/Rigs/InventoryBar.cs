/*
 * Builds the inventory in the HUD as one tree: the outer entity holds the sound source, the
 * selection and the inventory system, and its "Bar" child holds the visualiser with the caption
 * and the slots. Build makes the main column through Column, which calls AddSlot once for each
 * row. For a 2D level AddExtraPanel then appends a second column to the same list of slots, so a
 * slot's index in that list equals the number in its id.
 */
namespace Boxwick.Scenes.Rigs;

/// <summary>The inventory with its bar, a column of slots down the right edge of the screen, and the selection.</summary>
public static class InventoryBar
{
    public const float IconSize = 50;

    private const int PerPanel = InventoryVisualiser.MainSlots;
    /// <summary>
    /// Serves as both the step between rows and the side of a slot's press area, so it must come
    /// out positive, which needs a negative MainPanelAside.
    /// </summary>
    private const float Pitch = -InventoryVisualiser.MainPanelAside;
    private const float ColumnX = -40;
    private const float FrameSize = 84;
    private const float ArrowSize = 52;
    private const float CaptionScale = 1.3f;

    private static Sheet Art => Sheet.Load("rigs/inventory");

    /// <summary>Six slots, or twelve with the extra panel of the 2D levels.</summary>
    public static InventoryVisualiser Build(UiCanvas hud, bool withExtraPanel)
    {
        var inventory = hud.AddRect("Inventory", At.Fill());
        inventory.Entity.Add(new SoundSource());
        inventory.Entity.Add(new SelectionManager());
        inventory.Entity.Add(new InventorySystem
        {
            interactableAddedAudio = Sounds.InventoryAdd,
            interactableSelectedAudio = Sounds.InventorySelect,
            interactableDeselectedAudio = Sounds.InventoryDeselect,
            interactableRefusedAudio = Sounds.Refused,
        });

        var root = inventory.AddRect("Bar", At.Fill());
        // Above the hints' bar, which an item's line would otherwise lie under while a hint about that item is up.
        var caption = root.AddRect("Description", At.Bottom(0, 186, 0, 0));
        // Scales the backing and the words together: the 18-point text shows at 23.4, and the 100
        // by 30 backing at 130 by 39.
        caption.Entity.LocalScale = new Vector3(CaptionScale);
        var backing = caption.AddFrame("Backing", At.Centre(0, 0, 100, 30), Art["caption"], border: 8).Rect;
        // Backing and words both start at zero scale, so the caption shows nothing until they are
        // scaled up.
        backing.Entity.LocalScale = Vector3.Zero;
        var words = new Label { FontSize = 18, Wrap = false, Color = Color.White.WithAlpha(0) };

        var main = root.AddRect("MainPanel", At.Right(0, 0, 0, 0));
        var bar = root.Entity.Add(new InventoryVisualiser
        {
            inventoryParent = main,
            inventoryRenderers = Column(main, firstNumber: 0),
            inventoryNormal = Art["slot"],
            inventorySelected = Art["slot-selected"],
            descriptionBackground = backing,
            descriptionText = caption.AddLabel("Words", At.Centre(0, 0, 800, 30), words),
        });
        bar.descriptionText.Entity.LocalScale = Vector3.Zero;
        if (withExtraPanel)
            AddExtraPanel(bar);
        return bar;
    }

    /// <summary>A frame with its lining, the slot that takes the presses and is dragged, and the icon.</summary>
    public static UIInteractable AddSlot(UiRect panel, string id, float x, float y)
    {
        var frame = panel.AddImage($"{id}-frame", At.Centre(x, y, FrameSize, FrameSize), Art["slot"]);
        var lining = frame.AddImage("Lining", At.Fill(), Art["lining"]).Tinted(Color.White.WithAlpha(0));
        // Invisible, but it takes the presses. Its side is the row pitch, not the frame's size, so
        // neighbouring slots meet without a gap or an overlap.
        var slot = frame.AddImage(id, At.Centre(0, 0, Pitch, Pitch), Color.Clear).CatchingPresses();
        var icon = slot.AddImage("Icon", At.Centre(0, 0, IconSize, IconSize), sprite: null).Tinted(Color.White.WithAlpha(0));
        lining.Entity.Add(new SlotLining { plate = lining, icon = icon, frame = frame, heldFrame = Art["slot-selected"] });
        return slot.Entity.Add(new UIInteractable { Id = id, ShouldUpdateColor = false });
    }

    /// <summary>
    /// Centres the rows on the panel's middle, top first: with six, row 0 sits 2.5 pitches above it
    /// and row 5 as far below. The second column starts at firstNumber 6, which keeps the ids
    /// distinct.
    /// </summary>
    private static List<UIInteractable> Column(UiRect panel, int firstNumber) =>
        [.. Enumerable.Range(0, PerPanel)
            .Select(row => AddSlot(panel, $"slot-{firstNumber + row}", ColumnX, ((PerPanel - 1) / 2f - row) * Pitch))];

    /// <summary>
    /// Needs the main column already in inventoryRenderers, since it adds to that list.
    /// </summary>
    private static void AddExtraPanel(InventoryVisualiser bar)
    {
        bar.is2D = true;
        bar.extraInventory = bar.AddRect("ExtraPanel", At.Right(InventoryVisualiser.ExtraPanelAway, 0, 0, 0));
        bar.inventoryRenderers.AddRange(Column(bar.extraInventory, firstNumber: PerPanel));
        bar.inventoryExpand = Sounds.InventoryExpand;
        bar.inventoryContract = Sounds.InventoryContract;

        // Half the column's height plus half the arrow's, downwards, so that the arrow's top edge
        // touches the bottom slot's press area.
        var below = -(PerPanel * Pitch + ArrowSize) / 2;
        var arrow = bar.AddImage("MoreItems", At.Right(ColumnX, below, ArrowSize, ArrowSize), Art["more"]).CatchingPresses();
        arrow.Entity.Add(new ButtonInteractable { Id = "more-items", saveEndState = false });
        arrow.Entity.Active = false;
        bar.showArrow = arrow.Rect;
    }
}
