/*
 * Scripts the drive, the printer, the boombox and the chess board as lists of named moves, each
 * giving In a node, a label and an action. The taps sit in those actions, which work the one
 * Player that is passed in. WorksWalkthrough splices the lists into the whole run, while
 * WorksOrders and WorksDetours pick moves out by label, so a label changed here must be changed
 * there too.
 */
using Boxwick.Game.Levels.Level1_3D.Chess;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Level1_3D.Chess;
using Boxwick.Scenes.Level1_3D.Printer;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>The moves in the workshop's table area.</summary>
internal sealed class TableMoves(Player player) : WorksMoves(player)
{
    private const float PrintSeconds = 6;

    public IEnumerable<Move> PushInTheYellowFloppy() => [In("Drive", "Push the yellow floppy in", () => PushIn(WorksItems.YellowFloppy, 1, "yellow-disk"))];

    /// <summary>
    /// Gives one move per code, the first labelled "Print receipt 1". WorksOrders moves them
    /// together as "Print receipt*", so the shared prefix matters.
    /// </summary>
    public IEnumerable<Move> PrintTheReceipts() =>
        Clues.PrinterCodes.Select((code, index) => In("Printer", $"Print receipt {index + 1}", () => EnterCode(code)));

    public IEnumerable<Move> PlayTheCassette() =>
    [
        In("Boombox", "Play the cassette", () =>
        {
            // A game continued with the tape in already goes on from there.
            if (Player.Holds(WorksItems.Cassette))
            {
                Player.Tap("eject-key");
                Player.Use(WorksItems.Cassette, on: "cassette-place");
            }
            Player.Tap("cassette-door");
            Player.Pass(1);
            Player.Tap("play-key");
            Player.Pass(8);
        }),
        In("Mug", "Take the screwdriver", () => Player.Take(WorksItems.Screwdriver)),
    ];

    public IEnumerable<Move> WinAtChess() =>
    [
        In("ChessCover", "Unscrew the cover", () =>
        {
            // The passes alone come to 4 × 2 + 3 = 11 seconds, besides the drags.
            for (var screw = 0; screw < 4; screw++)
            {
                Player.Use(WorksItems.Screwdriver, on: ChessCover.PlaceName(screw));
                Player.Drag(ChessCover.PlaceName(screw), new Vector2(0, -280), seconds: 1.5f);
                Player.Pass(2);
            }
            Player.Pass(3);
        }),
        .. InTurns("ChessBoard", Clues.KingMoves.Length, move => $"Make king move {move}", move => MoveKing(Clues.KingMoves[move]), last: "Answer the queen"),
        In("ChessWide", "Take the blue floppy", () => Player.Take(WorksItems.BlueFloppy)),
    ];

    public IEnumerable<Move> SwapTheFloppies() =>
    [
        In("Drive", "Eject the yellow floppy", () =>
        {
            // What comes out is taken as SpentFloppy, a different item from the YellowFloppy that
            // went in.
            Player.Tap("latch/eject");
            Player.Take(WorksItems.SpentFloppy);
        }),
        In("Drive", "Push the blue floppy in", () => PushIn(WorksItems.BlueFloppy, 2, "blue-disk")),
    ];

    public void EnterCode(PrinterSign[] code)
    {
        Array.ForEach(code, sign => Player.Tap(PrinterModule.KeyName(sign)));
        Player.Pass(PrintSeconds);
    }

    public void MoveKing(ChessSquare square)
    {
        // The drag is an offset from the king, not a target: with the king at (400, 300) and the
        // tile at (460, 250) it is (60, -50).
        var king = Player.Aim("king");
        Player.DragFrom(king, Camera.Main!.WorldToScreen(Player.The(ChessTable.TileName(square)).Position).XY() - king);
        // Without this second the wait below could end before the queen has begun to slide.
        Player.Pass(1);
        Player.WaitFor("the queen to come to rest", () => !Find.First<ChessPuzzle>()!.IsSliding);
    }

    // A game continued with the floppy left at the drive's mouth goes on from there.
    private void PushIn(Item floppy, int slot, string disk)
    {
        if (Player.Holds(floppy))
            Player.Use(floppy, on: $"disk-slot-{slot}");
        // Both paths meet here: the disk is tapped whether it was just placed or already lay
        // there.
        Player.Tap(disk);
        Player.Pass(3);
    }
}
