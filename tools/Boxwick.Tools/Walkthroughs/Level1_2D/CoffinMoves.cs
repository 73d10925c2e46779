/*
 * Plays the steps at the coffin and the body in it, from the word on the lid to the Vorrow's dial.
 * The public groups return moves that HouseWalkthrough puts in order, and the helpers below them
 * turn entries of Clues into taps and drags. The helpers do not change the view themselves, so a
 * move made with In has to bring the player there first. Spreader, shears, swab and bottle come
 * from AltarMoves, king and queen from StoveMoves.
 */
using Boxwick.Game.Levels.Level1_2D.Coffin;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_2D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>The moves in the house's coffin area.</summary>
internal sealed class CoffinMoves(Player player) : HouseMoves(player)
{
    /// <summary>
    /// Squares along one side of the board; CentreOf divides the board's size by it.
    /// </summary>
    private const int ChessSquares = 6;

    // It takes no notice of a tap until it has finished sitting up or climbing.
    private const float VorrowSettles = 2.2f;

    public IEnumerable<Move> OpenTheCoffin() =>
    [
        In("Coffin", "Spell the word on the coffin", () => PressTiles(Clues.CoffinTiles)),
        In("Coffin", "Slide the lid off and take the seal", () =>
        {
            // A continued game finds it gone.
            if (Find.First<TobrelLetterPuzzle>()!.coffinLid is { Active: true } lid)
            {
                Player.Tap(lid);
                // The seal is taken right after this, so the move holds back until the lid is
                // inactive.
                Player.WaitFor("the lid to slide away", () => !lid.Active);
            }
            Player.Take(HouseItems.Seal);
        }),
        In("Coffin", "Take the pencil from the pocket", () =>
        {
            Player.Tap("body/pocket");
            Player.Pass(1);
            Player.GoTo("Pocket");
            Player.Take(HouseItems.Pencil);
        }),
    ];

    /// <summary>
    /// The number in a move's name is the turn, not the tooth: if the first entry of the code were
    /// 5, "Press upper tooth 1" would tap upper-5. HouseOrders catches these moves by the start of
    /// their name.
    /// </summary>
    public IEnumerable<Move> PullTheTooth() =>
    [
        In("Mouth", "Spread the mouth", () => Player.Use(HouseItems.Spreader, on: "mouth/spreader")),
        .. InTurns("Mouth", Clues.UpperTeeth.Length, tooth => $"Press upper tooth {tooth}", tooth => PressTeeth([Clues.UpperTeeth[tooth]])),
    ];

    public IEnumerable<Move> CutTheEar() =>
    [
        In("Ear", "Cut the ear", () => Player.Use(HouseItems.Shears, on: "ear/root")),
        In("Ear", "Take the ear", () => Player.Take(HouseItems.Ear)),
    ];

    public IEnumerable<Move> CatchTheBlood() =>
    [
        In("Nose", "Put the swab in the nose", () => Player.Use(HouseItems.Swab, on: "nose/nostril")),
        In("Nose", "Rub with the swab", () =>
        {
            var grip = Player.Aim("swab-holder/swab");
            Player.PressAt(grip);
            // A sine keeps the swab swinging about the grip, up to 40 across and 30 up to either
            // side. As the share goes from 0 to 1 it makes six full swings, which is 1.5 a second;
            // at a share of 1/24 it is at the first far end. The press before and the release
            // after hold the swab throughout.
            Player.Trace(share => grip + new Vector2(40, 30) * MathF.Sin(share * MathF.Tau * 6), seconds: 4);
            Player.Release();
        }),
        In("Nose", "Catch the drop", () => Player.Use(HouseItems.Bottle, on: "nose/drop")),
    ];

    public IEnumerable<Move> WinAtChess() =>
    [
        In("Chess", "Set up the king", () => Player.Use(HouseItems.King, on: "for-king")),
        In("Chess", "Set up the queen", () => Player.Use(HouseItems.Queen, on: "for-queen")),
        .. InTurns("Chess", Clues.QueenMoves.Length, move => $"Make queen move {move}", move => MoveQueen([Clues.QueenMoves[move]])),
        In("Chess", "Take the coin from the tray", () => Player.Take(HouseItems.Coin)),
    ];

    /// <summary>
    /// Two coins are needed, one from WinAtChess and one from ReadThePaper in ParlourMoves, so both
    /// groups have to come earlier.
    /// </summary>
    public IEnumerable<Move> FollowTheVorrow() =>
    [
        In("Face", "Lay a coin on one eye", () => Player.Use(HouseItems.Coin, on: "face/right-eye")),
        In("Face", "Lay a coin on the other eye", () =>
        {
            Player.Use(HouseItems.Coin, on: "face/left-eye");
            Player.Pass(VorrowSettles);
        }),
        In("CoffinWall", "Tap the Vorrow as it sits up", () => TapWhenSettled("riser")),
        In("CoffinWall", "Tap the Vorrow as it climbs out", () => TapWhenSettled("climber")),
        In("StoveWall", "Tap the Vorrow at the stove", () => Player.Tap(TobrelCoinPuzzle.HeaterName)),
        In("DeskWall", "Tap the Vorrow at the table", () => Player.Tap(TobrelCoinPuzzle.TableName)),
        In("Dial", "Read the Vorrow's dial", () => Player.Pass(1)),
    ];

    public void PressTiles(IEnumerable<int> tiles)
    {
        // The code holds positions in Clues.CoffinLetters, while the tiles are named by letter: an
        // entry of 2 taps the tile of the letter at index 2.
        foreach (var tile in tiles)
            Player.Tap($"tile-{Clues.CoffinLetters[tile]}");
        Player.Pass(1);
    }

    public void PressTeeth(IEnumerable<int> upperTeeth)
    {
        foreach (var tooth in upperTeeth)
        {
            Player.Tap($"upper-{tooth}");
            Player.Pass(0.6f);
        }
    }

    public void MoveQueen(IEnumerable<ChessSquare> squares)
    {
        foreach (var square in squares)
        {
            // The queen is aimed at afresh for each square, because the last drag has moved her.
            // DragFrom wants a distance, not a goal, so her own place is taken off: from (400,
            // 300) to a centre at (500, 300) the drag is (100, 0).
            var from = Player.Aim("chess/queen");
            Player.DragFrom(from, Camera.Main!.WorldToScreen(CentreOf(square)).XY() - from);
            Player.Pass(2);
        }
    }

    /// <summary>Where a square of the chess board is in the world.</summary>
    public Vector3 CentreOf(ChessSquare square)
    {
        // Files and ranks count from 0, and the half leads to the middle of a square: file 0 lies
        // 1/12 of the way across the board, file 5 lies 11/12.
        var board = Player.The("frame/board").Require<HitShape>().WorldBounds;
        return board.Min + board.Size * new Vector3(square.File + 0.5f, square.Rank + 0.5f, 0) / ChessSquares;
    }

    private void TapWhenSettled(string figure)
    {
        // The wait comes after In has changed the view and before the tap, which would otherwise
        // go unnoticed.
        Player.Pass(VorrowSettles);
        Player.Tap(figure);
    }
}
