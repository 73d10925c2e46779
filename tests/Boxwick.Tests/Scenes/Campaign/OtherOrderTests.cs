using Boxwick.Scenes.Level1_2D;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Scenes.Level2_2D.Masks;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_2D;
using Boxwick.Tools.Walkthroughs.Level1_3D;
using Boxwick.Tools.Walkthroughs.Level2_2D;
using Boxwick.Tools.Walkthroughs.Level2_3D;

namespace Boxwick.Tests.Scenes.Campaign;

/// <summary>Every level played in the other orders that it allows, by both tokens. Each level has a class, so that they run side by side.</summary>
public abstract class OtherOrderTests
{
    /// <summary>
    /// Each order with both tokens, or with one, taking them in turn, where an order moves whole stretches that enter their codes as the
    /// usual order does: the walk tests play both tokens through the level, and the campaign every order with each.
    /// </summary>
    public static TheoryData<int, bool> Orders(int count, bool bothTokens = true)
    {
        var orders = new TheoryData<int, bool>();
        for (var order = 0; order < count; order++)
        {
            if (bothTokens || order % 2 == 0)
                orders.Add(order, false);
            if (bothTokens || order % 2 == 1)
                orders.Add(order, true);
        }
        return orders;
    }

    /// <summary>
    /// Plays the order to its end and checks the items in the bar after the last move that left one: a level whose end leads to a scene
    /// without a bar is checked before its last move.
    /// </summary>
    private protected static void PlayToTheEnd(Reordered walkthrough, bool butterfly, params string[] left)
    {
        List<string>? held = null;
        void Look() => held = InventorySystem.IfPresent?.interactables.ConvertAll(item => item.Name).Order().ToList() ?? held;
        new Walk(walkthrough, butterfly ? Token.Butterfly : Token.Bee) { AfterMove = (_, _) => Look() }.ToEnd();
        Look();
        Assert.Equal(left, held);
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

    // Its orders move the gems' stretches and the alcove whole.
    public sealed class Cabinet : OtherOrderTests
    {
        public static TheoryData<int, bool> All => Orders(CabinetOrders.All.Count, bothTokens: false);

        [Theory]
        [MemberData(nameof(All))]
        public void ReachesItsEnd(int order, bool butterfly) => PlayToTheEnd(CabinetOrders.All[order], butterfly,
            CabinetItems.BloodGlass.Name, CabinetItems.Lens.Name, CabinetItems.OrangeGem.Name, CabinetItems.RedGem.Name, CabinetItems.WhiteGem.Name);
    }

    // Its orders are those of the masks, each worn, read and taken off in one go.
    public sealed class Cellar : OtherOrderTests
    {
        public static TheoryData<int, bool> All => Orders(CellarOrders.All.Count, bothTokens: false);

        [Theory]
        [MemberData(nameof(All))]
        public void ReachesItsEnd(int order, bool butterfly) => PlayToTheEnd(CellarOrders.All[order], butterfly,
            FeederItems.Chalk.Name, MaskItems.DeerMask.Name, MaskItems.MusicMask.Name, MaskItems.SnowMask.Name);
    }
}
