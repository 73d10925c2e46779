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

    public void Enter(PrinterCode code)
    {
        foreach (var button in code.Buttons)
            Player.Tap(PrinterModule.KeyName(button));
        Player.Pass(PrintSeconds);
    }
}
