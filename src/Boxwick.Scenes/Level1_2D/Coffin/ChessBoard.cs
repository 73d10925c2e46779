/*
 * Builds the chess close-up, where the queen and king are first set on the board and then moved.
 * TobrelChessInteractable, on the queen, holds the squares for both pieces in two sets, and
 * TobrelChessPuzzle joins the two placing targets, the reset knob and the tray with the coin.
 * Target and Coordinates both turn a chess square into a position, but on different scales, so
 * their results cannot be exchanged.
 */
using Boxwick.Game.Levels.Level1_2D.Coffin;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Coffin;

/// <summary>The chess board in the foot of the bier, with its reset knob and the tray that pays the coin.</summary>
internal static class ChessBoard
{
    /// <summary>
    /// Squares along one side. Keep it even, since FromMiddle relies on a middle line with equal
    /// halves beside it.
    /// </summary>
    private const int Squares = 6;
    /// <summary>
    /// The tray is drawn open and starts this far to the left of that place.
    /// </summary>
    private const float TrayTravel = 1.6f;
    private const float OutlineAlpha = 0.3f;

    /// <summary>How far the board is drawn below the view's middle, in sheet units: the caption opens over the top of the screen.</summary>
    private const float BelowCaption = 0.3f;

    public static void Build(House house)
    {
        house.CoffinWall.WayTo(house.Chess, "chess");
        var page = house.Chess.Place("past/coffin/chess");
        house.Chess.Art.LocalPosition -= Vector3.UnitY * BelowCaption * View2D.ArtScale;
        var (board, king, queen) = (page["board"], page["king"], page["queen"]);
        board.Entity.Layer = TobrelChessInteractable.BoardLayer;

        king.Sorted(TobrelChessInteractable.WhiteSortingOrder).Add(new SoundSource { Loop = true });
        queen.Add(new SoundSource { Loop = true });
        // Each list begins with the piece's starting square, so entry 1 is the square after the
        // first move. The bee's moves are the main set and the butterfly's the alternative.
        queen.As(new TobrelChessInteractable
        {
            blackPositions = Coordinates([Clues.QueenStart, .. Clues.Bee.QueenMoves]),
            whitePositions = Coordinates([Clues.KingStart, .. Clues.Bee.KingMoves]),
            blackPositionsAlt = Coordinates([Clues.QueenStart, .. Clues.Butterfly.QueenMoves]),
            whitePositionsAlt = Coordinates([Clues.KingStart, .. Clues.Butterfly.KingMoves]),
            whitePiece = king,
            openingText = Term.Of("house.chess.king-moves"),
            currentChessBoard = board.Hit(),
            move = Sounds.DragWood,
        });
        // It settles into the plane of the board, which would then take its presses.
        queen.Hit().Centre -= Vector3.UnitZ * 0.05f;
        // The hint drags one square to the left: a sixth of the board's width, scaled from the
        // sheet to the view.
        house.Rig.Hints.Drag(TobrelChessPuzzle.DragHint, Term.Of("house.hint.chess"), queen,
            by: new Vector2(-board.Size.X / Squares * View2D.ArtScale, 0));

        var tray = page["tray"].DrawnAt(TobrelChessPuzzle.TrayOut, 0);
        tray.Entity.LocalPosition -= Vector3.UnitX * TrayTravel;
        // The coin rides on the tray as its child and cannot be taken at first.
        tray["coin"].AsPickUp(HouseItems.Coin, available: false);
        // A brief flash: full size at 0.3 seconds, gone by 0.7, then nothing until the two seconds
        // are up.
        tray["glint"].Entity.Animate(new Clip(2).Swell(tray["glint"], (0, 0), (0.3f, 1), (0.7f, 0), (2, 0)).Looping());

        house.Chess.AddPuzzle("Chess", new TobrelChessPuzzle
        {
            interactables =
            [
                Target(board, HouseItems.Queen, Clues.QueenStart, queen),
                Target(board, HouseItems.King, Clues.KingStart, king),
                page["reset"].AsButton(Sounds.Latch),
            ],
            blackPiece = queen,
            whitePiece = king,
            coinThingy = tray,
            hatchOpen = Sounds.DrawerOpen,
            notSetUpText = Term.Of("house.chess.not-set-up"),
        });
    }

    /// <summary>The whole board takes the chessman, and a faint figure marks the square it goes to.</summary>
    private static PlaceInteractable Target(Piece board, Item item, ChessSquare start, Piece chessman)
    {
        // The lower-case name also picks the figure from the symbols sheet, so an item's name must
        // match a symbol there.
        var name = item.Name.ToLowerInvariant();
        var place = board.Entity.NewChild($"for-{name}");
        place.Add(HitBox.Of(board.Area));
        var figure = Sheet.Load("symbols").Place(name, place);
        // Measured in squares from the board's centre to the square's centre: files 0 to 5 give
        // -2.5 to 2.5. The next line turns that into the board's own size.
        var fromMiddle = new Vector2(start.File, start.Rank) - new Vector2((Squares - 1) / 2f);
        figure.Entity.LocalPosition = (fromMiddle * board.Size / Squares).WithZ(0);
        figure.Entity.LocalScale = new Vector3(0.6f, 0.6f, 1);
        figure.Visual.Color = Palette.Ink.WithAlpha(OutlineAlpha);

        var target = place.AsTarget(item);
        // Placing the item shows the real chessman. Inactive children are included, or parts that
        // are switched off now would be missed.
        target.RenderersToEnable = chessman.Entity.AllInChildren<Visual>(includeInactive: true);
        target.myInteractAudio = Sounds.ChessPlace;
        return target;
    }

    private static List<Vector3> Coordinates(ChessSquare[] squares)
    {
        return [.. squares.Select(square => new Vector3(FromMiddle(square.File), FromMiddle(square.Rank), 0))];

        // Counts from the middle line and skips 0: indexes 0 to 5 give -3, -2, -1, 1, 2, 3.
        static int FromMiddle(int index) => index - Squares / 2 + (index < Squares / 2 ? 0 : 1);
    }
}
