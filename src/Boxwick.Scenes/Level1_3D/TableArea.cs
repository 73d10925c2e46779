/*
 * Builds the table's modules in the order they depend on each other: the mug shelf comes before
 * the boombox, which takes the shelf, and before the chess cover, which takes its screwdriver and
 * a new table.
 */
using Boxwick.Game.Levels.Level1_3D.Printer;
using Boxwick.Scenes.Level1_3D.Boombox;
using Boxwick.Scenes.Level1_3D.Chess;
using Boxwick.Scenes.Level1_3D.Printer;

namespace Boxwick.Scenes.Level1_3D;

/// <summary>The printer, the boombox and the chess board.</summary>
internal sealed class TableArea
{
    public TableArea(Works works)
    {
        Printer = PrinterModule.Build(works);
        var shelf = new MugShelf(works);
        BoomboxModule.Build(works, shelf);
        Lid = ChessCover.Build(works, new ChessTable(works), shelf.Screwdriver);
    }

    public ComputerPrinterBehaviour Printer { get; }

    public AnimationMachine Lid { get; }
}
