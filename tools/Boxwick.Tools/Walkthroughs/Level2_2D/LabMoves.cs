using Boxwick.Game.Levels.Level2_2D.Lab;
using Boxwick.Scenes.Level2_2D.Computer;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The lab bench: what goes on it, the burner, the four tests, and the flesh's way to the funnel.</summary>
internal sealed class LabMoves(Player player) : CellarMoves(player)
{
    public IEnumerable<Move> GrowTheFlesh(Item water, Item coffee) =>
    [
        // Whatever is on the bench already is no longer in the bar.
        In("Lab", "Put the water, the flesh and the coffee on the bench", () =>
        {
            foreach (var (item, place) in new[] { (water, "water-place"), (ComputerCorner.FleshLump, "flesh-place"), (coffee, "coffee-place") })
            {
                if (Player.Holds(item))
                    Player.Use(item, on: place);
            }
        }),
        In("Lab", "Light the burner", () =>
        {
            // A game continued after the gas was opened keeps it open, the smoke rising and the valve across: only the igniter is left.
            if (Player.CanReach("valve"))
            {
                Player.Tap("valve");
                Player.Pass(0.3f);
            }
            Player.Tap("igniter");
            Player.Pass(0.5f);
        }),
        // The bench keeps no memory of the tests passed until the fourth, so each test after the first follows on.
        .. Enumerable.Range(0, LiquidLabPuzzle.Tests).Select(test =>
            In("Lab", $"Pass test {test + 1}", () => CellarHands.Pour(Player, CellarHands.PoursFor(Find.First<LiquidLabPuzzle>()!, test))) with { FollowsOn = test > 0 }),
        new("Feed the flesh to the funnel", () => CellarHands.FeedTheFunnel(Player)),
    ];
}
