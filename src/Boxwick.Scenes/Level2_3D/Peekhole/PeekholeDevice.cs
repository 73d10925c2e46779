using Boxwick.Game.Levels.Level2_3D.Peekhole;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Scenes.Level2_3D.Peekhole;

/// <summary>
/// The peekhole device: a clock face with three hands round a brass eyepiece, and on a board of its own beside it the window of a
/// carousel with four compartments and the rosette that turns with it. Each board's middle is its origin and its front faces -z; the
/// boards stand side by side, the clock on the left.
/// </summary>
internal sealed class PeekholeDevice
{
    /// <summary>The clock's board.</summary>
    public const float Width = 0.48f;
    public const float Height = 0.36f;

    /// <summary>The carousel's board.</summary>
    public const float WindowBoardWidth = 0.2f;
    public const float WindowBoardHeight = 0.24f;

    /// <summary>Where the carousel's window stands on its board.</summary>
    public static readonly Vector3 Window = new(0, -0.025f, 0);

    private const float FaceRadius = 0.16f;
    private const float ClockRingRoom = 1.15f;
    private const float EyeRadius = 0.038f;
    private const float ChamberRadius = 0.075f;
    private const float DrumRadius = 0.085f;
    private const float DrumDepth = 0.1f;
    private const float CompartmentWidth = 0.1f;
    private const float CompartmentHeight = 0.12f;
    private const float EyeDistance = 0.052f;
    private const float CarouselDistance = 0.2f;

    /// <summary>The depth of the hands' shaft grips, behind the back of every hand's band.</summary>
    private const float ShaftGripZ = -0.007f;

    /// <summary>
    /// The three hands by their tips, from the spear in front: tip, length, the radius of the ring they turn on, and the width of the
    /// shaft. Each lies broader than the one in front of it, so that hands at one hour still show as three, a stripe on a stripe.
    /// </summary>
    private static readonly (string Name, float Length, float Ring, float Shaft)[] Hands =
        [("spear", 0.118f, 0.044f, 0.004f), ("crescent", 0.1f, 0.05f, 0.008f), ("fork", 0.082f, 0.056f, 0.013f)];

    /// <summary>Where the hands point when the scene begins, apart so that each can be taken, and at no code.</summary>
    public static readonly int[] StartPositions = [0, 4, 8];

    /// <param name="nodes">
    /// The room's nodes for the whole device, the eyepiece and the carousel, if it has them: they are moved onto the device. Else it
    /// makes its own.
    /// </param>
    public PeekholeDevice(Rig3D rig, Entity clockBoard, Entity windowBoard, IReadOnlyList<int[]> beeCodes, IReadOnlyList<int[]> butterflyCodes,
        Node3D? backTo = null, (Node3D Device, Node3D Eye, Node3D Carousel)? nodes = null)
    {
        BuildClockBoard(clockBoard);
        BuildWindowBoard(windowBoard);
        var clock = clockBoard.NewChild("clock");

        // The eyepiece's own space looks out of the board, +z towards the viewer, as its tubes and hands move along it.
        var mount = clock.NewChild("eyepiece-mount");
        mount.LocalScale = new Vector3(1, 1, -1);
        BuildChamber(mount);
        var (outer, inner) = BuildTubes(mount);
        var lab = new Eyepiece(mount);

        // The whole device: both boards, from in front of the gap between them.
        var (left, right) = (clockBoard.ToWorld(new Vector3(-Width / 2, 0, 0)), windowBoard.ToWorld(new Vector3(WindowBoardWidth / 2, 0, 0)));
        var span = Vector3.Distance(left, right);
        var middle = clockBoard.ToLocal((left + right) / 2);
        var window = windowBoard.ToWorld(Window + new Vector3(0, 0, 0.02f));
        var distance = 0.38f + 0.45f * span;
        Node = (nodes?.Device.MoveTo(clockBoard.ToWorld(middle), distance) ?? rig.Node("Peekhole", clockBoard, distance, at: middle))
            .Target(span, Height, depth: 0.12f);
        if (backTo is not null)
            Node.BackTo(backTo);
        Eye = nodes?.Eye.MoveTo(clock.Position, EyeDistance) ?? rig.Node("Eyepiece", clockBoard, EyeDistance).BackTo(Node).CloseUp().Look(0, 0);
        Carousel = (nodes?.Carousel.MoveTo(window, CarouselDistance) ?? rig.Node("Carousel", windowBoard, CarouselDistance, at: Window + new Vector3(0, 0, 0.02f))
            .BackTo(Node).CloseUp()).Target(CompartmentWidth, CompartmentHeight, depth: 0.06f).Look(12, 8);
        Carousel.Zoom.Enabled = true;

        var (ring, items, diamond) = BuildCarousel(windowBoard);
        var rosette = BuildRosette(windowBoard);
        var board = clockBoard;
        board.Add(new SoundSource());
        board.Add(new SoundSource());
        board.Add(new SoundSource());
        Puzzle = board.Add(new PeekholeUnlockPuzzle
        {
            Id = "peekhole-device",
            interactables = [.. Hands.Select((hand, index) => BuildHand(mount, index)), .. items],
            carouselRing = ring,
            innerRing = rosette,
            peekholeOuter = outer,
            peekholeInner = inner,
            peekholeNode = Node,
            peekholeZoomed = Eye,
            carouselNode = Carousel,
            curve = Curve.From(Ease.InOutCubic),
            beeCodes = beeCodes,
            butterflyCodes = butterflyCodes,
            diamond = diamond,
            dimmed = new MixerSnapshot(Music: -9, Ambience: -12),
            zoomSound = Sounds.ZoomIn,
            zoomOutSound = Sounds.ZoomOut,
            RotateSound = Sounds.Clockwork,
            creakSound = Sounds.DragCreak.Scaled(0.6f),
            lens = lab.Lens,
            soul = lab.Soul,
            blood = lab.Blood,
            CSBody = lab.Figure["cs-body"].Visual,
            CSHead = lab.Figure["cs-head"].Visual,
            bones = [.. lab.Figure.All("bone-").Select(bone => bone.Visual)],
            fleshTobrel = lab.Figure["flesh"],
            lastTobrel = lab.Figure["last-tobrel"].Visual,
            movingTobrel = lab.Holder,
            tobrel = lab.Figure["tobrel-awake"],
            overlayBlink = lab.Front["blink"].Visual,
            closeTobrel = lab.Figure["tobrel-close"],
            crackedLens = lab.Front["cracks"].Visual,
            bubblesBack = lab.BubblesBack,
            bubblesFront = lab.BubblesFront,
            addSoulEvent = Sounds.GhostPresence.Scaled(0.7f),
            addBonesEvent = Sounds.BoneRattle,
            addSkinEvent = Sounds.Squelch,
            addBloodEvent = Sounds.BloodTrickle,
            addBubbles = Sounds.TankBubbles,
            appearTobrel = Sounds.GhostMurmur,
            appearTobrelAgain = Sounds.SoulGrowl.Pitched(0.8f),
            lensCrackSound = Sounds.GlassCrack,
            stillLockedText = Term.Of("cabinet.peekhole.still-shut"),
        });
        lab.Lens.Enabled = false;
        lab.Soul.Enabled = false;

        // Round the clock alone: a ring round the whole device covered the printer's keys, which are often wanted while it waits.
        var aroundTheClock = (Width: 2 * FaceRadius * ClockRingRoom, Centre: clock.Position);
        rig.Hints.LookAt(PeekholeUnlockPuzzle.HintFar, Term.Of("cabinet.hint.peekhole"), Node, aroundTheClock.Width, aroundTheClock.Centre);
        rig.Hints.LookAt(PeekholeUnlockPuzzle.HintAgain, Term.Of("cabinet.hint.peekhole-again"), Node, aroundTheClock.Width, aroundTheClock.Centre);
        rig.Hints.Turn(PeekholeUnlockPuzzle.HintNear, Term.Of("cabinet.hint.peekhole-turn"), Puzzle.interactables[0].Entity, 0.1f, 90, Node);
        rig.Hints.Press(PeekholeUnlockPuzzle.GlassHint, Term.Of("cabinet.hint.eyepiece-glass"), lab.Lens.Entity, Eye);
        rig.Hints.Press(PeekholeUnlockPuzzle.SoulHint, Term.Of("cabinet.hint.eyepiece-soul"), lab.Soul.Entity, Eye);
    }

    public PeekholeUnlockPuzzle Puzzle { get; }

    /// <summary>How far in front of the cabinet's skin the boards stand.</summary>
    private const float Proud = 0.03f;

    public Node3D Node { get; }

    public Node3D Eye { get; }

    public Node3D Carousel { get; }

    /// <summary>
    /// On the cabinet: the clock in the peekhole's mounting place and the carousel in its own beside it, each board flat on the skin,
    /// which is opened behind the eyepiece's chamber and the carousel's window.
    /// </summary>
    public static PeekholeDevice OnCabinet(Workshop workshop)
    {
        var (clock, window) = (workshop[Mounts.Peekhole], workshop[Mounts.Carousel]);
        clock.Cut(Outline.Circle(ChamberRadius + 0.002f));
        window.Cut(Outline.Rectangle(CompartmentWidth + 0.006f, CompartmentHeight + 0.006f).At(Window.X, Window.Y));
        var nodes = workshop.Nodes;
        return new PeekholeDevice(workshop.Rig, clock.Entity.NewChild("device-clock", new Vector3(0, 0, -Proud)),
            window.Entity.NewChild("device-carousel", new Vector3(0, 0, -Proud)), Codes(Clues.Bee), Codes(Clues.Butterfly),
            nodes: (nodes.Peekhole, nodes.Eyepiece, nodes.Carousel));
    }

    /// <summary>The hours of the five peekholes as positions of the hands.</summary>
    public static int[][] Codes(Clues clues) => [.. clues.Peekholes.Select(hours => hours.DialPositions)];

    private static void BuildClockBoard(Entity board)
    {
        // The chamber that the eyepiece looks into fills a round hole through the board, behind the clock face.
        var clockHole = Outline.Circle(ChamberRadius);
        board.NewChild("board", new Model
        {
            { Materials.DarkOak, Shape.Extrude(Outline.Rectangle(Width, Height, 0.02f) - clockHole, 0.03f, bevel: 0.006f).At(0, 0, 0.015f) },
            { Materials.Oak, Shape.Frame(Width + 0.03f, Height + 0.03f, 0.022f, 0.036f, corner: 0.012f).At(0, 0, 0.004f) },
            { Materials.Brass, Shape.Sphere(0.005f).At(Width / 2 - 0.03f, Height / 2 - 0.03f, -0.004f).PairedX().PairedY() },
        });
        var face = Outline.Circle(FaceRadius) - Outline.Circle(EyeRadius + 0.002f);
        board.NewChild("clock-face", new Model
        {
            { Materials.Ivory, Shape.Flat(face).At(0, 0, -0.0025f) },
            { Materials.Brass, Shape.Lathe("M.172 0V.006Q.17 .014 .164 .014Q.159 .013 .158 .006V0").Facing() },
            { Materials.Soot, Shape.Plane(0.0024f, 0.01f).At(0, 0.148f, -0.0025f - Fittings.Film).AroundZ(60) },
            { Materials.Soot, Shape.Plane(0.005f, 0.016f).At(0, 0.145f, -0.0025f - 2 * Fittings.Film).AroundZ(12) },
        });
        for (var hour = 1; hour <= PeekholeDialInteractable.Detents; hour++)
        {
            var place = Rotations.Euler(0, 0, -30 * hour).Turn(Vector3.UnitY * 0.124f);
            board.AddLegend($"{hour}", 0.028f, place.WithZ(-0.0025f - 2 * Fittings.Film));
        }
    }

    private static void BuildWindowBoard(Entity board)
    {
        var window = Outline.Rectangle(CompartmentWidth, CompartmentHeight, 0.01f).At(Window.X, Window.Y);
        board.NewChild("board", new Model
        {
            { Materials.DarkOak, Shape.Extrude(Outline.Rectangle(WindowBoardWidth, WindowBoardHeight, 0.02f) - window, 0.03f, bevel: 0.006f).At(0, 0, 0.015f) },
            { Materials.Oak, Shape.Frame(WindowBoardWidth + 0.03f, WindowBoardHeight + 0.03f, 0.022f, 0.036f, corner: 0.012f).At(0, 0, 0.004f) },
            { Materials.Brass, Shape.Frame(CompartmentWidth + 0.024f, CompartmentHeight + 0.024f, 0.012f, 0.008f, corner: 0.012f).At(Window.X, Window.Y, -0.002f) },
        });
    }

    // A soot-black barrel behind the face, so that the eyepiece sees nothing of the cabinet's insides round the laboratory.
    private static void BuildChamber(Entity mount) => mount.NewChild("chamber", new Model
    {
        { Materials.Soot, Shape.Lathe("M.075 0V.03").Facing().InsideOut(), Shape.Cylinder(ChamberRadius, 0.001f).Facing().At(0, 0, -0.03f) },
    }).Require<MeshVisual>().CastsShadows = false;

    // Both tubes lie sunk in the face at first, their mouths at z 0; they slide out towards the viewer as the scene begins.
    private static (Entity Outer, Entity Inner) BuildTubes(Entity mount)
    {
        var outer = mount.NewChild("eyepiece-outer", new Model
        {
            { Materials.Brass, Shape.Lathe("M.038 .03V.002Q.038 0 .036 0H.034V.03").Facing(), Shape.Ring(0.035f, 0.0025f).Facing() },
            { Materials.Soot, Shape.Lathe("M.0335 0V.03").Facing().InsideOut() },
        });
        var inner = mount.NewChild("eyepiece-inner", new Model
        {
            { Materials.Bakelite, Shape.Lathe("M.032 .013V0H.029V.013").Facing() },
            { Materials.Brass, Shape.Ring(0.0295f, 0.0016f).Facing() },
            { Materials.Soot, Shape.Lathe("M.0285 0V.013").Facing().InsideOut() },
        });
        return (outer, inner);
    }

    // Each hand turns on a ring of its own round the eyepiece, the spear in front. It lies flat on the face until the scene begins.
    private static PeekholeDialInteractable BuildHand(Entity mount, int index)
    {
        var (name, length, ring, shaft) = Hands[index];
        var paint = index switch { 0 => Materials.RedEnamel, 1 => Materials.Bakelite, _ => Materials.Painted(0xfbfaf4) };
        var lift = 0.004f - 0.002f * index;
        var outline = HandOutline(name, ring, length, shaft, 0);
        var hand = mount.NewChild($"dial-{name}", new Model
        {
            { paint, Shape.Extrude(outline, 0.002f).At(0, 0, lift) },
            // A broad dark edge, so that even the white hand stands out on the ivory face: a thin one lost it there.
            { Materials.Soot, Shape.Extrude(HandOutline(name, ring, length, shaft, EdgeWidth), 0.001f).At(0, 0, lift - 0.0012f) },
            { Materials.Brass, Shape.Cylinder(0.0035f, 0.003f).Facing().At(0, ring, lift) },
        }, new Vector3(0, 0, 0.002f));
        // Each grip is a band of its own between the tips, so that a hand lying over another can still be told from it.
        hand.Add(new HitBox { Centre = new Vector3(0, length - 0.002f, lift), Size = new Vector3(0.034f, 0.018f, 0.012f) });
        // The rest of the hand takes a press too, where no band lies over it: players took a hand by its middle, or the fork by the ends
        // of its prongs, and turned the room instead. The shaft runs up to the tip, and the tip is gripped out to the ends of its dark
        // edge. Both lie behind every band, the spear's in front of the others, so that hands at one hour still go by their bands.
        var tip = TipOutline(name, length, EdgeWidth).Extent;
        var (from, to, behind) = (ring + 0.004f, tip.Min.Y, ShaftGripZ - 0.0005f * index);
        hand.Add(new HitBox { Centre = new Vector3(0, (from + to) / 2, behind), Size = new Vector3(0.012f, to - from, 0.0004f) });
        hand.Add(new HitBox { Centre = tip.Centre.WithZ(behind), Size = tip.Size.WithZ(0.0004f) });
        hand.LocalRotation = Rotations.About(-Vector3.UnitZ, StartPositions[index] * PeekholeDialInteractable.DetentAngle);
        var dial = hand.As(new PeekholeDialInteractable
        {
            Id = $"peekhole-dial-{index + 1}",
            rotationAxis = -Vector3.UnitZ,
            // Its angle grows clockwise, the way a finger goes round the clock.
            rotationIsInverted = true,
            freeRotation = true,
            myInteractAudio = Sounds.DragRatchet,
            detentSound = Sounds.IndexClick,
            Enabled = false,
        });
        return dial;
    }

    private const float EdgeWidth = 0.0024f;

    private static Outline HandOutline(string name, float ring, float length, float shaft, float margin) =>
        Outline.Circle(ring + 0.003f + margin) - Outline.Circle(ring - 0.003f - margin)
        + TipOutline(name, length, margin)
        + Outline.Rectangle(shaft + 2 * margin, length - ring - 0.01f).At(0, (length + ring - 0.01f) / 2);

    private static Outline TipOutline(string name, float length, float margin) => Tip(name).Scaled(1 + margin * 80, 1 + margin * 80).At(0, length);

    // The tips are the signs that the cellar's dials carry, drawn once with the other pointer tips.
    private static Outline Tip(string name) => Outline.Of(Sheet.Load("symbols")[name], TipBox);

    /// <summary>The width of a sign's box at the tip of a hand.</summary>
    private const float TipBox = 0.03f;

    private const float RosetteY = 0.078f;

    // A brass rosette above the window, which turns a quarter with each turn of the carousel.
    private static Entity BuildRosette(Entity board)
    {
        var rosette = board.NewChild("rosette", new Model
        {
            { Materials.Brass, Shape.Extrude(Outline.Circle(0.024f) - Outline.Circle(0.006f), 0.004f), Shape.Sphere(0.0045f).At(0, 0.017f, -0.002f).AroundZ(4) },
            { Materials.RedEnamel, Shape.Sphere(0.004f).At(0, 0.017f, -0.004f) },
        }, new Vector3(0, RosetteY, -0.004f));
        board.NewChild("rosette-plate", Materials.Iron, Shape.Extrude(Outline.Circle(0.03f), 0.003f), new Vector3(0, RosetteY, -0.0005f));
        return rosette;
    }

    /// <summary>The drum behind the window: four compartments, the first turned a half quarter from the window until peekhole 1.</summary>
    private static (Entity Ring, PickUpInteractable[] Items, PickUpInteractable Diamond) BuildCarousel(Entity board)
    {
        var drum = board.NewChild("carousel", new Vector3(Window.X, Window.Y, DrumRadius + 0.012f));
        var walls = new Model
        {
            { Materials.DarkOak, Shape.Cylinder(DrumRadius - CompartmentDepth, DrumDepth), Shape.Cylinder(DrumRadius, 0.01f).At(0, DrumDepth / 2 + 0.005f, 0).PairedY() },
            { Materials.Wine, Shape.Box(0.004f, DrumDepth, CompartmentDepth).At(0, 0, -(DrumRadius - CompartmentDepth / 2)).AroundY(4) },
        };
        drum.Show(walls);
        drum.Add(new SoundSource());

        Item[] offered = CabinetItems.Carousel;
        var items = offered.Select((item, index) => Compartment(drum, 45 + 90 * index, item, Model(item))).ToArray();
        var diamond = Compartment(drum, 45, CabinetItems.Diamond, CabinetItems.DiamondModel(), below: true);
        diamond.HideAsCollected();
        return (drum, items, diamond);
    }

    private const float CompartmentDepth = 0.045f;

    private static PickUpInteractable Compartment(Entity drum, float angle, Item item, Model model, bool below = false)
    {
        var bay = drum.NewChild($"bay-{item.Name}");
        bay.LocalEuler = new Vector3(0, angle, 0);
        var thing = bay.NewChild(item.Name, model, new Vector3(0, below ? -0.02f : 0.005f, -(DrumRadius - CompartmentDepth / 2)));
        thing.LocalEuler = new Vector3(0, -15, below ? 0 : -12);
        thing.AddHitBox(margin: 0.01f);
        return thing.AsPickUp(item, available: false);
    }

    private static Model Model(Item item) =>
        item == CabinetItems.WindingKey ? CabinetItems.WindingKeyModel()
        : item == CabinetItems.Screwdriver ? CabinetItems.ScrewdriverModel()
        : item == CabinetItems.GlassStraw ? CabinetItems.GlassStrawModel()
        : CabinetItems.CapHandleModel();
}
