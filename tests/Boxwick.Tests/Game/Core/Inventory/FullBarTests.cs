/*
 * Gives the workshop's bar one item more than it has slots, then quits and continues, either
 * cleanly or killed, and compares the ids of what is held before and after. Removing one item must
 * then leave every other item in a slot.
 */
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Core.Inventory;

public class FullBarTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemWaitingForASlotIsStillHeldAfterAContinue(bool killed)
    {
        // The workshop's bar has six slots and no second panel.
        var player = Arrivals.NewGame(SceneIds.FutureLevel1);
        var inventory = InventorySystem.instance;
        var items = Find.All<PickUpInteractable>(includeInactive: true).Take(inventory.visualiser.inventoryRenderers.Count + 1).ToList();
        items.ForEach(item => inventory.AddInteractable(item));
        player.Step();
        Assert.True(inventory.Waits(items[^1]));

        player.QuitAndContinue(killed);
        // The inventory is fetched again, since the checks must read the one in use after the
        // continue.
        inventory = InventorySystem.instance;
        Assert.Equal(Ids(items), Ids(inventory.interactables));

        inventory.RemoveInteractable(inventory.interactables[0]);
        Assert.Equal(inventory.interactables.Count, inventory.visualiser.GetItemCount());
    }

    /// <summary>
    /// Sorted, so the comparison ignores the order in which items come back.
    /// </summary>
    private static string[] Ids(IEnumerable<PickUpInteractable> items) => [.. items.Select(static item => item.Id).Order(StringComparer.Ordinal)];
}
