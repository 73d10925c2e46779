using Boxwick.Game.Prototypes.Pipes;
using Boxwick.Scenes.Workbench.Prototypes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>Presses both boards' stages from the view that the boards hold, waiting for each board's lights between them.</summary>
internal sealed class PipeBenchWalkthrough : Walkthrough
{
    public override string Scene => PipeBench.Name;

    public override IEnumerable<Move> Moves(Player player) =>
    [
        Stage(player, "Inside: the cube", "inside", ("cube", [1, 3, 5])),
        Stage(player, "Inside: the cylinder", "inside", ("cylinder", [1, 2, 5]), ("cube", [5])),
        Stage(player, "Inside: the triangle", "inside", ("triangle", [1, 3, 6]), ("cube", [3]), ("cylinder", [4])),
        Stage(player, "Outside: the cube", "outside", ("cube", [3, 4, 6])),
        Stage(player, "Outside: the cylinder", "outside", ("cylinder", [1, 3, 6]), ("cube", [4])),
        Stage(player, "Outside: the triangle", "outside", ("triangle", [4, 5, 6]), ("cube", [1]), ("cylinder", [4])),
    ];

    public override bool IsAtEnd(Player player) =>
        ProtoPipe1.instance!.state == 3 && !player.The("shutter-5").Active
        && ((PipeBoard[])[ProtoPipe.instance!, ProtoPipe1.instance]).All(board => board.Looks.All(look => look == board.onMaterial));

    /// <summary>Presses the buttons of a stage, and then waits until the board's lights have done blinking and its buttons are out.</summary>
    private static Move Stage(Player player, string name, string board, params (string Row, int[] Buttons)[] presses) => new(name, () =>
    {
        foreach (var (row, buttons) in presses)
            foreach (var button in buttons)
                player.Tap($"{board}-{row}-{button}");
        var pipe = board == "inside" ? (PipeBoard)ProtoPipe.instance! : ProtoPipe1.instance!;
        player.WaitFor("the board's lights", () => pipe.Looks.First() != pipe.neutralMaterial, patience: 2);
        player.Pass(3.2f);
    });
}
