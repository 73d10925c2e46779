/*
 * Puts two separate mechanisms on one console: a clock hand that works a small cupboard, and a
 * hatch driven by two items and nine toggles. The parts that are acted on are built before the
 * parts that act on them, so Cupboard runs before Clock, and Hatch before the vault that takes its
 * puzzle. Three chores watch the state of those parts rather than the input: the door's height
 * with the leg shown, the screw showing, and the bar placed. Spare lays out the two items, and
 * Target makes the sockets that ask for the same ones.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// A console with a clock whose hand, let go at a quarter to eleven of the small hand's turn, raises a little door on a table leg;
/// beside it a hatch that the oil shuts and the vault's nine toggles open again on a screw.
/// </summary>
internal static class ClockStation
{
    public const string Node = "Clock";

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, Node, Term.Of("bench.proto.clock"), Materials.Painted(0x3f5b57));
        var face = console.Face;
        face.AddPlate("clock-caption", new Vector3(0, -0.265f, 0), Term.Of("bench.proto.clock.caption"), width: 1.02f, height: 0.04f);
        var (leg, door) = Cupboard(face, new Vector3(-0.07f, 0.06f, 0));
        var hand = Clock(face, new Vector3(-0.33f, 0.0f, 0), leg, door);
        // The door starts at local height 0 inside its frame, so Y is the distance it has risen.
        // Both tests must hold: a raised door with the leg still hidden does not count.
        console.Watch(Chore.For(hand, () => leg.Active && door.LocalPosition.Y >= 0.0724f));

        Spare(face, "oil-can", ProtoItems.Oil, OilCan(), new Vector3(0.02f, -0.19f, -0.03f));
        Spare(face, "iron-bar", ProtoItems.Bar, IronBar(), new Vector3(-0.1f, -0.19f, -0.03f));
        var clock = Hatch(face, new Vector3(0.22f, 0.12f, 0));
        // Three toggles to a row by remainder and whole division: index 5 gives column 2, row 1,
        // at (0.37, -0.09), labelled 6. The list is built at once because the query creates
        // entities and is read again below.
        var toggles = Enumerable.Range(0, 9).Select(index =>
        {
            var at = new Vector3(0.22f + 0.075f * (index % 3), -0.02f - 0.07f * (index / 3), 0);
            var toggle = face.AddButton($"vault-{index + 1}", at, Materials.Ivory, scale: 0.85f).AsPressButton();
            face.AddLegend($"{index + 1}", 0.018f, at + new Vector3(-0.032f, 0, -0.006f));
            return (InteractableBase)toggle;
        }).ToList();
        face.NewChild("vault").Add(new VaultPuzzle { Id = "clock/vault", interactables = toggles, clock = clock });
        // Tied to the toggle labelled 8, though the test reads the hatch puzzle, not the toggles.
        console.Watch(Chore.For(toggles[7], () => clock.screwShown));
        // Index 1 is the bar's socket, because Hatch lists the oil first and the bar second; keep
        // that order in step with this line.
        console.Watch(Chore.For(clock.interactables[1], () => clock.barPlaced));
    }

    private static ClockInteractable Clock(Entity face, Vector3 at, Entity leg, Entity door)
    {
        // The tick is moved out to radius 0.112 before it is turned, so each turn carries it round
        // the dial's centre: hour 3 gives 90 degrees.
        var tick = Shape.Box(0.004f, 0.014f, 0.002f).At(0, 0.112f, -0.012f);
        var dial = face.NewChild("clock-face", new Model
        {
            { Materials.Brass, Shape.Ring(0.128f, 0.006f).Facing().At(0, 0, -0.008f) },
            { Materials.Ivory, Shape.Cylinder(0.126f, 0.012f).Facing().At(0, 0, -0.006f) },
            { Materials.Soot, Shape.Join(Enumerable.Range(0, 12).Select(hour => tick.Turned(0, 0, 30 * hour))) },
        }, at);
        // The small hand is a sibling of the big one, not its child, so turning the big hand does
        // not carry it along; it is handed to the interactable separately.
        var small = dial.NewChild("clock-small-hand", Materials.Bakelite, Shape.Extrude(Outline.Path("M-.006 -.01L0 .06L.006 -.01Z"), 0.003f).At(0, 0, -0.015f));
        var big = dial.NewChild("clock-hand", new Model
        {
            { Materials.Steel, Shape.Extrude(Outline.Path("M-.005 -.02L0 .1L.005 -.02Z"), 0.003f).At(0, 0, -0.019f) },
            { Materials.Brass, Shape.Cylinder(0.01f, 0.006f).Facing().At(0, 0, -0.02f) },
        });
        // Covers nearly the whole dial, so the hand can be caught well away from its own thin
        // outline.
        big.Add(new HitBox { Size = new Vector3(0.24f, 0.24f, 0.02f), Centre = new Vector3(0, 0, -0.02f) });
        return big.As(new ClockInteractable
        {
            rotationAxis = Vector3.UnitZ,
            freeRotation = true,
            smallHandle = small,
            tableLeg = leg,
            door = door,
            myInteractAudio = Sounds.DragCreak,
        });
    }

    /// <summary>A lined niche with a small turned table leg, behind a door that slides up.</summary>
    private static (Entity Leg, Entity Door) Cupboard(Entity face, Vector3 at)
    {
        var niche = face.NewChild("leg-niche", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.1f, 0.09f, 0.008f, 0.04f).At(0, 0, -0.02f) },
            { Materials.Wine, Shape.Plane(0.09f, 0.08f).At(0, 0, -0.001f) },
        }, at);
        var leg = niche.NewChild("table-leg", Materials.Oak, Shape.Lathe("M0 0H.006L.005 .01L.008 .04Q.01 .05 .006 .06L.008 .066V.07H0").At(0, -0.035f, 0), new Vector3(0, 0, -0.015f));
        // Hidden from the start, so the chore in Build cannot be met until the leg has been
        // switched on.
        leg.Active = false;
        // This empty parent holds the offset to the niche's lower edge, which leaves the door at
        // local position 0 when shut. The chore's height test relies on that.
        var frame = niche.NewChild("leg-door-frame", new Vector3(0, -0.045f, -0.041f));
        var door = frame.NewChild("leg-door", new Model
        {
            { Materials.Oak, Shape.Box(0.094f, 0.086f, 0.006f).At(0, 0.045f, 0) },
            { Materials.Brass, Shape.Sphere(0.006f).At(0, 0.02f, -0.004f) },
        });
        return (leg, door);
    }

    private static ClockPuzzle Hatch(Entity face, Vector3 at)
    {
        var box = face.NewChild("hatch-box", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.14f, 0.1f, 0.01f, 0.04f).At(0, -0.029f, -0.02f) },
            { Materials.Soot, Shape.Plane(0.12f, 0.08f).At(0, -0.029f, -0.001f) },
        }, at);
        // Enabled applies to the hit box alone, as Add returns the component: the box is still
        // drawn, but this area starts switched off.
        box.Add(new HitBox { Size = new Vector3(0.14f, 0.1f, 0.04f), Centre = new Vector3(0, -0.029f, -0.02f) }).Enabled = false;
        var screw = box.NewChild("screw", Materials.Steel, Shape.Cylinder(0.004f, 0.05f).Turned(0, 0, 90) + Shape.Cylinder(0.009f, 0.005f).Turned(0, 0, 90).At(-0.027f, 0, 0), new Vector3(0, -0.029f, -0.01f));
        screw.Active = false;
        // The hatch starts open. Its plate, 0.095 high and centred at 0.1034, covers about 0.056
        // to 0.151, while the framed opening below ends at 0.021.
        var slot = box.NewChild("hatch-slot", new Vector3(0, 0, -0.042f));
        var hatch = slot.NewChild("hatch", new Model
        {
            { Materials.Steel, Shape.Box(0.13f, 0.095f, 0.005f) },
            { Materials.Brass, Shape.Box(0.05f, 0.008f, 0.006f).At(0, -0.035f, -0.004f) },
        }, new Vector3(0, 0.1034f, 0));
        var oil = Target(face, "oil-spout", ProtoItems.Oil, new Vector3(0.38f, 0.17f, 0), Materials.Brass);
        var bar = Target(face, "bar-slot", ProtoItems.Bar, new Vector3(0.38f, 0.07f, 0), Materials.Iron);
        return box.NewChild("hatch-puzzle").Add(new ClockPuzzle { Id = "clock/hatch", interactables = [oil, bar], hatch = hatch, screw = screw });
    }

    /// <summary>
    /// A socket that asks for one item. Its hit box is wider than the rim and stands out in front
    /// of the face, so the item need not be set down exactly.
    /// </summary>
    private static PlaceInteractable Target(Entity face, string name, Item item, Vector3 at, Material rim)
    {
        var socket = face.NewChild(name, new Model
        {
            { rim, Shape.Ring(0.022f, 0.004f).Facing().At(0, 0, -0.006f) },
            { Materials.Soot, Shape.Cylinder(0.019f, 0.006f).Facing().At(0, 0, -0.003f) },
        }, at);
        socket.Add(new HitBox { Size = new Vector3(0.06f, 0.06f, 0.02f), Centre = new Vector3(0, 0, -0.008f) });
        return socket.AsTarget(item);
    }

    /// <summary>
    /// A loose item to pick up. The Item must be the very one passed to Target for the socket it
    /// belongs to, as that is the link between the two.
    /// </summary>
    private static void Spare(Entity face, string name, Item item, Model model, Vector3 at)
    {
        var spare = face.NewChild(name, model, at);
        spare.AddHitBox(margin: 0.01f);
        spare.AsPickUp(item);
    }

    private static Model OilCan() => new()
    {
        { Materials.Painted(0x6f7b45), Shape.Cylinder(0.022f, 0.05f).At(0, -0.025f, 0) },
        { Materials.Brass, Shape.Pipe(0.003f, 0, new Vector3(0.01f, 0.02f, 0), new Vector3(0.045f, 0.05f, 0)), Shape.Cylinder(0.008f, 0.01f).At(0, 0.03f, 0) },
    };

    /// <summary>
    /// The tilt of 20 degrees is part of the shape, so the entity itself keeps an unturned
    /// rotation.
    /// </summary>
    private static Model IronBar() => new()
    {
        { Materials.Iron, Shape.Box(0.09f, 0.012f, 0.012f, bevel: 0.002f).Turned(0, 0, 20) },
    };
}
