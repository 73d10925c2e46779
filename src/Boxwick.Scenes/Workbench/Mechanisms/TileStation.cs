/*
 * Lays out a table, a board of tiles keyed by column and row, and one draggable pawn for each
 * entry of Pieces. TopDragPuzzle gets the pawns in that order and records the tile under each,
 * which Recorded reads back by index. A chore for each pawn compares that tile with its home and
 * lights the home's ring as the reward, so Pieces, the pawns and the recorded tiles must stay in
 * step.
 */
using Boxwick.Game.Prototypes.Boards;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Mechanisms;

/// <summary>
/// A games table with a board of five by five tiles, seen from above, and four pieces that are dragged from tile to tile. A tile
/// that another piece stands on is refused. Four tiles carry a ring in the colour of the piece that belongs there.
/// </summary>
internal static class TileStation
{
    public const string Node = "Tiles";
    public const int Side = 5;
    public const float Pitch = 0.08f;
    /// <summary>
    /// Height of the table's surface above the station's floor. The drag height of the pieces is
    /// derived from it too, so both follow a change here.
    /// </summary>
    public const float Top = 0.78f;

    /// <summary>Each piece's colour, where it starts and the tile it belongs on, as column and row.</summary>
    public static readonly (int Colour, (int X, int Y) Start, (int X, int Y) Home)[] Pieces =
    [
        (0xa8382f, (0, 0), (3, 2)),
        (0x2c4468, (4, 0), (1, 3)),
        (0x4f8a78, (0, 4), (2, 1)),
        (0xd2a64c, (4, 4), (4, 2)),
    ];

    public static void Build(Rig3D rig, Entity place)
    {
        var top = Table(place);
        rig.Node(Node, top, distance: 0.75f, pitch: 80).Target(0.5f, 0.5f, 0.05f);
        // The plate is built upright, so its parent is tipped a quarter turn to lie flat for the
        // camera above.
        top.AddPlate("tiles-caption", new Vector3(0, 0.001f, -0.31f), Term.Of("bench.mech.tiles.caption"), width: 0.7f, height: 0.05f)
            .Entity.Parent!.LocalEuler = new Vector3(90, 0, 0);
        var board = top.NewChild("tile-board", Materials.DarkOak, Shape.Box(Side * Pitch + 0.04f, 0.02f, Side * Pitch + 0.04f, bevel: 0.004f).At(0, 0.01f, 0));
        var tiles = new Dictionary<(int, int), Entity>();
        for (var x = 0; x < Side; x++)
        {
            for (var y = 0; y < Side; y++)
            {
                // Centres the grid on the board, with row 0 at the far edge: tile (0, 0) lies at x
                // -0.16, z 0.16 and tile (3, 2) at x 0.08, z 0. The 2 is half of Side - 1 and must
                // change with Side.
                var tile = board.NewChild($"tile-{x}-{y}", (x + y) % 2 == 0 ? Materials.Ivory : Materials.Wine,
                    Shape.Box(Pitch - 0.004f, 0.006f, Pitch - 0.004f, bevel: 0.001f), new Vector3((x - 2) * Pitch, 0.023f, (2 - y) * Pitch));
                tile.Layer = TopDragInteractable.TileLayer;
                // The box spans the full pitch although the tile is drawn 0.004 smaller, which
                // leaves no dead gap between neighbours.
                tile.Add(new HitBox { Size = new Vector3(Pitch, 0.006f, Pitch) });
                tiles[(x, y)] = tile;
            }
        }
        var pieces = Pieces.Select((piece, index) =>
        {
            tiles[piece.Home].NewChild($"home-{index + 1}", Materials.Lamp(Color.Hex(piece.Colour)), Shape.Ring(0.026f, 0.004f).At(0, 0.004f, 0));
            var start = tiles[piece.Start];
            // A pawn is a child of the table top, not of the board, so the board's position is
            // added to the tile's. The last 0.003 is half the tile's thickness and puts the foot
            // on its surface, at 0.023 + 0.003 = 0.026.
            var pawn = top.NewChild($"piece-{index + 1}", new Model
            {
                { Materials.Painted(piece.Colour), Shape.Lathe("M0 0H.024V.006L.018 .01L.01 .03Q.006 .04 .012 .045Q.018 .055 0 .062") },
                { Materials.Brass, Shape.Ring(0.02f, 0.002f).At(0, 0.007f, 0) },
            }, start.LocalPosition + board.LocalPosition + new Vector3(0, 0.003f, 0));
            pawn.Add(new HitBox { Size = new Vector3(0.05f, 0.064f, 0.05f), Centre = new Vector3(0, 0.032f, 0) });
            // The same 0.026 as the starting height, but measured from the floor, hence Top; the
            // two must agree or a piece would change height once dragged.
            return (InteractableBase)pawn.As(new TopDragInteractable { standHeight = Top + 0.026f, myInteractAudio = Sounds.DragWood });
        }).ToList();
        var puzzle = board.Add(new TopDragPuzzle { Id = "tiles/board", interactables = pieces, tiles = [.. tiles.Values] });
        for (var index = 0; index < pieces.Count; index++)
        {
            var home = tiles[Pieces[index].Home];
            // Copies the loop variable, because the lambdas below run later and would otherwise
            // all see the final value of index.
            var (piece, ring) = (index, home.FindChild($"home-{index + 1}")!.Require<MeshVisual>());
            Chore.For(pieces[index], () => Recorded(puzzle, piece) == home).Reward = () => ring.Material.EmissionOn = true;
        }
    }

    /// <summary>
    /// Any index other than 0, 1 or 2 reads the fourth tile, so a fifth piece would need an arm of
    /// its own here.
    /// </summary>
    public static Entity? Recorded(TopDragPuzzle board, int piece) => piece switch
    {
        0 => board.InteractableTile1,
        1 => board.InteractableTile2,
        2 => board.InteractableTile3,
        _ => board.InteractableTile4,
    };

    /// <summary>A low games table on turned legs; its children stand on its top.</summary>
    private static Entity Table(Entity place)
    {
        // One leg is modelled at a corner and mirrored across x and z to give four.
        var leg = Shape.Lathe("M0 0H.03L.022 .05L.03 .4Q.04 .5 .028 .6L.034 .7V.74H0").At(0.3f, 0, 0.3f).PairedX().PairedZ();
        // The board's centre lies half its 0.035 thickness below Top, so its surface is exactly at
        // Top, where the returned child has its origin.
        return place.NewChild("games-table", new Model
        {
            { Materials.DarkOak, leg, Shape.Box(0.62f, 0.08f, 0.62f).At(0, Top - 0.07f, 0) },
            { Materials.Oak, Shape.Box(0.76f, 0.035f, 0.76f, bevel: 0.01f).At(0, Top - 0.0175f, 0) },
        }).NewChild("games-table-top", new Vector3(0, Top, 0));
    }
}
