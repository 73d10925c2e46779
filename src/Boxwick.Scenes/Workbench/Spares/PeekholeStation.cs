/*
 * Builds a lock, a shuttered window with an eye, and a dial of three pointer rings under a
 * swinging lid. The lid is made first, because the key in AddLock needs it as its hinge. Filling
 * the socket enables the key, shows its blade and starts the blade's slide; KeyPlacePuzzle also
 * ties the socket to the shutter and the eye. PeekholePuzzle ties key and socket to the close-up
 * camera node, which starts inactive. The console watches the socket, the key and each ring, and
 * the ring tests compare currentIndex with Marks.
 */
using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Spares;

/// <summary>The plain peekhole: its key uncovers an eye when put in, and when turned swings the lid off three rings.</summary>
internal static class PeekholeStation
{
    /// <summary>Where the pointers belong, as the ticks of their colours show.</summary>
    public static readonly int[] Marks = [1, 8, 5];

    private static readonly Vector3 Lens = new(0.22f, -0.09f, 0);
    /// <summary>
    /// Entry i belongs with Marks[i]: AddRing reads both by the same index, so a ring added here
    /// without a mark would throw there. No start equals its mark (0 and 1, 9 and 8, 3 and 5), so
    /// each pointer has to be moved.
    /// </summary>
    private static readonly (int Start, int Color)[] Rings = [(0, 0xa8382f), (9, 0x2c5aa0), (3, 0x3f8a4c)];

    public static void Build(Rig3D rig, BenchConsole console)
    {
        var face = console.Face;
        var node = rig.Node("Rings", face, distance: 0.2f, at: Lens).Target(0.26f, 0.26f, depth: 0.08f).BackTo(rig["Peekhole"]).CloseUp();
        // Must start inactive: the key's chore below tests this very flag, and would find its
        // condition met before the key had been turned.
        node.Entity.Active = false;

        face.NewChild("drive-shaft", DriveShaft());
        var (socket, key) = AddLock(face, new Vector3(-0.3f, -0.15f, 0), AddLid(face));
        var (shutter, eye) = AddWindow(face, new Vector3(-0.33f, 0.08f, 0));
        face.Add(new KeyPlacePuzzle { Id = "key-place", interactables = [socket], peekholeDoor = shutter, insideSprite = eye });
        face.Add(new PeekholePuzzle { Id = "peekhole", interactables = [key, socket], zoomedNode = node.Entity });

        var rings = AddRings(face);
        // These two tests look at the effect and not at the part itself: the socket's chore waits
        // for the eye to be white, and the key's for the close-up node to be active.
        console.Watch(Chore.For(socket, () => eye.Color == Color.White));
        console.Watch(Chore.For(key, () => node.Entity.Active));
        foreach (var (ring, mark) in rings.Zip(Marks))
            console.Watch(Chore.For(ring, () => ring.currentIndex == mark));
    }

    /// <summary>From the lock, through a gearbox, to the lid's hinge.</summary>
    private static Model DriveShaft() => new()
    {
        { Materials.Steel, Shape.Box(0.2f, 0.014f, 0.014f).At(-0.14f, -0.15f, -0.01f) },
        { Materials.Steel, Shape.Box(0.014f, 0.2f, 0.014f).At(-0.03f, -0.04f, -0.01f) },
        { Materials.Steel, Shape.Box(0.25f, 0.014f, 0.014f).At(0.095f, 0.06f, -0.01f) },
        { Materials.Iron, Shape.Box(0.1f, 0.1f, 0.02f).At(-0.03f, -0.15f, -0.01f) },
        { Materials.Iron, Shape.Box(0.05f, 0.05f, 0.02f).At(-0.03f, 0.06f, -0.01f) },
        { Materials.Brass, Shape.Extrude(Outline.Gear(14, 0.042f, 0.008f) - Outline.Circle(0.012f), 0.008f).At(-0.03f, -0.15f, -0.024f) },
        { Materials.Brass, Shape.Extrude(Outline.Gear(8, 0.02f, 0.006f), 0.008f).At(-0.03f, 0.06f, -0.024f) },
    };

    private static (PlaceInteractable Socket, KeyRotateInteractable Key) AddLock(Entity face, Vector3 at, Entity hinge)
    {
        var plate = face.NewChild("keyhole", Fittings.Screws(0.1f, 0.1f, -0.004f)
            .Add(Materials.Iron, Shape.Extrude(Outline.Rectangle(0.14f, 0.14f, 0.024f), 0.008f))
            .Add(Materials.Brass, Shape.Cylinder(0.036f, 0.016f).Facing())
            .Add(Materials.Soot, Shape.Flat(Outline.Circle(0.01f) + Outline.Rectangle(0.009f, 0.026f).At(0, -0.013f)).At(0, 0, -0.0085f)),
            at);

        // Barrel and blade are separate entities so that two movements do not fight over one
        // transform: the key's turn belongs to the barrel, while the entry clip shifts only the
        // blade inside it.
        var barrel = face.NewChild("turning-key", at - Vector3.UnitZ * 0.02f);
        barrel.Add(new HitBox { Size = new Vector3(0.11f, 0.11f, 0.06f) });
        var blade = barrel.NewChild("blade", new Model().Add(ItemModels.Key(), shape => shape.Scaled(1.4f).Turned(-90, 0, 0)));
        // Hidden, not left out, because the socket needs this visual to exist so that it can show
        // it once the key is placed.
        blade.Require<MeshVisual>().Enabled = false;
        blade.Add(new SoundSource());
        var pins = blade.Add(new PCKey { pinSound = Sounds.MetalTick });
        // The blade slides in from 0.07 in front of the barrel in 0.6 seconds, and the three pin
        // sounds fall at a quarter, a half and three quarters of that time. The clip is disabled
        // until the socket completes.
        var entering = blade.Animate(
            new Clip(seconds: 0.6f).ShiftZ(blade, (0, -0.07f), (0.6f, 0)).At(0.15f, pins.PlayPinSound).At(0.3f, pins.PlayPinSound)
                .At(0.45f, pins.PlayPinSound),
            enabled: false);

        var key = barrel.As(new KeyRotateInteractable
        {
            rotationAxis = Vector3.UnitZ,
            hinge = hinge,
            targetRotationHinge = 115,
            Enabled = false,
        });
        // Key and blade already exist here, so the socket can be given what it is to enable. Until
        // it is filled the key is disabled and cannot be turned in an empty lock.
        var socket = plate.AsTarget(WorksItems.Key);
        (socket.InteractablesToEnable, socket.RenderersToEnable) = ([key], [blade.Require<MeshVisual>()]);
        socket.onInteractableComplete += (_, _) => entering.Enabled = true;
        return (socket, key);
    }

    // Built small and scaled up, because the shutter's travel is fixed.
    private static (Entity Shutter, SpriteVisual Eye) AddWindow(Entity face, Vector3 at)
    {
        // The plate is off centre to leave the shutter room on one side: it reaches from x -0.032
        // to 0.084, with the lens at 0. Doubled, its own z of 0.008 becomes 0.016, and the offset
        // of -0.018 leaves it 0.002 in front of the panel.
        var window = face.NewChild("window", new Model
        {
            { Materials.Iron, Shape.Extrude(Outline.Rectangle(0.116f, 0.064f, 0.006f).At(0.026f, 0), 0.002f).At(0, 0, 0.008f) },
            { Materials.Brass, Shape.Ring(0.021f, 0.002f).Facing().At(0, 0, 0.006f) },
            { Materials.Brass, Shape.Box(0.11f, 0.005f, 0.009f).At(0.026f, 0.027f, 0.003f).PairedY() },
        }, at - Vector3.UnitZ * 0.018f);
        window.LocalScale = new Vector3(2);
        // Smaller z is nearer the viewer, so the eye at 0.0065 lies behind the shutter at 0.002
        // and is covered until the shutter moves.
        var eye = window.AddLegend(Sheet.Load("workbench/spares")["eye"], 0.042f, new Vector3(0, 0, 0.0065f));
        var shutter = window.NewChild("shutter", new Model
        {
            { Materials.CreamEnamel, Shape.Box(0.05f, 0.05f, 0.002f) },
            { Materials.Brass, Shape.Box(0.003f, 0.028f, 0.004f).Row(3, 0.008f, 0, 0) },
        }, new Vector3(0, 0, 0.002f));
        return (shutter, eye);
    }

    private static Entity AddLid(Entity face)
    {
        // Distance from the pivot down to the lid's centre. The entity's origin is the pivot, so
        // the disc is drawn at -arm and the entity is raised by arm to bring it over the lens. A
        // turn of 115 degrees about the pivot carries the centre 2 * 0.15 * sin(57.5) = 0.253
        // away, more than the radii of lid and dial together, 0.119 + 0.112 = 0.231.
        const float arm = 0.15f;
        var lid = face.NewChild("lid", new Model
        {
            { Materials.Copper, Shape.Lathe("M.116 0V.005Q.06 .016 0 .016").Facing().At(0, -arm, 0) },
            { Materials.Brass, Shape.Ring(0.114f, 0.005f).Facing().At(0, -arm, 0) },
            { Materials.Brass, Shape.Sphere(0.005f).At(0, 0.095f, -0.008f).AroundZ(12).At(0, -arm, 0) },
            { Materials.Brass, Shape.Extrude(Outline.Rectangle(0.03f, arm + 0.03f, 0.015f), 0.008f).At(0, -arm / 2, -0.018f) },
            { Materials.Steel, Shape.Cylinder(0.009f, 0.07f).Facing().At(0, 0, 0.008f) },
        }, Lens + new Vector3(0, arm, -0.04f));
        // Centred on the disc, not on the pivot, so it covers the dial while the lid is shut and
        // swings away with it.
        lid.Add(new HitSphere { Centre = new Vector3(0, -arm, 0), Radius = 0.11f });
        return lid;
    }

    private static List<PeekholeRotateInteractable> AddRings(Entity face)
    {
        var dial = face.NewChild("dial", new Model
        {
            { Materials.Brass, Shape.Ring(0.105f, 0.007f).Facing() },
            { Materials.Ivory, Shape.Cylinder(0.105f, 0.008f).Facing() },
            { Materials.Soot, Shape.Box(0.002f, 0.012f, 0.001f).At(0, 0.074f, -0.004f).AroundZ(PeekholeRing.Stops) },
            { Materials.Bakelite, Shape.Sphere(0.014f).At(0, 0, -0.006f) },
        }, Lens);
        // The rings are linked in a second pass, since each refers to two others that must exist
        // by then. For ring 0 the one before is ring 2 and the one after is ring 1. The step of +
        // 2 means the previous ring only while there are exactly three.
        List<PeekholeRotateInteractable> rings = [.. Enumerable.Range(0, Rings.Length).Select(index => AddRing(dial, index))];
        for (var i = 0; i < rings.Count; i++)
            (rings[i].beforePointer, rings[i].afterPointer) = (rings[(i + 2) % rings.Count], rings[(i + 1) % rings.Count]);
        return rings;
    }

    private static PeekholeRotateInteractable AddRing(Entity dial, int index)
    {
        const float stop = 360f / PeekholeRing.Stops;
        const float reach = PeekholeRotateInteractable.Reach;
        // The radii are 0.019, 0.027 and 0.035. Each band is 2 * 0.0035 = 0.007 wide, so with
        // steps of 0.008 the rings nest with a gap of 0.001.
        var (start, paint, radius) = (Rings[index].Start, Materials.Painted(Rings[index].Color), 0.019f + 0.008f * index);
        // Mark and pointer are turned by the same rule, index times stop degrees, so a pointer at
        // index 8 lines up with a mark of 8.
        dial.NewChild($"mark-{index}", paint, Shape.Sphere(0.007f).At(0, 0.089f, -0.002f).Turned(0, 0, Marks[index] * stop));
        var head = Outline.Polygon((-0.01f, reach - 0.008f), (0.01f, reach - 0.008f), (0, reach + 0.016f));
        // The shaft runs from the ring's own radius out to reach, so the inner rings have the
        // longer pointers and all the heads lie at the same distance.
        var pointer = head + Outline.Rectangle(0.005f, reach - radius).At(0, (reach + radius) / 2);
        var ring = dial.NewChild($"PeekHolePointer{index + 1}", new Model
        {
            { paint, Shape.Ring(radius, 0.0035f).Facing() },
            { paint, Shape.Extrude(pointer, 0.004f).At(0, 0, -0.005f).Turned(0, 0, start * stop) },
        }, new Vector3(0, 0, -0.008f));
        // The starting angle is built into the model and the entity itself is left unturned, so
        // the hit box has to be moved round by the same angle to lie on the pointer's head.
        ring.Add(new HitBox { Centre = Rotations.Euler(0, 0, start * stop).Turn(Vector3.UnitY * reach), Size = new Vector3(0.04f) });
        var kind = ring.As(new PeekholeRotateInteractable
        {
            rotationAxis = Vector3.UnitZ,
            startIndex = start,
            freeRotation = true,
            snapSound = Sounds.IndexClick,
            myInteractAudio = Sounds.DragMetal,
        });
        ring.Add(new SoundSource());
        return kind;
    }
}
