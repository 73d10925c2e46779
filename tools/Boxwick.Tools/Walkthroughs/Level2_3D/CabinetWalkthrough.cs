using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>Chapter 2 in the Past, from the printer's greeting onwards, as far as the cabinet is built.</summary>
internal sealed class CabinetWalkthrough : Walkthrough
{
    public override string Scene => SceneIds.PastLevel2;

    public override IEnumerable<Move> Moves(Player player)
    {
        var printer = new PrinterMoves(player);
        return
        [
            .. printer.OpenTheLine(),
        ];
    }

    /// <summary>The furthest that the cabinet can be played so far: the line to the Future is open.</summary>
    public override bool IsAtEnd(Player player) => Find.First<PrinterCodeBehaviour>()?.CurrentPuzzleStep >= 1;
}
