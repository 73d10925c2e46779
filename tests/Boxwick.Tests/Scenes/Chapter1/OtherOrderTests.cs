/*
 * Runs each listed order of a level's walkthrough from start to end, once per token, and then
 * checks what is left in the inventory. The shared base makes the test rows and plays them; its
 * two nested classes supply the orders and the items expected to remain.
 */
using Boxwick.Scenes.Level1_2D;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_2D;
using Boxwick.Tools.Walkthroughs.Level1_3D;

namespace Boxwick.Tests.Scenes.Chapter1;

/// <summary>Both levels played in the other orders that they allow, by both tokens. Each level has a class, so that they run side by side.</summary>
public abstract class OtherOrderTests
{
    /// <summary>
    /// Rows carry an index instead of the walkthrough itself, and each index comes twice, once per
    /// token: a count of 3 gives 6 rows.
    /// </summary>
    public static TheoryData<int, bool> Orders(int count)
    {
        var orders = new TheoryData<int, bool>();
        for (var order = 0; order < count; order++)
        {
            orders.Add(order, false);
            orders.Add(order, true);
        }
        return orders;
    }

    /// <summary>
    /// The held names are sorted before the comparison, so the expected ones must be passed in
    /// sorted order.
    /// </summary>
    private protected static void PlayToTheEnd(Reordered walkthrough, bool butterfly, params string[] left)
    {
        new Walk(walkthrough, butterfly ? Token.Butterfly : Token.Bee).ToEnd();
        Assert.Equal(left, InventorySystem.instance.interactables.Select(item => item.Name).Order());
    }

    public sealed class House : OtherOrderTests
    {
        public static TheoryData<int, bool> All => Orders(HouseOrders.All.Count);

        [Theory]
        [MemberData(nameof(All))]
        public void ReachesItsEnd(int order, bool butterfly) =>
            PlayToTheEnd(HouseOrders.All[order], butterfly, HouseItems.Matchbox.Name, HouseItems.Pencil.Name);
    }

    public sealed class Works : OtherOrderTests
    {
        public static TheoryData<int, bool> All => Orders(WorksOrders.All.Count);

        [Theory]
        [MemberData(nameof(All))]
        public void ReachesItsEnd(int order, bool butterfly) => PlayToTheEnd(WorksOrders.All[order], butterfly, WorksItems.SpentFloppy.Name);
    }
}
