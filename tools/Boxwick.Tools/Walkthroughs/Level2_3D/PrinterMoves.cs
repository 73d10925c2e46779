using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_3D.Printer;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The codes that the Future reads out for the printer.</summary>
internal sealed class PrinterMoves(Player player) : CabinetMoves(player)
{
    /// <summary>A page scrolls out and the next rises in before the buttons come up again.</summary>
    private const float PrintSeconds = 3.6f;

    public IEnumerable<Move> OpenTheLine() => [In("Printer", "Open the line", () => Enter(Clues.Greeting))];

    /// <summary>
    /// The schoolboard's code prints the insect's page; stepping back sends the insect off. A tap where it rests sends it on, and
    /// each landing leaves a patch of pollen, which the Future needs all three of. Where it rests is not remembered, so the taps follow on.
    /// </summary>
    public IEnumerable<Move> SendTheInsect() =>
    [
        In("Printer", "Print the insect's page", () =>
        {
            Enter(Clues.Board);
            Player.StepBack();
            Player.Pass(1);
        }),
        In("Piano", "Tap the insect at the piano", () => TapTheInsect("the piano")) with { FollowsOn = true },
        In("GearPanel", "Tap the insect at the gear panel", () => TapTheInsect("the gear panel")) with { FollowsOn = true },
    ];

    private void TapTheInsect(string where)
    {
        var insect = Find.First<BeeAnimations>(includeInactive: true) ?? throw new StuckException("The cabinet has no insect.");
        Player.WaitFor($"the insect to rest at {where}", () => insect.canBeInteractedWith && Sight.Of(insect.Entity).Point is not null, patience: 12);
        Player.Tap(insect.Entity);
        Player.WaitFor($"the insect to leave {where}", () => !insect.canBeInteractedWith, patience: 4);
    }

    public IEnumerable<Move> PrintTheMaze() => [In("Printer", "Print the maze", () => Enter(Clues.MazeCode))];

    /// <summary>A page for each of the four tests that the Future runs in the lab, and the picture of the living lump.</summary>
    public IEnumerable<Move> PrintTheLabPages() =>
    [
        .. Clues.LabCodes.Select((code, index) => In("Printer", $"Print lab page {index + 1}", () => Enter(code))),
        In("Printer", "Print the lab's last picture", () => Enter(Clues.LabDone)),
    ];

    /// <summary>The slip in Tobrel's pocket: the end text, which readies the gems and the last peekhole.</summary>
    public IEnumerable<Move> PrintTheEnd() => [In("Printer", "Print the end text", () => Enter(Clues.End))];

    public void Enter(PrinterCode code)
    {
        foreach (var button in code.Buttons)
            Player.Tap(PrinterModule.KeyName(button));
        Player.Pass(PrintSeconds);
    }
}
