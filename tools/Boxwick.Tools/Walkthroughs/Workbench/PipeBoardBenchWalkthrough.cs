using Boxwick.Game.Prototypes.Boards;
using Boxwick.Scenes.Workbench.Mechanisms;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>Solves both pipe boards from where the camera stands, waiting after each stage for its buttons to be let out.</summary>
internal sealed class PipeBoardBenchWalkthrough : Walkthrough
{
    public override string Scene => PipeBoardBench.Name;

    public override IEnumerable<Move> Moves(Player player) =>
    [
        Stage(player, "Inside: the cube", ("inside-cube", [1, 3, 5])),
        Stage(player, "Inside: the cylinder", ("inside-cube", [5]), ("inside-cylinder", [1, 2, 5])),
        Stage(player, "Inside: the triangle", ("inside-cube", [3]), ("inside-cylinder", [4]), ("inside-triangle", [1, 3, 6])),
        Stage(player, "Outside: the cube", ("outside-cube", [3, 4, 6])),
        Stage(player, "Outside: the cylinder", ("outside-cube", [4]), ("outside-cylinder", [1, 3, 6])),
        Stage(player, "Outside: the triangle", ("outside-cube", [1]), ("outside-cylinder", [4]), ("outside-triangle", [4, 5, 6])),
    ];

    public override bool IsAtEnd(Player player) => !player.The("pipe-cover-5").Active && ProtoPipe1.instance!.state == 3;

    private static Move Stage(Player player, string name, params (string Row, int[] Buttons)[] presses) => new(name, () =>
    {
        foreach (var (row, buttons) in presses)
        {
            foreach (var button in buttons)
                player.Tap($"{row}-{button}");
        }
        // The stage's routine blinks for 1.8 s and then lets the buttons out one by one.
        player.Pass(4);
    });
}
