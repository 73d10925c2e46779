using Boxwick.Scenes.Level2_2D.Computer;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The computer by the schoolboard, and the ear that it brings down.</summary>
internal sealed class EarMoves(Player player) : CellarMoves(player)
{
    public IEnumerable<Move> SolveTheMaze() =>
    [
        // The computer keeps no memory of being started until the login is in, so the login follows on.
        new("Start the computer", () => CellarHands.StartTheComputer(Player)),
        In("Computer", "Log in", () =>
        {
            CellarHands.Press(Player, Clues.Login);
            Player.Pass(2.5f);
        }) with { FollowsOn = true },
        In("Computer", "Light the maze's three lamps", () => CellarHands.LightTheLamps(Player, Clues)),
        In("Computer", "Step back as the ear comes down", () =>
        {
            Player.StepBack();
            Player.Pass(3.2f);
        }),
    ];

    public Move CutThePimple() => In("Ear", "Cut the pimple off the ear", () =>
    {
        Player.Use(ComputerCorner.Scalpel, on: "pimple");
        Player.Pass(1);
    });
}
