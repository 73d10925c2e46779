/*
 * Makes one pick-up and one target for each item in Oddments.All, paired through the art's names,
 * such as key and place-key. The first two pick-ups go to a puzzle and the others get chores, as
 * do the targets. The bell's reward runs the tray's move on the HUD.
 */
namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>
/// 2D pick-ups and drop targets, enough of them to need the extra panel, and a bell that calls down the plain second bar.
/// </summary>
internal static class ShelvesStation
{
    private const int TraySlots = 3;
    /// <summary>
    /// Slot i sits at (i - 1) * 66, so the three fall at -66, 0 and 66; another count needs another
    /// offset to stay centred.
    /// </summary>
    private const float TrayPitch = 66;

    public static View2D Build(Rig2D rig)
    {
        var view = rig.View("Shelves", "workbench/shelves");
        // ToList builds each pick-up just once, in the order of All: 0 is Key and 1 is Cog.
        var items = Oddments.All.Select(item => view[item.Name].AsPickUp(item)).ToList();
        view.Entity.Add(new PickUpPuzzle2D { Id = "key-and-cog", interactables = [items[0], items[1]] });
        foreach (var item in items.Skip(2))
            Chore.ToTake(item);
        foreach (var item in Oddments.All)
            Chore.ToFill(view[$"place-{item.Name}"].AsTarget(item, appears: true));

        var tray = BuildTray(rig.Hud);
        Chore.For(view["bell"].AsButton(Sounds.SmallBell)).Reward = () => tray.Run(tray.moveInventory(new Vector2(240, -44)));
        return view;
    }

    private static InventoryVisualiser2D BuildTray(UiCanvas hud)
    {
        var root = hud.AddRect("Tray", At.Fill());
        var panel = root.AddRect("TrayPanel", At.TopLeft(240, 60, 0, 0));
        return root.Entity.Add(new InventoryVisualiser2D
        {
            inventoryRenderers = [.. Enumerable.Range(0, TraySlots)
                .Select(i => InventoryBar.AddSlot(panel, $"tray-{i}", (i - 1) * TrayPitch, 0))],
            animationCurve = Curve.From(Ease.OutBack),
            inventoryMoveDuration = 0.8f,
        });
    }
}
