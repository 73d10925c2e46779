using Boxwick.Game.Levels.Level2_3D.Gears;

namespace Boxwick.Scenes.Level2_3D.Gears;

/// <summary>
/// The gear panel: a train of brass wheels behind an enamel door held by four bolts. The crank at the left drives three pegs and
/// the two fixed wheels between them; the three loose gears, all alike, fit any peg. The panel's face is its entity's z = 0 plane.
/// </summary>
internal sealed class GearPanel
{
    public const int CrankTeeth = 20;
    public const int LooseTeeth = 14;
    public const int FixedTeeth = 12;

    public const float Width = 0.5f;
    public const float Height = 0.3f;

    private const float DoorWidth = Width + 0.06f;
    private const float DoorDepth = 0.018f;
    private const float DoorZ = -0.067f;
    private const float BoltInset = 0.028f;
    private const float DoorFall = -92;

    /// <summary>How far a bolt's view looks in from the bolt, towards the middle of the door.</summary>
    private static readonly Vector2 BoltViewShift = new(0.085f, 0.045f);

    // From the crank, each wheel's heading from the one before; the crank is 0.
    private static readonly (int Teeth, float Heading)[] Train =
    [(CrankTeeth, 0), (LooseTeeth, 25), (FixedTeeth, 60), (LooseTeeth, -30), (FixedTeeth, -60), (LooseTeeth, 30)];

    private readonly float height;

    /// <param name="height">The height of the iron back, between the frame's rails; the door and the tray follow it.</param>
    /// <param name="nodes">
    /// The room's nodes for the panel and for its four bolts, if it has them: the bolts' are moved onto the bolts. Else it makes its
    /// own, leading back to <paramref name="backTo"/>.
    /// </param>
    /// <param name="screwdriver">What the bolts take; the door's <see cref="GearPanelDoorPuzzle.tool"/> is the one that gives it.</param>
    public GearPanel(Rig3D rig, Entity parent, Vector3 at, Node3D backTo, Item screwdriver, Entity doll,
        float height = Height, (Node3D Panel, IReadOnlyList<Node3D> Bolts)? nodes = null)
    {
        this.height = height;
        Root = parent.NewChild("gear-panel", Backing(height), at);
        Node = nodes?.Panel ?? rig.Node("GearPanel", Root, distance: 0.5f).Target(DoorWidth, DoorHeight, shift: -Root.Forward * 0.02f).BackTo(backTo)
            .Look(sideways: 8, upAndDown: 5);

        var centres = Centres();
        var crank = AddCrank(centres[0]);
        rig.Hints.TeachTurning("GearCrankTurn", Term.Of("hint.circle.crank"), crank, radius: 0.05f, degrees: 360, Node);
        var top = AddFixed("top-gear", centres[2]);
        var bottom = AddFixed("bottom-gear", centres[4]);
        List<PlaceInteractable> pegs = [AddPeg(0, centres[1]), AddPeg(1, centres[3]), AddPeg(2, centres[5])];
        crank.ChildGears.Add(pegs[0].Entity.Require<Gear>());

        var (door, fall) = AddDoor();
        Panel = Root.Add(new GearPanelPuzzle
        {
            Id = "gear-panel",
            interactables = [.. pegs],
            topGear = top,
            botGear = bottom,
            first = crank,
            voodooDoll = doll,
        });
        Door = AddBolts(rig, door, fall, screwdriver, nodes?.Bolts);
        // The panel's own view stays: the insect, sent round again after a Continue, leaves its pollen there, and from its rest on the
        // door the view above cut the pictures off. Only the bolts' close-ups go.
        Panel.cameraNodesGear = [.. Door.nodes.Select(node => node.Entity)];
        Crank = crank;
    }

    public Entity Root { get; }

    public Node3D Node { get; }

    public GearPanelPuzzle Panel { get; }

    public GearPanelDoorPuzzle Door { get; }

    public FirstGearRotateInteractable Crank { get; }

    private float DoorHeight => height + 0.06f;

    private float TrayY => -DoorHeight / 2 - 0.03f;

    public static string BoltName(int index) => $"bolt-{index + 1}";

    public static string PegName(int index) => $"peg-{index + 1}";

    // Each wheel meshes with the one before it: their axles are the sum of their pitch radii apart.
    private static List<Vector3> Centres()
    {
        List<Vector3> centres = [Vector3.Zero];
        for (var i = 1; i < Train.Length; i++)
        {
            var span = Dials.PitchRadius(Train[i - 1].Teeth) + Dials.PitchRadius(Train[i].Teeth);
            centres.Add(centres[^1] + Rotations.Euler(0, 0, Train[i].Heading).Turn(Vector3.UnitX) * span);
        }
        var middle = (centres.Aggregate((a, b) => Vector3.Min(a, b)) + centres.Aggregate((a, b) => Vector3.Max(a, b))) / 2;
        return [.. centres.Select(centre => centre - middle + new Vector3(0.01f, -0.005f, 0))];
    }

    // A cast-iron back in an oak frame, with a ring engraved round each peg and a brass rule along the foot.
    private static Model Backing(float height)
    {
        var trayY = -(height + 0.06f) / 2 - 0.03f;
        var centres = Centres();
        var rings = new[] { 1, 3, 5 }.Select(i => Shape.Ring(Dials.PitchRadius(LooseTeeth) + 0.008f, 0.0012f).Facing().At(centres[i] + new Vector3(0, 0, -0.001f)));
        return new Model
        {
            { Materials.Iron, Shape.Box(Width, height, 0.012f).At(0, 0, 0.006f) },
            { Materials.DarkOak, Shape.Frame(Width + 0.06f, height + 0.06f, 0.03f, 0.07f, corner: 0.01f).At(0, 0, -0.023f) },
            { Materials.Brass, Shape.Box(Width * 0.7f, 0.006f, 0.07f, bevel: 0.002f).At(0, trayY - 0.003f, -0.035f) },
            { Materials.Brass, Shape.Box(Width * 0.7f, 0.02f, 0.004f).At(0, trayY + 0.004f, -0.07f) },
            { Materials.Brass, rings.Aggregate((a, b) => a + b) },
            { Materials.Brass, Shape.Frame(Width + 0.004f, height + 0.004f, 0.006f, 0.006f).At(0, 0, -0.002f) },
        }.Add(Fittings.Screws(Width - 0.03f, height - 0.03f, -0.001f, radius: 0.005f), static shape => shape);
    }

    private FirstGearRotateInteractable AddCrank(Vector3 centre)
    {
        var wheel = Root.AddCog("crank", centre, CrankTeeth);
        var arm = Outline.Circle(0.016f) + Outline.Circle(0.011f).At(0, 0.05f) + Outline.Rectangle(0.013f, 0.05f).At(0, 0.025f);
        wheel.NewChild("handle", new Model
        {
            { Materials.Steel, Shape.Extrude(arm, 0.006f).At(0, 0, -0.022f) },
            { Materials.Brass, Shape.Sphere(0.007f).At(0, 0, -0.026f) },
            { Materials.Oak, Shape.Lathe("M.006 0Q.011 .012 .01 .024Q.008 .03 0 .03").Facing().At(0, 0.05f, -0.024f) },
        });
        wheel.Add(new HitBox { Size = new Vector3(0.15f, 0.15f, 0.08f), Centre = new Vector3(0, 0, -0.03f) });
        return wheel.As(new FirstGearRotateInteractable
        {
            Id = "gear-crank",
            rotationAxis = Vector3.UnitZ,
            // The crank shows the train's turn, which runs against its angle: so its angle grows as the finger goes clockwise.
            rotationIsInverted = true,
            myRelativeSize = CrankTeeth,
            gearsAudio = Sounds.DragRatchet,
            addedGearsAudio = Sounds.ClockworkLoop,
            spentLine = Term.Of("cabinet.gears.spent"),
        });
    }

    private Gear AddFixed(string name, Vector3 centre) =>
        Root.AddCog(name, centre, FixedTeeth, Materials.Copper).Add(new Gear { myRelativeSize = FixedTeeth });

    private PlaceInteractable AddPeg(int index, Vector3 centre)
    {
        var wheel = Root.AddCog(PegName(index), centre, LooseTeeth);
        wheel.Add(new Gear { myRelativeSize = LooseTeeth });
        var radius = Dials.PitchRadius(LooseTeeth) + 0.01f;
        wheel.Add(new HitBox { Size = new Vector3(2 * radius, 2 * radius, 0.04f), Centre = new Vector3(0, 0, -0.015f) });
        return wheel.AsTarget(CabinetItems.Gear, appears: true).With(peg => peg.myInteractAudio = Sounds.MetalPlace);
    }

    private (Entity Door, AnimationMachine Fall) AddDoor()
    {
        var hinge = Root.NewChild("door-hinge", new Model
        {
            { Materials.Brass, Shape.Cylinder(0.006f, 0.07f).Turned(0, 0, 90).At(-DoorWidth / 3, 0, 0).PairedX() },
        }, new Vector3(0, -DoorHeight / 2, DoorZ));
        var emblem = Shape.Extrude(Outline.Of(Sheet.Load("symbols")["sun"], 0.1f), 0.004f);
        var door = hinge.NewChild("door", new Model
        {
            { Materials.BlueEnamel, Shape.Box(DoorWidth, DoorHeight, DoorDepth, bevel: 0.005f) },
            {
                Materials.Brass,
                Shape.Frame(DoorWidth - 0.07f, DoorHeight - 0.07f, 0.006f, 0.004f, corner: 0.015f).At(0, 0, -DoorDepth / 2 - 0.002f),
                emblem.At(0, 0, -DoorDepth / 2 - 0.002f),
                Shape.Ring(0.062f, 0.003f).Facing().At(0, 0, -DoorDepth / 2 - 0.002f)
            },
            { Materials.Iron, Shape.Cylinder(0.011f, 0.004f).Facing().At(DoorWidth / 2 - BoltInset, DoorHeight / 2 - BoltInset, -DoorDepth / 2).PairedX().PairedY() },
            // Each bolt goes through a pinned brass plate, and a fine brass rule runs round the door between them.
            { Materials.Brass, BoltPlate().At(DoorWidth / 2 - BoltInset, DoorHeight / 2 - BoltInset, -DoorDepth / 2).PairedX().PairedY() },
            { Materials.Brass, Shape.Frame(DoorWidth - 0.024f, DoorHeight - 0.024f, 0.0025f, 0.001f).At(0, 0, -DoorDepth / 2 - 0.0005f) },
            { Materials.Brass, CornerFan().At(DoorWidth / 2 - 0.041f, DoorHeight / 2 - 0.041f, -DoorDepth / 2 - 0.001f).PairedX().PairedY() },
        }, new Vector3(0, DoorHeight / 2, 0));
        var fall = hinge.Animate(new Clip(0.9f).Turn(hinge, Vector3.UnitX, (0, 0), (0.25f, -12), (0.7f, DoorFall, Ease.InQuad), (0.8f, DoorFall + 9), (0.9f, DoorFall)), enabled: false);
        return (door, fall);
    }

    // Two quarter rings set into each inner corner of the brass frame, towards the middle, beaded between them and with a stud on
    // the diagonal.
    private static Shape CornerFan()
    {
        var rings = Outline.Circle(0.043f) - Outline.Circle(0.0405f) + Outline.Circle(0.03f) - Outline.Circle(0.0282f);
        var beads = new[] { 202.5f, 225, 247.5f }.Select(degrees => Outline.Circle(0.0018f).At(0.0355f * MathF.Cos(degrees * MathF.PI / 180), 0.0355f * MathF.Sin(degrees * MathF.PI / 180)))
            .Aggregate((a, b) => a + b);
        var stud = Outline.Circle(0.0045f).At(-0.015f, -0.015f);
        return Shape.Extrude(rings - Outline.Rectangle(0.1f, 0.1f).At(0.05f, 0) - Outline.Rectangle(0.1f, 0.1f).At(0, 0.05f) + beads + stud, 0.0016f, bevel: 0.0005f);
    }

    // An octagon 4.4 cm across with a pin at four of its corners, the bolt's hole left open in its middle.
    private static Shape BoltPlate()
    {
        var octagon = Outline.Polygon([.. Enumerable.Range(0, 8).Select(k => (0.022f * MathF.Cos((k + 0.5f) * MathF.PI / 4), 0.022f * MathF.Sin((k + 0.5f) * MathF.PI / 4)))]);
        var pins = Shape.Sphere(0.0022f).At(0.014f, 0.014f, -0.002f).PairedX().PairedY();
        return Shape.Extrude(octagon - Outline.Circle(0.0115f), 0.002f, bevel: 0.0006f).At(0, 0, -0.001f) + pins;
    }

    private GearPanelDoorPuzzle AddBolts(Rig3D rig, Entity door, AnimationMachine fall, Item screwdriver, IReadOnlyList<Node3D>? given)
    {
        var fastening = Root.NewChild("fastening");
        fastening.Add(new SoundSource());
        List<BoltRotateInteractable> bolts = [];
        List<PlaceInteractable> places = [];
        List<Entity> screws = [];
        List<CameraNode> nodes = [];
        for (var i = 0; i < GearPanelDoorPuzzle.Bolts; i++)
        {
            var (column, row) = (i % 2 * 2 - 1, 1 - i / 2 * 2);
            var at = new Vector3(column * (DoorWidth / 2 - BoltInset), row * (DoorHeight / 2 - BoltInset), DoorZ - DoorDepth / 2);
            var node = given?[i] ?? rig.Node($"Bolt{i + 1}", Root, distance: 0.2f, at: at).BackTo(Node).CloseUp();
            // The bolt stands towards the view's corner, so that the door fills the view and not the bare panel round it; its target
            // stays on the bolt.
            node.Entity.Position = Root.ToWorld(at + new Vector3(-column * BoltViewShift.X, -row * BoltViewShift.Y, 0));
            node.Entity.Get<HitBox>()?.Centre = node.Entity.ToLocal(Root.ToWorld(at));
            nodes.Add(node);
            var (bolt, place, screw) = AddBolt(door, i, Root.ToWorld(at), node, screwdriver.Name);
            // The screwdriver turns as it is dragged upwards, not round.
            rig.Hints.TeachDragging($"Bolt{i + 1}Turn", Term.Of("cabinet.hint.unscrew"), bolt, by: new Vector2(0, 0.06f), node);
            (bolts, places, screws) = ([.. bolts, bolt], [.. places, place], [.. screws, screw]);
        }
        return fastening.Add(new GearPanelDoorPuzzle
        {
            Id = "gear-door",
            interactables = [.. bolts, .. places],
            screws = screws,
            nodes = nodes,
            gearPanel = Node,
            removeScrew = new SimpleAudioEvent { clips = [.. Enumerable.Range(0, 4).Select(i => Sounds.ScrewDrop.clips[i % Sounds.ScrewDrop.clips.Length])] },
            fallingDoor = Sounds.HatchFall,
            door = fall,
        });
    }

    private (BoltRotateInteractable Bolt, PlaceInteractable Place, Entity Screw) AddBolt(Entity door, int index, Vector3 world, CameraNode node, string tool)
    {
        var local = door.ToLocal(world);
        var screw = door.NewChild($"screw-{index + 1}", local);
        var head = screw.NewChild("head", new Model
        {
            { Materials.Steel, Shape.Extrude(Outline.Polygon([.. Enumerable.Range(0, 6).Select(k => Hex(k))]), 0.007f, bevel: 0.001f).At(0, 0, -0.0035f) },
            { Materials.Steel, Shape.Cylinder(0.0045f, 0.03f).Facing().At(0, 0, 0.015f) },
            { Materials.Soot, Shape.Box(0.011f, 0.0022f, 0.002f).At(0, 0, -0.0075f), Shape.Box(0.0022f, 0.011f, 0.002f).At(0, 0, -0.0075f) },
        });
        screw.Add(new SoundSource());
        var drop = Root.ToLocal(world).Y - TrayY - 0.009f;
        screw.Animate(enabled: false, clip: new Clip(0.8f)
            .ShiftZ(head, (0, 0), (0.15f, -0.035f, Ease.OutQuad))
            .ShiftY(head, (0.15f, 0), (0.8f, -drop, Ease.OutBounce))
            .Turn(head, Vector3.UnitX, (0.15f, 0), (0.5f, 90)));

        var bolt = door.NewChild(BoltName(index), local - Vector3.UnitZ * 0.003f);
        var driver = bolt.NewChild("driver", new Model().Add(CabinetItems.ScrewdriverModel(), static shape => shape.At(0, 0.054f, 0).Turned(-90, 0, 0).At(0, 0, -0.004f)));
        driver.Require<Visual>().Enabled = false;
        bolt.Add(new HitBox { Size = new Vector3(0.05f, 0.05f, 0.04f), Centre = new Vector3(0, 0, -0.02f) });
        // The turning comes first, because a press goes to an entity's first interactable.
        var turning = bolt.As(new BoltRotateInteractable
        {
            Id = $"gear-bolt-{index + 1}",
            Enabled = false,
            rotationAxis = Vector3.UnitZ,
            maximumRotation = new Vector3(0, 0, 760),
            myView = node,
            myInteractAudio = Sounds.ScrewLoop,
        });
        var place = bolt.As(new PlaceInteractable
        {
            Id = $"gear-bolt-place-{index + 1}",
            ObjectName = tool,
            RenderersToEnable = [driver.Require<Visual>()],
            InteractablesToEnable = [turning],
            myInteractAudio = Sounds.ScrewTurn,
        });
        return (turning, place, screw);

        static (float, float) Hex(int k) => (0.009f * MathF.Cos(k * MathF.PI / 3), 0.009f * MathF.Sin(k * MathF.PI / 3));
    }
}
