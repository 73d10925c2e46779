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

    private const float InsectFlight = 6;

    /// <summary>The patches of pollen in the order that the insect leaves them.</summary>
    private static readonly string[] Patches = ["piano/pollen", "gear-panel/pollen", "pump/pollen"];

    public IEnumerable<Move> OpenTheLine() => [In("Printer", "Open the line", () => Enter(Clues.Greeting))];

    /// <summary>The schoolboard's code prints the insect's page; stepping back sends the insect off.</summary>
    public IEnumerable<Move> SendTheInsect() =>
    [
        In("Printer", "Print the insect's page", () =>
        {
            Enter(Clues.Board);
            Player.StepBack();
            Player.Pass(1);
        }),
        new("Follow the insect to its three patches of pollen", FollowTheInsect),
    ];

    /// <summary>
    /// Where the insect first lands it leaves a patch of pollen, and a tap where it rests sends it on to the next: the piano's, the gear
    /// panel's and the pump's, which the Future needs all three of. A continued game keeps neither the patches nor the insect's round,
    /// so the board's code is entered again to call it out afresh.
    /// </summary>
    private void FollowTheInsect()
    {
        if (Array.TrueForAll(Patches, patch => Player.The(patch).Active))
            return;
        var insect = Find.First<BeeAnimations>(includeInactive: true) ?? throw new StuckException("The cabinet has no insect.");
        if (!Player.WaitWhile(() => !insect.canBeInteractedWith, InsectFlight))
        {
            Player.GoTo("Printer");
            Enter(Clues.Board);
            Player.StepBack();
        }
        foreach (var (stop, next) in ((string, string)[])[("Piano", Patches[1]), ("GearPanel", Patches[2])])
        {
            Player.GoTo(stop);
            Player.WaitFor($"the insect to rest at {stop}", () => insect.canBeInteractedWith && Sight.Of(insect.Entity).Point is not null, InsectFlight * 2);
            Player.Tap(insect.Entity);
            Player.WaitFor($"the pollen that the insect leaves after {stop}", () => Player.The(next).Active, InsectFlight * 2);
        }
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
