/*
 * Builds the table first, then hangs the maze, globe and weight on the entity that AddTable
 * returns, so their heights count from the table top. The maze has two stages: a coin placed on
 * the start reveals a hidden runner and lets it move, and the runner then has its own chore to
 * reach the goal. The globe and the weight are judged by predicates that read their state, the
 * ball's rotation and the current selection.
 */
namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>A table with a rail maze and the coin that runs in it, a globe, and a weight that can be lifted where it lies.</summary>
internal static class TableStation
{
    /// <summary>
    /// Height of the upper face: the 0.04 thick board is centred at 0.78 and so spans 0.76 to 0.80.
    /// The baize lies 0.0005 higher to keep the two faces from coinciding.
    /// </summary>
    private const float Top = 0.8f;
    private const float Link = 0.12f;
    private const float DropHeight = 0.04f;
    private const int SurfaceLayer = 8;

    public static void Build(Rig3D rig, Entity place)
    {
        var top = AddTable(place, "table");
        rig.Node("Table", top, distance: 0.6f, pitch: 52).Target(1.1f, 0.4f, 0.66f);

        // The lift equals the thickness of the maze board, so the board rests on the table and its
        // upper face is the maze's zero height.
        Maze(top.NewChild("maze", new Vector3(0, 0.024f, 0)));
        Globe(top);
        Weight(top);
    }

    /// <summary>An oak table with a wine baize; the entity returned lies on its top.</summary>
    public static Entity AddTable(Entity place, string name)
    {
        var leg = Shape.Lathe("M0 0H.025L.02 .04L.036 .5Q.05 .56 .026 .6L.04 .64V.74H0").At(0.46f, 0, 0.24f).PairedX().PairedZ();
        return place.NewChild(name, new Model
        {
            { Materials.DarkOak, leg, Shape.Box(1, 0.1f, 0.56f).At(0, Top - 0.09f, 0) },
            { Materials.Oak, Shape.Box(1.1f, 0.04f, 0.66f, bevel: 0.012f).At(0, Top - 0.02f, 0) },
            { Materials.Wine, Shape.Plane(0.98f, 0.54f).Lying().At(0, Top + 0.0005f, 0) },
        }).NewChild("top", new Vector3(0, Top, 0));
    }

    private static void Maze(Entity maze)
    {
        // Stops 0, 1, 2 and 3 form the way through, and stop 4 is a dead end off stop 1. Links
        // refer to stops by index, so reordering the stops changes the rails, the start at 0 and
        // the goal at 3, which the red ring marks.
        Vector3[] stops =
            [new(-Link, 0, -Link / 2), new(0, 0, -Link / 2), new(0, 0, Link / 2), new(Link, 0, Link / 2), new(Link, 0, -Link / 2)];
        (int From, int To)[] links = [(0, 1), (1, 2), (2, 3), (1, 4)];

        var board = new Model
        {
            { Materials.CreamEnamel, Shape.Box(0.38f, 0.024f, 0.26f).At(0, -0.012f, 0) },
            { Materials.Brass, Shape.Frame(0.39f, 0.27f, 0.012f, 0.032f, corner: 0.012f).Lying().At(0, -0.009f, 0) },
            { Materials.Brass, Shape.Join(stops.Select(stop => Shape.Cylinder(0.022f, 0.003f).At(stop))) },
            { Materials.RedEnamel, Shape.Ring(0.028f, 0.004f).At(stops[3]) },
            { Materials.Iron, Shape.Join(links.Select(link => Shape.Pipe(0.004f, 0, stops[link.From], stops[link.To]))) },
        };
        var surface = maze.NewChild("board", board);
        surface.Layer = SurfaceLayer;
        // A flat box at the height of the table top, 0.024 below the maze's zero. It reaches well
        // past the 0.38 by 0.26 board, so a drag that strays off the board still has a surface to
        // hit; the runner's mask admits this layer alone.
        surface.Add(new HitBox { Size = new Vector3(1, 0, 0.66f), Centre = new Vector3(0, -0.024f, 0) });

        var settings = new MazePuzzleNodeSettings(NodeTargetOffset: new Vector3(0, 0.006f, 0), SnapDistanceMargin: 0.03f);
        var nodes = stops.Select((stop, i) => maze.NewChild($"stop-{i}", stop).Add(new RailNode { NodeSettings = settings })).ToArray();
        // Each link is entered at both ends so that the coin can go back as well as forward. Node
        // 1 ends up joined to 0, 2 and 4.
        foreach (var (from, to) in links)
        {
            nodes[from].connectedNodes = [.. nodes[from].connectedNodes, nodes[to]];
            nodes[to].connectedNodes = [.. nodes[to].connectedNodes, nodes[from]];
        }

        var runner = maze.NewChild("runner", Coin(), stops[0] + Vector3.UnitY * DropHeight);
        runner.AddHitBox(margin: 0.01f);
        // The runner exists from the start but is unseen; filling the start target enables this
        // same visual, so the placed coin seems to become the runner.
        runner.Require<Visual>().Enabled = false;
        var piece = runner.As(new RailSlideInteractable { SnapSpeed = 0.6f, RayCastLayerMask = Layers.Only(SurfaceLayer) });
        // Height -0.02 under a maze raised by 0.024 puts the coin's centre 0.004 above the table,
        // just over half its 0.007 thickness.
        Chore.ToTake(maze.NewChild("loose-coin", Coin(), new Vector3(0.3f, -0.02f, -0.15f)).AsPickUp(Oddments.Coin));

        var start = maze.NewChild("maze-start", stops[0]);
        start.Add(new HitBox { Size = new Vector3(0.07f, 0.01f, 0.07f) });
        var target = start.As(new RailPlaceInteractable
        {
            ObjectName = Oddments.Coin.Name,
            FacingVector = Vector3.UnitY,
            DisableColliderOnPlace = true,
            RenderersToEnable = [runner.Require<Visual>()],
            myInteractAudio = Sounds.CoinPlace,
        });
        // Movement begins only as the reward for placing the coin, from the start node towards the
        // goal node.
        Chore.ToFill(target).Reward = () => piece.EnableMovement(nodes[0], nodes[3]);
        // The rebuild callback puts the piece straight on the goal node, with no drag along the
        // rails.
        Chore.For(piece, rebuild: () => piece.SetCurrentNode(nodes[3], moveToNode: true));
    }

    private static Model Coin() => new()
    {
        { Materials.Steel, Shape.Cylinder(0.025f, 0.007f), Shape.Ring(0.022f, 0.002f).At(0, 0.0035f, 0) },
        { Materials.Iron, Shape.Flat(Outline.Of(Sheet.Load("symbols")["crown"], 0.028f)).Lying().At(0, 0.004f, 0) },
    };

    private static void Globe(Entity top)
    {
        const float radius = 0.075f;
        var stand = top.NewChild("globe-stand", Materials.Brass,
            Shape.Lathe("M0 0H.06V.008C.02 .012 .008 .03 .014 .045L.04 .062H0") + Shape.Ring(radius + 0.006f, 0.004f).At(0, 0.125f, 0),
            new Vector3(-0.34f, 0, 0.03f));
        // The star is pushed out to the sphere's surface before it is turned, so the copies spread
        // over the ball. Five copies stand 72 degrees apart, and the lower or upper band is
        // shifted by half of that, 36, to stagger the two.
        var stars = Shape.Extrude(Outline.Of(Sheet.Load("symbols")["star"], 0.03f), 0.004f).At(0, 0, -radius);
        var ball = stand.NewChild("globe", new Model
        {
            { Materials.BlueEnamel, Shape.Sphere(radius) },
            { Materials.Brass, stars.Turned(35, 0, 0).AroundY(5), stars.Turned(-35, 36, 0).AroundY(5), Shape.Ring(radius, 0.0015f) },
        }, new Vector3(0, 0.125f, 0));
        ball.Add(new HitSphere { Radius = radius });
        var globe = ball.As(new GlobeRotateInteractable { rotationAxis = Vector3.UnitY });
        // Measures the angle from the starting rotation, not the distance travelled: 31 degrees
        // either way counts, but a full turn back to the start measures 0.
        Chore.For(globe, () => Rotations.Angle(ball.LocalRotation, Quaternion.Identity) > 30);
    }

    private static void Weight(Entity top)
    {
        var weight = top.NewChild("weight", Materials.Brass,
            Shape.Lathe("M0 0H.035V.05Q.035 .058 .01 .06V.07Q.024 .076 .018 .088Q.012 .094 0 .094"), new(0.33f, 0, 0.08f));
        var lifted = weight.As(new InsidePickUpInteractable { curve = Curve.Smooth });
        // The selection manager is looked up when the predicate runs, not while the station is
        // being built.
        Chore.For(lifted, () => SelectionManager.instance.SelectedElement == lifted);

        var puff = top.NewChild(InsidePickUpInteractable.EffectName);
        var dust = puff.Add(new ParticleVisual
        {
            Picture = Sheet.Load("shared")["puff"],
            Rate = 0,
            Lifetime = 0.6f,
            StartSize = 0.04f,
            Growth = 3,
        });
        // The dust's Rate is 0, so particles come only from this clip, which emits 8 at its start
        // and lasts as long as one particle lives. The child and the state both take their name
        // from EffectName and must keep it.
        puff.Animate(new StateGraph().State("Idle").State(InsidePickUpInteractable.EffectName, new Clip(0.6f).At(0, () => dust.Emit(8))));
    }
}
