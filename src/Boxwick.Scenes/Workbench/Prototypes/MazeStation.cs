/*
 * Builds a two-stage sliding maze out of entities and wires them to the puzzle components that run
 * it. Build lays the table and camera nodes, gets the grid of stops from Rails and two boxes from
 * Casket, then makes the sliding parts, places, crank and flag and passes them to the movement,
 * placement and initializer components. Both stages share one RailNode grid: brass pieces and
 * pawns start on the same row 0 stops and differ in their goal row. The steps run in dependency
 * order, because each component is given entities that must already exist, and the first stage's
 * completion event starts the second stage.
 */
using Boxwick.Game.Prototypes.Maze;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// The rail maze on a table: a crank goes into the casket behind the board and is turned, four brass pieces are pushed to the back,
/// and the casket opens on four pawns. They go on the front row and are pushed one stop on, which opens the trophy box.
/// </summary>
internal static class MazeStation
{
    public const string Node = "Maze";
    public const string TableNode = "MazeTable";
    /// <summary>
    /// Trigger name shared by the pennant's state graph in Flag and the initializer in Build; both
    /// must use the same string or the pennant stays still.
    /// </summary>
    public const string Wave = "Wave";
    public const int Lanes = 4;
    /// <summary>
    /// Row 0 is the starting row, row 1 the pawns' goal and the last row the brass pieces' goal, so
    /// the grid needs at least two rows; with exactly two, both stages would share a goal.
    /// </summary>
    public const int Rows = 3;

    private const float Pitch = 0.1f;
    private const float Spacing = 0.085f;
    /// <summary>
    /// The board's surface is put on this layer and the sliders' ray casts are limited to it, so
    /// the two uses have to change together.
    /// </summary>
    private const int SurfaceLayer = 8;
    /// <summary>
    /// Caskets are modelled at a third of their size and enlarged by this factor, so anything
    /// parented under one must be divided by it to keep its true size.
    /// </summary>
    private const float CasketScale = 3;

    /// <summary>
    /// Returns both movement puzzles so that the caller can reach each stage; the rest stays
    /// reachable only through the entity tree and the rig's nodes.
    /// </summary>
    public static (MazeMovementPuzzle First, MazeMovementPuzzle Second) Build(Rig3D rig, Entity place)
    {
        var top = BenchTable.Build(place, "maze-table", 1.1f, 0.7f);
        rig.Node(TableNode, top, distance: 0.8f, pitch: 55).Target(1.1f, 0.5f, 0.7f);
        // The height equals the thickness of the board's slab, so the slab rests on the table and
        // the stops, at local y 0, lie on its upper face.
        var board = top.NewChild("maze", new Vector3(0, 0.024f, -0.08f));
        // BackTo looks up the table's node, so that node has to be registered first.
        rig.Node(Node, board, distance: 0.5f, pitch: 58).Target(0.42f, 0.3f, 0.3f).BackTo(rig[TableNode]);
        top.AddPlate("maze-caption", new Vector3(0, 0.001f, -0.3f), Term.Of("bench.proto.maze"), width: 0.64f, height: 0.045f)
            .Entity.Parent!.LocalEuler = new Vector3(90, 0, 0);

        var nodes = Rails(board);
        var casket = Casket(top, "casket", new Vector3(0, 0, 0.17f));
        var trophy = Casket(top, "trophy", new Vector3(0.4f, 0, 0.12f));
        var medal = trophy.Platform.NewChild("medal", new Model
        {
            { Materials.Brass, Shape.Cylinder(0.012f, 0.002f).Facing().At(0, 0.016f, 0) },
            { Materials.RedEnamel, Shape.Box(0.008f, 0.012f, 0.001f).At(0, 0.006f, 0) },
        });
        // The medal is the second puzzle's pikcup and starts inactive, just as the loose pawns do
        // for the first puzzle.
        medal.Active = false;

        // Pieces are made in lane order, so a list index is also a lane number; the settings built
        // further down rely on that.
        var pieces = Enumerable.Range(0, Lanes).Select(lane => Piece(board, $"piece-{lane}", nodes[lane, 0], PieceModel())).ToList();
        var pawns = Enumerable.Range(0, Lanes).Select(lane => Piece(board, $"pawn-{lane}", nodes[lane, 0], PawnModel())).ToList();
        // The sliding pawns exist from the start but are not drawn. Each one's Visual is handed to
        // its place, which lists it among the renderers to enable, so a pawn seems to arrive when
        // the player puts one down.
        foreach (var pawn in pawns)
            pawn.Entity.Require<Visual>().Enabled = false;

        var loose = casket.Platform.NewChild("pawns", new Vector3(0, 0.004f, 0));
        loose.Active = false;
        for (var i = 0; i < Lanes; i++)
        {
            // These offsets are in the casket's small units: 0.012 between pawns becomes 0.036 on
            // the table, and the row runs from -0.054 to 0.054.
            var pawn = loose.NewChild($"loose-pawn-{i}", PawnModel(), new Vector3(-0.018f + 0.012f * i, 0, 0));
            // Cancels the casket's scale of 3, so a loose pawn is the same size as the one that
            // later appears on the board.
            pawn.LocalScale = new Vector3(1 / CasketScale);
            pawn.AddHitBox(margin: 0.01f);
            // The four pawns are the same item and the places match by item name, so a pawn is not
            // tied to a lane.
            pawn.AsPickUp(ProtoItems.Pawn);
        }

        // Each piece goes from row 0 to the last row of its own lane, the stop ringed in red. When
        // this stage is solved the pieces have left row 0, where the pawns stand.
        var first = top.NewChild("maze-first").Add(new MazeMovementPuzzle
        {
            Id = "maze/first",
            interactables = [.. pieces],
            _interactableSettings = [.. pieces.Select((piece, lane) => new MazeMovementPuzzle.RailSlideInteractableSettings(piece, nodes[lane, 0], nodes[lane, Rows - 1]))],
            leftdoor = casket.Left,
            rightDoor = casket.Right,
            platform = casket.Platform,
            pikcup = loose,
        });
        // Same component as the first stage, but the goal is row 1, the stop ringed in blue, and
        // the doors and platform are those of the trophy box.
        var second = top.NewChild("maze-second").Add(new MazeMovementPuzzle
        {
            Id = "maze/second",
            interactables = [.. pawns],
            _interactableSettings = [.. pawns.Select((pawn, lane) => new MazeMovementPuzzle.RailSlideInteractableSettings(pawn, nodes[lane, 0], nodes[lane, 1]))],
            leftdoor = trophy.Left,
            rightDoor = trophy.Right,
            platform = trophy.Platform,
            pikcup = medal,
        });
        // Each place is paired with the pawn of the same lane, whose Visual must already exist
        // because Place reads it.
        var places = pawns.Select((pawn, lane) => Place(board, lane, nodes[lane, 0], pawn)).ToList();
        var placement = top.NewChild("maze-placement").Add(new MazePlacementPuzzle
        {
            Id = "maze/placement",
            interactables = [.. places],
            mazeMovementPuzzle = second,
        });

        var (socket, crank) = Crank(casket.Body);
        var flag = Flag(casket.Body);
        // The socket and crank come from the casket, the two camera nodes from the rig, and the
        // stages are the first movement puzzle and the pawn placement, which in turn holds the
        // second movement puzzle.
        var initializer = top.NewChild("maze-initializer").Add(new MazePuzzleInitializer
        {
            handle = socket,
            handleRotate = crank,
            PuzzleAnimator = flag,
            WaiverAnimatorTriggerName = Wave,
            CameraInitialGlobalNode = rig[Node],
            CameraSecondGlobalNode = rig[TableNode],
            CameraSecondNode = rig[TableNode],
            InitialMazeMovementPuzzle = first,
            SecondStagePawnPlacementPuzzle = placement,
        });
        // Nothing in the maze leads on to its second stage: here the first stage's finish does.
        first.onPuzzleComplete += (done, _) =>
        {
            // The event carries a flag, and a false value is ignored, so only a real completion
            // runs the second stage.
            if (done)
                initializer.Run(initializer.StartPuzzleSecondStageCoRoutine());
        };
        // The crank model is built standing against a casket's front, so it is turned by 90
        // degrees about x to lie flat on the table.
        var handle = top.NewChild("handle", new Model().Add(CrankModel(), shape => shape.Turned(90, 0, 0)), new Vector3(-0.38f, 0.012f, 0.1f));
        handle.AddHitBox(margin: 0.01f);
        handle.AsPickUp(ProtoItems.Handle);
        return (first, second);
    }

    /// <summary>
    /// Lays out the stops centred on the board, draws the board around them and links them into
    /// lanes. Lane runs along x and row along z; with 4 lanes and 3 rows, x is -0.1275, -0.0425,
    /// 0.0425 or 0.1275 and z is -0.1, 0 or 0.1.
    /// </summary>
    private static RailNode[,] Rails(Entity board)
    {
        // The span between the outer stops plus a 0.04 margin on each side: 0.255 + 0.08 = 0.335
        // wide, and 0.2 + 0.08 = 0.28 deep.
        var width = Spacing * (Lanes - 1) + 0.08f;
        var depth = Pitch * (Rows - 1) + 0.08f;
        var stops = new Vector3[Lanes, Rows];
        for (var lane = 0; lane < Lanes; lane++)
            for (var row = 0; row < Rows; row++)
                stops[lane, row] = new Vector3((lane - (Lanes - 1) / 2f) * Spacing, 0, (row - (Rows - 1) / 2f) * Pitch);
        // A two-dimensional array is not a generic sequence, so Cast is needed before the stops
        // can go through Select.
        var all = stops.Cast<Vector3>().ToList();
        var surface = board.NewChild("maze-board", new Model
        {
            { Materials.CreamEnamel, Shape.Box(width, 0.024f, depth).At(0, -0.012f, 0) },
            { Materials.Brass, Shape.Frame(width + 0.01f, depth + 0.01f, 0.012f, 0.032f, corner: 0.012f).Lying().At(0, -0.009f, 0) },
            { Materials.Brass, Shape.Join(all.Select(stop => Shape.Cylinder(0.02f, 0.003f).At(stop))) },
            { Materials.RedEnamel, Shape.Join(Enumerable.Range(0, Lanes).Select(lane => Shape.Ring(0.026f, 0.003f).At(stops[lane, Rows - 1]))) },
            { Materials.BlueEnamel, Shape.Join(Enumerable.Range(0, Lanes).Select(lane => Shape.Ring(0.024f, 0.0025f).At(stops[lane, 1]))) },
            { Materials.Iron, Shape.Join(Enumerable.Range(0, Lanes).Select(lane => Shape.Pipe(0.004f, 0, stops[lane, 0], stops[lane, Rows - 1]))) },
        });
        surface.Layer = SurfaceLayer;
        // The box is flat and far larger than the 0.335 by 0.28 board, so a drag that strays past
        // the edge still meets the surface. Its centre lies at the underside of the slab, level
        // with the table top.
        surface.Add(new HitBox { Size = new Vector3(2, 0, 1.4f), Centre = new Vector3(0, -0.024f, 0) });

        // The 0.006 offset matches the height at which Piece sets a slider down; change one
        // without the other and sliders would rest at a different height from where they start.
        var settings = new MazePuzzleNodeSettings(NodeTargetOffset: new Vector3(0, 0.006f, 0), SnapDistanceMargin: 0.03f);
        var nodes = new RailNode[Lanes, Rows];
        for (var lane = 0; lane < Lanes; lane++)
            for (var row = 0; row < Rows; row++)
                nodes[lane, row] = board.NewChild($"stop-{lane}-{row}", stops[lane, row]).Add(new RailNode { NodeSettings = settings });
        // Starting at row 1 links each stop with the one before it, in both directions. End stops
        // get one neighbour and middle stops two; nothing joins two lanes, so a slider cannot
        // change lane. The spread needs connectedNodes to begin as a collection and not null.
        for (var lane = 0; lane < Lanes; lane++)
            for (var row = 1; row < Rows; row++)
            {
                nodes[lane, row - 1].connectedNodes = [.. nodes[lane, row - 1].connectedNodes, nodes[lane, row]];
                nodes[lane, row].connectedNodes = [.. nodes[lane, row].connectedNodes, nodes[lane, row - 1]];
            }
        return nodes;
    }

    /// <summary>
    /// Makes a slider for either stage. The start stop's local position can be used directly
    /// because stop and slider are both children of the board.
    /// </summary>
    private static RailSlideInteractable Piece(Entity board, string name, RailNode start, Model model)
    {
        var piece = board.NewChild(name, model, start.Entity.LocalPosition + new Vector3(0, 0.006f, 0));
        piece.AddHitBox(margin: 0.008f);
        return piece.As(new RailSlideInteractable { SnapSpeed = 0.6f, RayCastLayerMask = Layers.Only(SurfaceLayer) });
    }

    /// <summary>
    /// Makes the spot over a row 0 stop where a pawn is put down. Its box is 0.06 wide against a
    /// lane spacing of 0.085, so neighbouring places do not overlap.
    /// </summary>
    private static RailPlaceInteractable Place(Entity board, int lane, RailNode at, RailSlideInteractable pawn)
    {
        var spot = board.NewChild($"pawn-place-{lane}", at.Entity.LocalPosition + new Vector3(0, 0.01f, 0));
        spot.Add(new HitBox { Size = new Vector3(0.06f, 0.02f, 0.06f) });
        var place = spot.As(new RailPlaceInteractable
        {
            ObjectName = ProtoItems.Pawn.Name,
            FacingVector = Vector3.UnitY,
            DisableColliderOnPlace = true,
            RenderersToEnable = [pawn.Entity.Require<Visual>()],
            myInteractAudio = Sounds.CoinPlace,
        });
        // The place starts disabled, since in the first stage its stop belongs to a brass piece.
        place.Enabled = false;
        return place;
    }

    private static Model PieceModel() => new()
    {
        { Materials.Brass, Shape.Box(0.034f, 0.014f, 0.034f, bevel: 0.004f).At(0, 0.007f, 0) },
        { Materials.Bakelite, Shape.Cylinder(0.008f, 0.012f).At(0, 0.018f, 0) },
    };

    private static Model PawnModel() => new()
    {
        { Materials.BlueEnamel, Shape.Lathe("M0 0H.014V.004Q.012 .008 .007 .01L.005 .026Q.01 .03 .009 .036Q.008 .044 0 .044") },
        { Materials.Brass, Shape.Ring(0.012f, 0.0015f).At(0, 0.004f, 0) },
    };

    private static Model CrankModel() => new()
    {
        { Materials.Iron, Shape.Box(0.07f, 0.012f, 0.008f).At(0.03f, 0, 0), Shape.Cylinder(0.005f, 0.03f).Facing().At(0.062f, 0, -0.015f) },
        { Materials.Brass, Shape.Cylinder(0.01f, 0.016f).Facing() },
        { Materials.Wine, Shape.Cylinder(0.007f, 0.02f).Facing().At(0.062f, 0, -0.03f) },
    };

    /// <summary>A low casket whose two lids slide apart and whose floor rises through them, drawn small and scaled up.</summary>
    private static (Entity Body, Entity Left, Entity Right, Entity Platform) Casket(Entity top, string name, Vector3 at)
    {
        // Sizes before scaling: at a factor of 3 the casket stands 0.21 wide, 0.09 high and 0.15
        // deep on the table.
        const float width = 0.07f, height = 0.03f, depth = 0.05f, wall = 0.004f;
        var body = top.NewChild(name, new Model
        {
            { Materials.DarkOak, Shape.Frame(width, depth, wall, height, corner: 0.003f).Lying().At(0, height / 2, 0) },
            { Materials.Brass, Shape.Frame(width + 0.002f, depth + 0.002f, 0.002f, 0.003f).Lying().At(0, height - 0.004f, 0) },
            { Materials.Soot, Shape.Plane(width - 2 * wall, depth - 2 * wall).Lying().At(0, 0.002f, 0) },
        }, at);
        body.LocalScale = new Vector3(CasketScale);
        // Half the lid's thickness of 0.003 is added to the height, so the lids rest on the rim
        // and do not sink into it.
        var lids = body.NewChild($"{name}-lids", new Vector3(0, height + 0.0015f, 0));
        // The turn lays the lids' local z along the casket's width, so a lid slides sideways by
        // moving along its own z; the left lid, at positive z, lands on the casket's negative x
        // side.
        lids.LocalEuler = new Vector3(0, -90, 0);
        var lid = new Model
        {
            { Materials.Oak, Shape.Box(depth - 2 * wall, 0.003f, width / 2 - wall) },
            { Materials.Brass, Shape.Cylinder(0.002f, 0.002f).At(0, 0.002f, 0) },
        };
        // Each lid is 0.031 wide and centred 0.0155 from the middle, so the two meet there and
        // together span the 0.062 opening.
        var left = lids.NewChild($"{name}-left", lid, new Vector3(0, 0, (width / 2 - wall) / 2));
        var right = lids.NewChild($"{name}-right", lid, new Vector3(0, 0, -(width / 2 - wall) / 2));
        // The platform's origin is the top of its plate, so children stand on it at y 0. The plate
        // is 0.002 smaller than the opening, to pass the walls, and the iron post below fills the
        // space as it rises.
        var platform = body.NewChild($"{name}-platform", new Model
        {
            { Materials.Brass, Shape.Box(width - 2 * wall - 0.002f, 0.002f, depth - 2 * wall - 0.002f).At(0, -0.001f, 0) },
            { Materials.Iron, Shape.Cylinder(0.004f, 0.05f).At(0, -0.026f, 0) },
        }, new Vector3(0, height - 0.004f, 0));
        return (body, left, right, platform);
    }

    /// <summary>
    /// Builds the socket on the casket's front with the crank already fitted but hidden and
    /// disabled. Placing the handle is what the socket answers to: it lists the crank's Visual and
    /// its knob as the things to enable.
    /// </summary>
    private static (PlaceInteractable Socket, RotateInteractable Crank) Crank(Entity casket)
    {
        var front = casket.NewChild("crank-socket", new Model
        {
            { Materials.Brass, Shape.Ring(0.006f, 0.0012f).Facing() },
            { Materials.Soot, Shape.Cylinder(0.004f, 0.002f).Facing() },
        }, new Vector3(-0.022f, 0.016f, -0.0255f));
        var arm = front.NewChild("crank", new Model().Add(CrankModel(), shape => shape.Scaled(1 / CasketScale)), new Vector3(0, 0, -0.003f));
        arm.AddHitBox(margin: 0.003f);
        var crank = arm.AsKnob(finishAt: 270, Sounds.DragCreak);
        crank.Enabled = false;
        arm.Require<Visual>().Enabled = false;
        front.Add(new HitBox { Size = new Vector3(0.016f, 0.016f, 0.006f) });
        var socket = front.AsTarget(ProtoItems.Handle, appears: true);
        socket.RenderersToEnable = [arm.Require<Visual>()];
        socket.InteractablesToEnable = [crank];
        // The socket's box overlaps the crank's, so it has to go once the handle is in, or it
        // could catch the drag meant for the crank.
        socket.DisableColliderOnPlace = true;
        // It is seen from above the table.
        socket.FacingVector = Vector3.Normalize(new Vector3(0, 1, -1));
        return (socket, crank);
    }

    /// <summary>A pennant on the casket that is still until the maze is started, and waves when the second stage begins.</summary>
    private static AnimationMachine Flag(Entity casket)
    {
        var pole = casket.NewChild("pennant-pole", Materials.Brass, Shape.Cylinder(0.0008f, 0.03f).At(0, 0.015f, 0), new Vector3(0.03f, 0.03f, 0.02f));
        var pennant = pole.NewChild("pennant", Materials.RedEnamel,
            Shape.Extrude(Outline.Polygon((0, 0), (0.014f, 0.004f), (0, 0.008f)), 0.0006f), new Vector3(0, 0.022f, 0));
        // The first and last keys are both -25 degrees, so the loop repeats without a jump.
        var waving = new Clip(0.8f).Turn(pennant, Vector3.UnitY, (0, -25), (0.4f, 25), (0.8f, -25)).Looping();
        return pole.Animate(new StateGraph().State("Still").On(Wave, "Waving").State("Waving", waving), enabled: false);
    }
}
