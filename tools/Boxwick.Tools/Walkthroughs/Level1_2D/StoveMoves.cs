/*
 * Plays the steps at the stove wall: the symbol box, the stove, the cabinet, the candles, Nelka
 * and the eye lock. The groups run in the order of HouseWalkthrough, with the pot and the square
 * and clover keys coming from ParlourMoves. HouseDetours calls SetBands directly with other
 * symbols; like ClearPanes, it changes no view, so the caller must be there first.
 */
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_2D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>The moves in the house's stove area.</summary>
internal sealed class StoveMoves(Player player) : HouseMoves(player)
{
    private const int Wicks = 5;
    /// <summary>
    /// How far a drawer is dragged, as a share of the screen's height: 216 on a screen 1080 high.
    /// </summary>
    private const float PullShare = 0.2f;

    public IEnumerable<Move> OpenTheSymbolBox() =>
    [
        In("SymbolBox", "Set the four bands", () => SetBands(Clues.Bands)),
        In("SymbolBox", "Take the coal", () => Player.Take(HouseItems.Coal)),
    ];

    /// <summary>
    /// The coal comes from OpenTheSymbolBox. HouseOrders shifts the pot's move by name, once to
    /// after the lighting and once to between coal and lighting.
    /// </summary>
    public IEnumerable<Move> CookTheSoup() =>
    [
        In("Stove", "Put the pot on the hob", () => Use(HouseItems.Pot, "Stove", "hob")),
        In("Stove", "Put the coal in the grate", () => Use(HouseItems.Coal, "Stove", "grate")),
        In("Stove", "Light the stove", () => Use(HouseItems.Matchbox, "Stove", "kindling")),
        In("Stove", "Take the soup", () => Player.Take(HouseItems.Soup)),
        In("StoveWall", "Step back into the smoke", () => Player.Pass(2)),
    ];

    /// <summary>
    /// One candle lies in the square drawer and the other in the lantern, and both must be had
    /// before the holders are filled. The round key is taken after the wicks are lit, and opens the
    /// drawer with the mask.
    /// </summary>
    public IEnumerable<Move> FindTheMask() =>
    [
        In("Cabinet", "Unlock the square drawer", () => Use(HouseItems.SquareKey, "Cabinet", "keyhole-0")),
        In("Cabinet", "Take the drawer's candle", () => TakeFromDrawer(0, HouseItems.Candle)),
        In("Lantern", "Take the lantern's candle", () =>
        {
            Player.Tap("Lantern/catch");
            Player.Take(HouseItems.Candle);
        }),
        In("Candles", "Place the first candle", () => Use(HouseItems.Candle, "Candles", "holder-1")),
        In("Candles", "Place the second candle", () => Use(HouseItems.Candle, "Candles", "holder-0")),
        In("Candles", "Light the five wicks", () =>
        {
            for (var wick = 0; wick < Wicks; wick++)
                Use(HouseItems.Matchbox, "Candles", $"wick-{wick}");
        }),
        In("Candles", "Take the round key", () => Player.Take(HouseItems.RoundKey)),
        In("Cabinet", "Unlock the round drawer", () => Use(HouseItems.RoundKey, "Cabinet", "keyhole-1")),
        In("Cabinet", "Take the mask", () => TakeFromDrawer(1, HouseItems.Mask)),
    ];

    /// <summary>
    /// The door opens on the panes just cleared, so its move is marked as following on by hand;
    /// InTurns marks just its own entries after the first.
    /// </summary>
    public IEnumerable<Move> OpenTheInnerDoor() =>
    [
        In("Nelka", "Put the mask on Nelka", () => Use(HouseItems.Mask, "Nelka", "mask")),
        .. InTurns("EyeLock", Clues.Panes.Length, stage => $"Clear the panes of stage {stage}", stage => ClearPanes(Clues.Panes[stage])),
        In("EyeLock", "Open the inner door", () =>
        {
            Player.Tap("EyeLock/door");
            Player.Pass(4);
        }) with { FollowsOn = true },
    ];

    public IEnumerable<Move> PressTheBrooch() =>
    [
        In("Nelka", "Press the brooch", () =>
        {
            Player.Tap("Nelka/brooch");
            Player.Pass(3);
        }),
    ];

    /// <summary>
    /// Both pieces lie in drawer 2, and each move opens and shuts it for itself, so they can be
    /// taken in either order, as HouseOrders does.
    /// </summary>
    public IEnumerable<Move> EmptyTheCloverDrawer() =>
    [
        In("Cabinet", "Unlock the clover drawer", () => Use(HouseItems.CloverKey, "Cabinet", "keyhole-2")),
        In("Cabinet", "Take the queen", () => TakeFromDrawer(2, HouseItems.Queen)),
        In("Cabinet", "Take the king", () => TakeFromDrawer(2, HouseItems.King)),
    ];

    /// <summary>From the anchors, the shorter way round.</summary>
    public void SetBands(BandSymbol[] symbols)
    {
        var options = Enum.GetValues<BandSymbol>().Length;
        foreach (var (band, symbol) in symbols.Index())
        {
            // Counts presses from value 0 without reading where a band stands, so the bands must
            // start at their anchors. With eight symbols, 3 takes three presses right, 4 takes
            // four right, 6 takes two left, and 0 takes none.
            var (side, presses) = (int)symbol <= options / 2 ? ("right", (int)symbol) : ("left", options - (int)symbol);
            for (var press = 0; press < presses; press++)
                Player.Tap($"SymbolBox/{side}-{band}");
        }
        Player.Pass(1);
    }

    public void ClearPanes(Pane[] panes)
    {
        foreach (var pane in panes)
            Player.Tap($"EyeLock/pane-{(int)pane}");
        Player.Pass(1);
    }

    /// <summary>
    /// Puts the view before the target's name to make its path, and lets 0.6 seconds pass so that
    /// uses in a row, such as the five wicks, are spaced out.
    /// </summary>
    private void Use(Item item, string view, string target)
    {
        Player.Use(item, on: $"{view}/{target}");
        Player.Pass(0.6f);
    }

    // An open drawer hides the one below it, so it is pushed shut again.
    private void TakeFromDrawer(int drawer, Item item)
    {
        // The same distance serves both ways: down to open, up to shut, with the item taken in
        // between.
        var pull = Vector2.UnitY * Screen.Size.Y * PullShare;
        Player.Drag($"Cabinet/drawer-{drawer}", -pull);
        Player.Take(item);
        Player.Drag($"Cabinet/drawer-{drawer}", pull);
    }
}
