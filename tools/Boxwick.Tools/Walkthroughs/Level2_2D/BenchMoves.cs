/*
 * Scripts two errands at the bench, whose products CellarWalkthrough passes to the lab's
 * GrowTheFlesh as Coffee and WaterGlass, so both lists must be played before it.
 */
using Boxwick.Scenes.Level2_2D.Bench;
using Boxwick.Scenes.Level2_2D.Opening;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The coffee machine, the drawer's glass and the fountain, which give the lab its coffee and its water.</summary>
internal sealed class BenchMoves(Player player) : CellarMoves(player)
{
    /// <summary>
    /// The filter must be in hand already, as no move here takes it.
    /// </summary>
    public IEnumerable<Move> BrewTheCoffee() =>
    [
        In("Coffee", "Put the filter in the coffee machine", () => Player.Use(OpeningItems.Filter, on: "Coffee/Art/holder")),
        In("Coffee", "Brew the coffee", () =>
        {
            Player.Tap("Coffee/Art/button");
            Player.Pass(4.5f);
        }),
        In("Coffee", "Take the coffee", () => Player.Take(BenchItems.Coffee)),
    ];

    public IEnumerable<Move> FillTheGlass() =>
    [
        In("Drawer", "Take the empty glass from the drawer", () => Player.Take(BenchItems.EmptyGlass)),
        In("Fountain", "Open the fountain and fill the glass", () =>
        {
            // The handle is held before the glass is used on the water, and no separate move takes
            // the filled glass.
            Player.Hold("Fountain/Art/handle", 0.8f);
            Player.Use(BenchItems.EmptyGlass, on: "Fountain/Art/water");
            Player.Pass(0.5f);
        }),
    ];
}
