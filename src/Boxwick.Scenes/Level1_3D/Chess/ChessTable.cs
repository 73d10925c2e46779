/*
 * Builds the chess module under one root: the plinth, a hinged board with its squares, two pieces,
 * a lamp and a reset button, and a drawer holding the blue floppy. All that belongs to the playing
 * surface hangs in one "face" entity below Board, so turning the board carries it along. The
 * constructor runs in a fixed order: BuildSquares fills the tile dictionary, then the views, lamp
 * and pieces are made, and last the ChessPuzzle is handed all of them. Path turns the clues' moves
 * into tile entities for that puzzle. ChessCover later reads the sizes, Root, Board, Node and Lamp
 * to lay its lid on top.
 */
using Boxwick.Game.Levels.Level1_3D.Chess;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_3D.Chess;

/// <summary>The chess board on its plinth, with the drawer that holds the blue floppy.</summary>
internal sealed class ChessTable
{
    /// <summary>
    /// ChessCover computes its lid and screw positions from these three sizes, so a change here
    /// moves both the plinth and what is screwed down over it.
    /// </summary>
    public const float PlinthTop = 0.085f;
    public const float Width = 0.56f;
    public const float Depth = 0.48f;

    /// <summary>
    /// Centre and the labels have the middle of a six-square row written out as 2.5, and the
    /// motto's rank as 5.86, so another count here needs those numbers changed too.
    /// </summary>
    private const int Squares = 6;
    private const float Square = 0.062f;
    /// <summary>
    /// Depth of the playing surface in the face's own z, where negative points up out of the board.
    /// The oak slab is 0.0235 thick and centred on half of this, so it ends at -0.024 and the
    /// painted squares lie 0.0005 above it.
    /// </summary>
    private const float Surface = -0.0245f;
    private const float TileDepth = 0.017f;

    // The squares lie to the left of the middle, to leave room for the lamp and the button.
    private const float Shift = -0.035f;

    /// <summary>
    /// Filled by BuildSquares and read by Path and by the puzzle's tile list, so it must be
    /// complete before either is used.
    /// </summary>
    private readonly Dictionary<ChessSquare, Entity> tiles = [];

    public ChessTable(Works works)
    {
        Root = works.Fit(Bays.Chess).Entity;
        Root.Show(new Model
        {
            { Materials.DarkOak, Shape.Box(Width + 0.02f, PlinthTop - 0.015f, Depth + 0.02f, bevel: 0.008f).At(0, PlinthTop / 2 + 0.0075f, 0) },
            { Materials.Brass, Shape.Lathe("M.016 0Q.028 .008 .02 .016").At(Width / 2 - 0.03f, 0, Depth / 2 - 0.03f).PairedX().PairedZ() },
            { Materials.Soot, Shape.Plane(0.164f, 0.044f).At(0, 0.05f, -Depth / 2 - 0.0105f) },
        });

        // Hinged along the near edge, so that the puzzle's turn about x raises the far one.
        var hinge = Root.NewChild("hinge", new Vector3(0, PlinthTop, 0.02f - Depth / 2));
        hinge.LocalEuler = new Vector3(90, 180, 0);
        Board = hinge.NewChild("board");
        // The hinge stands 0.22 towards the player from the plinth's middle; this offset of -0.22
        // along the turned y axis brings the face's centre back over the middle. The half turn
        // below undoes the hinge's own, so that in the face x runs right and y runs away from the
        // player.
        var face = Board.NewChild("face", new Vector3(0, 0.02f - Depth / 2, 0));
        face.LocalEuler = new Vector3(0, 0, 180);
        BuildSquares(face);

        Node = works.Rig.Node("ChessBoard", Root, distance: 0.44f, pitch: 62, at: new Vector3(0.02f, 0.17f, -0.1f))
            .Target(0.5f, 0.16f, 0.4f, shift: new Vector3(0.05f, 0.03f, 0)).FromAnySide().ReturnsToItsSide().Look(4, 3);
        var wide = works.Rig.Node("ChessWide", Root, distance: 0.58f, pitch: 40, at: new Vector3(0, 0.1f, -0.16f))
            .Target(0.3f, 0.08f, 0.16f, shift: new Vector3(-0.16f, -0.05f, 0)).FromAnySide().ReturnsToItsSide();
        // Both views start inactive, as the lid still covers the board. Node goes to the lid's
        // screw puzzle among its camera nodes, and the wide view goes to the chess puzzle.
        Node.Entity.Active = wide.Entity.Active = false;

        Lamp = face.AddLamp("signal", new Vector3(0.228f, 0.08f, Surface), Palette.Linen, scale: 1.15f);
        Root.Add(new SoundSource());
        var queen = AddPiece(face, "queen", Clues.QueenStart, Materials.Bakelite, Palette.Linen);
        var king = AddKing(face);
        works.Rig.Hints.Drag(ChessPuzzle.KingHint, Term.Of("works.hint.chess"), king.Entity, by: new Vector2(0, Square), Node.Component);
        // Needs the tiles, lamp and pieces made above. The king, the queen's press and the reset
        // button all start disabled, so the board takes no input at first.
        Root.Add(new ChessPuzzle
        {
            Id = "chess",
            interactables = [AddResetButton(face)],
            King = king,
            Queen = queen,
            queenPress = queen.As(new ButtonInteractable { Enabled = false }),
            queenAnswersText = Term.Of("works.chess.queen"),
            beeKingPositions = Path(Clues.KingStart, Clues.Bee.KingMoves),
            butKingPositions = Path(Clues.KingStart, Clues.Butterfly.KingMoves),
            beeQueenPositions = Path(Clues.QueenStart, Clues.Bee.QueenMoves),
            butQueenPositions = Path(Clues.QueenStart, Clues.Butterfly.QueenMoves),
            tiles = [.. tiles.Values],
            curve = Curve.Smooth,
            redLight = Lamp,
            watchNodeZoomedOut = wide,
            blueFloppy = BuildDrawer(),
            correct = Sounds.Solved,
            inCorrect = Sounds.Refused,
            move = Sounds.DragWood,
            moveMech = Sounds.ServoLoop,
            moveStartEnd = Sounds.ChessPlace,
            FloppyEject = Sounds.FloppyEject,
        });
    }

    public Entity Root { get; }

    public Entity Board { get; }

    public Node3D Node { get; }

    public MeshVisual Lamp { get; }

    public static string TileName(ChessSquare square) => $"square-{square}";

    /// <summary>
    /// Takes fractions so that labels can sit off the grid. File 0 gives x = -2.5 * 0.062 - 0.035 =
    /// -0.19 and file 5 gives 0.12; rank 0 gives y = -0.155.
    /// </summary>
    private static Vector2 Centre(float file, float rank) => new((file - 2.5f) * Square + Shift, (rank - 2.5f) * Square);

    private static ButtonInteractable AddResetButton(Entity face)
    {
        var button = face.AddButton("chess-reset", new Vector3(0.228f, -0.07f, Surface));
        // A ring with its upper left quarter cut away, and a triangle on the open end at the top
        // that points left into the gap: together a turning arrow.
        var arrow = Outline.Circle(0.012f) - Outline.Circle(0.008f) - Outline.Rectangle(0.02f, 0.012f).At(-0.01f, 0.006f)
            + Outline.Polygon((0.001f, 0.016f), (0.001f, 0.004f), (-0.008f, 0.01f));
        button.NewChild("sign", Materials.Ivory, Shape.Flat(arrow).At(0, 0, -0.025f - Fittings.Film));
        return button.AsButton(Sounds.Press).With(reset => reset.Enabled = false);
    }

    // Squat, so that a press on its top is still over its own square; its sign is on top, where the player looks from.
    private static Entity AddPiece(Entity face, string name, ChessSquare square, Material body, Color sign)
    {
        // A piece is a child of the face and not of its starting tile, so it can move from square
        // to square without changing parent.
        var piece = face.NewChild(name, new Model
        {
            { body, Shape.Lathe("M.026 0V.006Q.022 .012 .015 .014Q.01 .026 .021 .032Q.026 .035 .024 .04H0").Facing() },
            { Materials.Brass, Shape.Ring(0.0235f, 0.002f).Facing().At(0, 0, -0.04f) },
        }, Centre(square.File, square.Rank).WithZ(ChessDragInteractable.RestingZ));
        piece.AddLegend(Sheet.Load("symbols")[name], 0.036f).Color = sign;
        for (var i = 0; i < 3; i++)
            piece.Add(new SoundSource());
        return piece;
    }

    private static ChessDragInteractable AddKing(Entity face) =>
        AddPiece(face, "king", Clues.KingStart, Materials.Ivory, Palette.Ink).As(new ChessDragInteractable
        {
            Enabled = false,
            myInteractAudio = Sounds.DragWood,
            lift = Sounds.ChessSlide,
            moveStartEnd = Sounds.ChessPlace,
        });

    /// <summary>
    /// The start goes first, so index 0 is the square before any move and index n the square after
    /// move n; the list is one longer than the moves. A square off the board has no tile, and the
    /// lookup throws while the scene is being built.
    /// </summary>
    private List<Entity> Path(ChessSquare start, ChessSquare[] moves) => [.. moves.Prepend(start).Select(square => tiles[square])];

    private void BuildSquares(Entity face)
    {
        var model = new Model
        {
            { Materials.Oak, Shape.Box(Width - 0.03f, Depth - 0.02f, -Surface - 0.001f, bevel: 0.006f).At(0, 0, Surface / 2) },
            { Materials.Brass, Shape.Frame(Squares * Square + 0.008f, Squares * Square + 0.008f, 0.004f, 0.004f).At(Shift, 0, Surface) },
        };
        var (light, dark) = (new Material { Color = Color.Hex(0xd9c49a), Roughness = 0.6f }, new Material { Color = Color.Hex(0x77442f), Roughness = 0.6f });
        // Runs along the files first: i = 8 gives file 2, rank 1, whose sum is odd, so a light
        // square. Square 0 is A1 and dark. The look goes into one shared model, while each square
        // also gets an entity of its own to be hit.
        for (var i = 0; i < Squares * Squares; i++)
        {
            var square = new ChessSquare(i % Squares, i / Squares);
            var centre = Centre(square.File, square.Rank);
            model.Add((square.File + square.Rank) % 2 == 0 ? dark : light, Shape.Plane(Square, Square).At(centre.WithZ(Surface)));
            // The hit box is centred half its depth below the surface, from -0.0245 to -0.0075, so
            // its top is flush with the painted square.
            var tile = tiles[square] = face.NewChild(TileName(square), centre.WithZ(Surface + TileDepth / 2));
            tile.Layer = ChessDragInteractable.TileLayer;
            tile.Add(new HitBox { Size = new Vector3(Square, Square, TileDepth) });
        }
        // Shown only after the loop, because the loop adds the coloured squares to this model.
        face.Show(model);

        for (var i = 0; i < Squares; i++)
        {
            // The grid ends at rank -0.5, so -0.86 puts the letters 0.36 of a square outside it,
            // at y = -0.208, still on the slab, whose edge is at -0.23.
            Print($"{(char)('A' + i)}", Centre(i, -0.86f), 0.036f);
            Print($"{i + 1}", Centre(-0.85f, i), 0.036f);
        }
        var motto = Print("", Centre(2.5f, 5.86f), 0.026f);
        (motto.Term, motto.Font, motto.Style) = (Term.Of("works.chess.motto"), Font.Italic, default);

        Label Print(string text, Vector2 at, float size) =>
            face.AddLegend(text, size, at.WithZ(Surface - Fittings.Film)).With(label => label.Color = Palette.Linen);
    }

    private PickUpInteractable BuildDrawer()
    {
        // The tray reaches 0.153 back into the plinth. The dark plane on the plinth's front is
        // slightly larger than this brass plate, so it shows as a gap around it and as the opening
        // once the drawer slides out.
        var drawer = Root.NewChild("drawer", new Model
        {
            { Materials.Brass, Shape.Box(0.16f, 0.04f, 0.006f), Shape.Sphere(0.008f).At(0, 0, -0.008f) },
            { Materials.Wine, Shape.Box(0.14f, 0.012f, 0.15f).At(0, -0.008f, 0.078f) },
        }, new Vector3(0, 0.05f, -Depth / 2 - 0.012f));
        drawer.Add(new SoundSource());
        // Disabled until the drawer is wanted; Open is the first state. It slides 0.135 towards
        // the player, which leaves the tray's last 0.016 inside the plinth. Close starts from that
        // same -0.135 after a pause of 0.3 seconds, so the two numbers must agree.
        drawer.Animate(enabled: false, graph: new StateGraph()
            .State("Open", new Clip(0.7f).ShiftZ(drawer, (0, 0), (0.7f, -0.135f, Ease.OutBack))).On(ChessPuzzle.CloseTrigger, "Close")
            .State("Close", new Clip(1).ShiftZ(drawer, (0.3f, -0.135f), (1, 0))));
        // A child of the drawer, so that the disk rides out with it, and not available to be
        // picked up at first.
        var floppy = drawer.NewChild("blue-floppy", ItemModels.Floppy(WorksItems.BlueFloppy), new Vector3(0, 0.002f, 0.066f));
        floppy.LocalEuler = new Vector3(90, 0, 0);
        return floppy.AsPickUp(WorksItems.BlueFloppy, available: false).With(pickUp => pickUp.deactivateAnimator = false);
    }
}
