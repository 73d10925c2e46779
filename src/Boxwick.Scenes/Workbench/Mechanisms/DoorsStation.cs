/*
 * Builds three puzzles on one console face and links them through the entities that the helpers
 * return. The oil puzzle joins the tap to the lever's handle, which is then fitted to the socket
 * of the lever puzzle; the ring puzzle stands alone. Fitted parts are there from the start with
 * their visuals disabled, and the target enables them when it is filled. The chores for the lever
 * and the rings read the position of the door or flap, not the control, so they count only once
 * the mechanism has moved.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Mechanisms;

/// <summary>
/// A console of three doors: the oil tap frees the lever's handle, the handle fitted to the sprung lever swings a flap open, and a
/// ring fitted beside another lets the two turn a small door up.
/// </summary>
internal static class DoorsStation
{
    public const string Node = "LeverDoors";

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, Node, Term.Of("bench.mech.doors"), Materials.Painted(0x5a4a3e));
        var face = console.Face;
        face.AddPlate("doors-caption", new Vector3(0, -0.265f, 0), Term.Of("bench.mech.doors.caption"), width: 1.02f, height: 0.04f);

        var tap = face.AddWheel("oil-tap", new Vector3(-0.43f, 0.1f, 0), Materials.Copper, scale: 0.7f).AsKnob(finishAt: 180, Sounds.DragCreak);
        var tray = face.NewChild("handle-tray", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.17f, 0.07f, 0.01f, 0.03f).At(0, 0, -0.015f) },
            { Materials.Wine, Shape.Plane(0.16f, 0.06f).At(0, 0, -0.002f) },
        }, new Vector3(-0.43f, -0.06f, 0));
        var handle = tray.NewChild("lever-handle", Handle(), new Vector3(0, 0, -0.02f));
        handle.AddHitBox(margin: 0.01f);
        // The handle lies in sight but cannot be taken yet; the oil puzzle gets it together with
        // the tap that frees it.
        var loose = handle.AsPickUp(MechanismItems.LeverHandle, available: false);
        face.NewChild("oil-puzzle").Add(new OilPuzzle { Id = "doors/oil", interactables = [tap, loose] });
        // The same 180 degrees as the tap's finishAt; the two must agree for the chore to finish
        // the tap.
        console.Watch(Chore.ToFinish(tap, turned => turned.LocalEuler = new Vector3(0, 0, 180)));

        var flap = Flap(face, new Vector3(-0.17f, 0.14f, 0));
        var (lever, socket, guard) = Lever(face, new Vector3(-0.17f, -0.09f, 0));
        // The puzzle sits on the guard's own entity, which is why Lever returns the guard as well.
        // Its interactables run in the order of play: first the socket, then the lever.
        guard.Add(new LeverPlacePuzzle { Id = "doors/lever", interactables = [socket, lever], leverDoor = flap, curve = Curve.Smooth });
        console.Watch(Chore.ToFill(socket));
        // Judged by the flap's angle about its hinge, so pulling the lever is not enough until the
        // flap has swung past 150 degrees.
        console.Watch(Chore.For(lever, () => flap.LocalEuler.X > 150));

        var door = RingDoor(face, new Vector3(0.24f, 0.13f, 0));
        var mount = face.NewChild("ring-mount", new Model
        {
            { Materials.Iron, Shape.Cylinder(0.05f, 0.01f).Facing().At(0, 0, -0.005f) },
            { Materials.Soot, Shape.Cylinder(0.012f, 0.012f).Facing().At(0, 0, -0.01f) },
        }, new Vector3(0.36f, -0.08f, 0));
        var placed = Ring(mount, "placed-ring", Materials.Brass);
        // The fitted ring turns up to 150 degrees one way and the fixed ring 120 the other. For
        // each, the target equals the limit, so the ring has to be turned as far as it goes.
        var placedRing = placed.As(new RotateInteractable { rotationAxis = Vector3.UnitZ, maximumRotation = Vector3.UnitZ * 150, targetRotation = Vector3.UnitZ * 150, myInteractAudio = Sounds.DragRatchet });
        // Hiding the visuals does not stop the ring from being turned, so the interactable is
        // disabled too while the mount is empty.
        placedRing.Enabled = false;
        var target = mount.AsTarget(MechanismItems.Ring);
        // The list replaces the target's renderers with those of the ring alone, so the mount
        // stays visible. The next line hides the same visuals that filling the mount will show.
        target.RenderersToEnable = placed.AllInChildren<Visual>();
        target.RenderersToEnable.ForEach(visual => visual.Enabled = false);
        var fixedRing = Ring(face.NewChild("fixed-mount", Materials.Iron, Shape.Cylinder(0.05f, 0.01f).Facing().At(0, 0, -0.005f), new Vector3(0.16f, -0.08f, 0)), "fixed-ring", Materials.Copper)
            .As(new RotateInteractable { rotationAxis = Vector3.UnitZ, maximumRotation = Vector3.UnitZ * -120, targetRotation = Vector3.UnitZ * -120, myInteractAudio = Sounds.DragRatchet });
        // The target comes first, then the two rings. The rise of 0.07 goes with the chore's
        // threshold of 0.06 below: a rise of 0.06 or less would leave that chore undone.
        face.NewChild("ring-door-puzzle").Add(new RingDoorPuzzle { Id = "doors/ring", interactables = [target, placedRing, fixedRing], door = door, curve = Curve.Smooth, rise = 0.07f });
        var ring = face.NewChild("loose-ring", RingModel(Materials.Brass), new Vector3(0.46f, 0.1f, -0.01f));
        // The loose ring is shown at 0.6 of the size of the mounted one, though both use the same
        // model.
        ring.LocalScale = new Vector3(0.6f);
        ring.AddHitBox(margin: 0.01f);
        ring.AsPickUp(MechanismItems.Ring);
        // The door hangs in a slot that holds its place on the face, so its local Y starts at 0
        // and measures the rise alone.
        console.Watch(Chore.For(fixedRing, () => door.LocalPosition.Y > 0.06f));
    }

    private static Model Handle() => new()
    {
        { Materials.Iron, Shape.Box(0.1f, 0.014f, 0.014f, bevel: 0.003f) },
        { Materials.RedEnamel, Shape.Cylinder(0.012f, 0.04f).Turned(0, 0, 90).At(0.06f, 0, 0) },
        { Materials.Brass, Shape.Ring(0.012f, 0.004f).Facing().At(-0.05f, 0, 0) },
    };

    /// <summary>A flap hinged along its top edge over a lined niche with a brass star in it. The entity returned is the hinge.</summary>
    private static Entity Flap(Entity face, Vector3 at)
    {
        face.NewChild("flap-niche", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.2f, 0.12f, 0.012f, 0.04f).At(0, 0, -0.02f) },
            { Materials.Wine, Shape.Plane(0.18f, 0.1f).At(0, 0, -0.001f) },
            { Materials.Brass, Shape.Extrude(Star(0.03f, 0.013f), 0.006f).At(0, 0, -0.006f) },
        }, at);
        var hinge = face.NewChild("flap-hinge", Materials.Brass, Shape.Cylinder(0.007f, 0.19f).Turned(0, 0, 90), at + new Vector3(0, 0.06f, -0.045f));
        // Shifted down by half the flap's 0.115 height, so that its upper edge lies on the hinge
        // line.
        hinge.NewChild("flap", new Model
        {
            { Materials.CreamEnamel, Shape.Box(0.19f, 0.115f, 0.008f, bevel: 0.002f).At(0, -0.0575f, 0) },
            { Materials.Brass, Shape.Frame(0.17f, 0.095f, 0.005f, 0.004f, corner: 0.006f).At(0, -0.0575f, -0.005f) },
        });
        return hinge;
    }

    /// <summary>A sprung lever on a hub behind a glass guard, with a socket for its handle at the end of its arm.</summary>
    private static (RotateBackInteractable Lever, PlaceInteractable Socket, Entity Guard) Lever(Entity face, Vector3 at)
    {
        var hub = face.NewChild("lever-hub", Fittings.Screws(0.06f, 0.06f, -0.012f, radius: 0.005f)
            .Add(Materials.Iron, Shape.Cylinder(0.045f, 0.012f).Facing().At(0, 0, -0.006f)), at);
        // The arm's rectangle runs from 0 to 0.09 above the hub's centre, so the arm pivots at its
        // lower end and its tip meets the socket at 0.09.
        var arm = hub.NewChild("lever", new Model
        {
            { Materials.Steel, Shape.Extrude(Outline.Circle(0.02f) + Outline.Rectangle(0.016f, 0.09f).At(0, 0.045f), 0.008f).At(0, 0, -0.02f) },
        });
        arm.Add(new HitBox { Size = new Vector3(0.05f, 0.12f, 0.03f), Centre = new Vector3(0, 0.045f, -0.02f) });
        var lever = arm.As(new RotateBackInteractable { rotationAxis = Vector3.UnitZ, myInteractAudio = Sounds.DragCreak });
        var socket = hub.NewChild("handle-socket", new Model
        {
            { Materials.Brass, Shape.Ring(0.014f, 0.004f).Facing().At(0, 0, -0.026f) },
        }, new Vector3(0, 0.09f, 0));
        var fitted = socket.NewChild("fitted-handle", new Model
        {
            { Materials.Iron, Shape.Cylinder(0.007f, 0.05f).Facing().At(0, 0, -0.05f) },
            { Materials.RedEnamel, Shape.Cylinder(0.012f, 0.035f).Facing().At(0, 0, -0.085f) },
        });
        // Reaches forward to -0.05, while the arm's box stops at -0.035, so a pointer over the
        // socket meets the socket first.
        socket.Add(new HitBox { Size = new Vector3(0.04f, 0.04f, 0.04f), Centre = new Vector3(0, 0, -0.03f) });
        // The socket's ring stays in sight; only the handle appears when it is fitted.
        var target = socket.AsTarget(MechanismItems.LeverHandle);
        // Swaps in the handle's visuals as the ones to enable; they are hidden here, after the
        // children exist, since a handle added later would be missed.
        target.RenderersToEnable = fitted.AllInChildren<Visual>();
        target.RenderersToEnable.ForEach(visual => visual.Enabled = false);
        var guard = hub.NewChild("lever-guard", Materials.Glass, Shape.Cylinder(0.05f, 0.004f).Facing().At(0, 0, -0.032f));
        // Covers the hub in front of the arm's box, -0.039 against -0.035, so the guard takes the
        // pointer there. It ends 0.05 above the centre and the socket's box begins at 0.07, which
        // leaves the socket within reach.
        guard.Add(new HitBox { Size = new Vector3(0.1f, 0.1f, 0.01f), Centre = new Vector3(0, 0, -0.034f) });
        return (lever, target, guard);
    }

    /// <summary>A small door that slides up out of its frame, over a lined niche with a brass medal in it.</summary>
    private static Entity RingDoor(Entity face, Vector3 at)
    {
        face.NewChild("ring-niche", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.14f, 0.09f, 0.012f, 0.04f).At(0, 0, -0.02f) },
            { Materials.Wine, Shape.Plane(0.12f, 0.075f).At(0, 0, -0.001f) },
            { Materials.Brass, Shape.Cylinder(0.022f, 0.006f).Facing().At(0, 0, -0.006f) },
        }, at);
        // Keeps the offset from the face out of the door's own position, which the ring chore
        // reads.
        var slot = face.NewChild("ring-door-slot", at + new Vector3(0, 0, -0.042f));
        return slot.NewChild("ring-door", new Model
        {
            { Materials.Steel, Shape.Box(0.13f, 0.08f, 0.005f, bevel: 0.001f) },
            { Materials.Brass, Shape.Box(0.04f, 0.008f, 0.006f).At(0, -0.028f, -0.004f) },
        });
    }

    /// <summary>
    /// Ten points alternate between the outer and the inner radius, 36 degrees apart, starting
    /// straight up. With 0.03 and 0.013, point 0 is (0, 0.03) and point 1 about (-0.0076, 0.0105).
    /// </summary>
    private static Outline Star(float outer, float inner) => Outline.Polygon([.. Enumerable.Range(0, 10).Select(point =>
    {
        var (radius, angle) = (point % 2 == 0 ? outer : inner, MathF.PI / 2 + point * MathF.PI / 5);
        return (radius * MathF.Cos(angle), radius * MathF.Sin(angle));
    })]);

    /// <summary>
    /// The small bar on the rim makes the turn visible; a bare ring would look the same at every
    /// angle.
    /// </summary>
    private static Model RingModel(Material metal) => new()
    {
        { metal, Shape.Ring(0.038f, 0.008f).Facing(), Shape.Box(0.006f, 0.02f, 0.01f).At(0, 0.03f, -0.004f) },
    };

    private static Entity Ring(Entity mount, string name, Material metal)
    {
        var ring = mount.NewChild(name, RingModel(metal), new Vector3(0, 0, -0.016f));
        // A solid box over the whole ring, so that it can also be gripped through its open middle.
        ring.Add(new HitBox { Size = new Vector3(0.09f, 0.09f, 0.02f) });
        return ring;
    }
}
