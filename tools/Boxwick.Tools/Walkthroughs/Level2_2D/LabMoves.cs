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
            Player.Tap("valve");
            Player.Pass(0.3f);
            Player.Tap("igniter");
            Player.Pass(0.5f);
        }),
        In("Lab", "Pass the four tests", () => CellarHands.GrowTheFlesh(Player, Find.First<LiquidLabPuzzle>()!)),
        new("Feed the flesh to the funnel", () => CellarHands.FeedTheFunnel(Player)),
    ];
}
