/*
 * Builds the dais, its sixteen tiles and its four pieces, then hands tiles and pieces to one
 * TopDragPuzzle under the id "tiles". The surface entity is the parent of all that lies on the
 * dais, so positions there are measured from the table top. The Moves table drives both the
 * gilding and the starting places, and the pieces reach the puzzle in its order. The puzzle is
 * added last, because it needs both finished lists.
 */
using Boxwick.Game.Prototypes.Tiles;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>A stone dais tiled four by four, seen from above, with four pieces to be led onto the four gilded tiles.</summary>
internal static class TilesStation
{
    public const string Node = "Tiles";
    public const int Side = 4;
    public const float Top = 0.7f;
    private const float Tile = 0.17f;

    /// <summary>Where each piece starts, and the gilded tile it is led to, as column and row.</summary>
    public static readonly ((int Column, int Row) From, (int Column, int Row) To)[] Moves =
        [((0, 0), (1, 2)), ((3, 0), (2, 2)), ((0, 3), (1, 1)), ((3, 3), (2, 1))];

    public static void Build(Rig3D rig, Entity place)
    {
        var dais = place.NewChild("dais", new Model
        {
            { Materials.Painted(0x8a8378), Shape.Box(0.8f, Top - 0.04f, 0.8f, bevel: 0.02f).At(0, (Top - 0.04f) / 2, 0) },
            { Materials.DarkOak, Shape.Box(0.86f, 0.04f, 0.86f, bevel: 0.01f).At(0, Top - 0.02f, 0) },
        });
        var top = dais.NewChild("dais-top", new Vector3(0, Top, 0));
        top.NewChild("dais-lamp", new Vector3(0, 1.1f, -0.4f)).Add(new Light { Kind = LightKind.Point, Intensity = 0.7f, Range = 2, Color = new Color(1, 0.9f, 0.75f) });
        rig.Node(Node, top, distance: 1.05f, pitch: 72).Target(0.86f, 0.3f, 0.86f).FromAnySide();
        top.AddPlate("tiles-caption", new Vector3(0, 0.001f, -0.415f), Term.Of("bench.proto.tiles.caption"), width: 0.7f, height: 0.03f)
            .Entity.Parent!.LocalEuler = new Vector3(90, 0, 0);
        var gilded = Moves.Select(move => move.To).ToHashSet();
        var tiles = new Entity[Side, Side];
        for (var column = 0; column < Side; column++)
            for (var row = 0; row < Side; row++)
            {
                // Gilding is tested first and overrides the chequer. Tile (1, 2) is brass, while
                // (0, 0) has an even sum and is ivory, and (1, 0) is painted.
                var material = gilded.Contains((column, row)) ? Materials.Brass : (column + row) % 2 == 0 ? Materials.Ivory : Materials.Painted(0x3a4a5a);
                // The slab is 0.006 narrower than the pitch, which leaves a visible joint. The hit
                // box below keeps the full pitch, so there is no dead strip between neighbouring
                // tiles.
                var tile = top.NewChild($"tile-{column}-{row}", material, Shape.Box(Tile - 0.006f, 0.01f, Tile - 0.006f).At(0, 0.005f, 0), At(column, row));
                tile.Layer = TopDragInteractable.TileLayer;
                tile.Add(new HitBox { Size = new Vector3(Tile, 0.01f, Tile), Centre = new Vector3(0, 0.005f, 0) });
                tiles[column, row] = tile;
            }
        var pieces = Moves.Select((move, index) =>
        {
            // TopDragInteractable.Height counts from the foot of the dais, so Top is taken off to
            // bring it into the space of the surface entity.
            var piece = top.NewChild($"tile-piece-{index + 1}", Piece(index), At(move.From.Column, move.From.Row) + new Vector3(0, TopDragInteractable.Height - Top, 0));
            piece.Add(new HitBox { Size = new Vector3(0.1f, 0.16f, 0.1f) });
            return (InteractableBase)piece.As(new TopDragInteractable());
        }).ToList();
        // Cast walks the grid with the row changing fastest, so tile (column, row) lands at column
        // * Side + row, and (1, 2) becomes index 6.
        top.NewChild("tile-board").Add(new TopDragPuzzle { Id = "tiles", interactables = pieces, tiles = [.. tiles.Cast<Entity>()] });
    }

    /// <summary>
    /// Centres the grid on the dais: columns 0 to 3 fall at -0.255, -0.085, 0.085 and 0.255, and
    /// rows do the same along z.
    /// </summary>
    private static Vector3 At(int column, int row) => new((column - (Side - 1) / 2f) * Tile, 0.01f, (row - (Side - 1) / 2f) * Tile);

    // Standing on the tile from 0.075 below its middle.
    private static Model Piece(int index) => new()
    {
        { index % 2 == 0 ? Materials.RedEnamel : Materials.BlueEnamel, Shape.Lathe("M0 -.075H.04V-.065Q.035 -.055 .024 -.05L.016 .03Q.03 .04 .026 .055Q.02 .075 0 .075") },
        { Materials.Brass, Shape.Ring(0.034f, 0.004f).At(0, -0.06f, 0) },
    };
}
