/*
 * Lays out a table with two cable puzzles, both placed in the coordinates of the table top, whose
 * origin lies on its surface. Build registers the table's camera node before it calls Box, because
 * the box's own node leads back to it. Switchboard builds the board with its sockets, cable joints
 * and plug, and returns the plug so that Build can tie the lamp to its finish. Box sets up the
 * second puzzle by itself and returns nothing.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// A table with a switchboard whose plug goes from socket to socket, lighting the one under it, and a small upright box whose cable
/// end is led across to its socket.
/// </summary>
internal static class CablesStation
{
    public const string Node = "Cables";
    public const string BoxNode = "CableBox";

    public static void Build(Rig3D rig, Entity place)
    {
        var top = BenchTable.Build(place, "cable-table", 1.1f, 0.7f);
        rig.Node(Node, top, distance: 0.8f, pitch: 58).Target(1.1f, 0.4f, 0.7f);
        // Plates are made upright, so this one is turned to lie flat. Its height of 0.001 keeps it
        // just above the baize, which lies 0.0005 above the top's origin; at equal height the two
        // would flicker.
        top.AddPlate("cables-caption", new Vector3(0, 0.001f, -0.3f), Term.Of("bench.proto.cables.caption"), width: 0.6f, height: 0.04f)
            .Entity.Parent!.LocalEuler = new Vector3(90, 0, 0);
        var plug = Switchboard(top, new Vector3(-0.2f, 0, 0));
        var lamp = top.AddLamp("plug-lamp", new Vector3(-0.2f, 0.004f, -0.22f), Palette.Flame);
        lamp.Entity.Parent!.LocalEuler = new Vector3(90, 0, 0);
        // The plug itself is asked whether it is finished, and the reward then lights the lamp;
        // the lamp knows nothing of the sockets.
        Chore.For(plug, plug.GetIsFinished).Reward += () => lamp.Material.EmissionOn = true;
        Box(rig, top, new Vector3(0.28f, 0, 0.05f));
    }

    private static CableBoneDragInteractable Switchboard(Entity top, Vector3 at)
    {
        // The slab is drawn from -0.02 up to 0, so the board's origin is on its upper face and the
        // heights of sockets, anchor and plug count from there.
        var board = top.NewChild("switchboard", new Model
        {
            { Materials.Bakelite, Shape.Box(0.4f, 0.02f, 0.3f, bevel: 0.006f).At(0, -0.01f, 0) },
            { Materials.Brass, Shape.Frame(0.41f, 0.31f, 0.008f, 0.024f).Lying().At(0, -0.008f, 0) },
        }, at + new Vector3(0, 0.03f, 0));
        // Seen from the table's south side: the plug's own x runs towards the viewer, its z to the right.
        board.LocalEuler = new Vector3(0, 90, 0);
        // The layer and the hit box are what make an entity a socket for the plug. The box reaches
        // from the socket's origin 0.02 downwards, so its top is at -0.005 on the board, exactly
        // where the plug's own hit box begins.
        Entity Socket(string name, Vector3 local, int rgb)
        {
            var socket = board.NewChild(name, new Model
            {
                { Materials.Painted(rgb), Shape.Ring(0.022f, 0.005f).At(0, 0.001f, 0) },
            }, local);
            socket.Layer = CableBoneDragInteractable.SocketLayer;
            socket.Add(new HitBox { Size = new Vector3(0.05f, 0.02f, 0.05f), Centre = new Vector3(0, -0.01f, 0) });
            socket.NewChild($"{name}-hole", Materials.Soot, Shape.Cylinder(0.016f, 0.002f).At(0, 0.0005f, 0));
            return socket;
        }
        // Start and target share x 0.08 and lie at opposite ends of z. The socket between them is
        // built alike but is passed to the plug as neither, which is all that sets it apart.
        var start = Socket("socket-start", new Vector3(0.08f, -0.005f, -0.12f), 0x3f6fa8);
        Socket("socket-wrong", new Vector3(-0.08f, -0.005f, 0), 0x6ab04c);
        var target = Socket("socket-target", new Vector3(0.08f, -0.005f, 0.12f), 0xa8382f);
        // The cable has two joints: one stays at the anchor, the other is a child of the plug and
        // travels with it. The end of each is a child of its joint and so turns with it.
        var anchor = board.NewChild("cable-anchor", Materials.Brass, Shape.Cylinder(0.012f, 0.02f).At(0, 0.01f, 0), new Vector3(-0.17f, 0, -0.12f));
        var joint1 = anchor.NewChild("cable-joint-1", new Vector3(0, 0.015f, 0));
        joint1.NewChild("cable-joint-1-end", Materials.Bakelite, Shape.Cylinder(0.005f, 0.08f).Turned(0, 0, 90).At(0.04f, 0, 0), new Vector3(0.08f, 0, 0));
        var plug = board.NewChild("plug", new Model
        {
            { Materials.Bakelite, Shape.Cylinder(0.012f, 0.04f).At(0, 0.03f, 0) },
            { Materials.Brass, Shape.Cylinder(0.006f, 0.012f).At(0, 0.006f, 0), Shape.Ring(0.012f, 0.002f).At(0, 0.048f, 0) },
        }, start.LocalPosition + new Vector3(0.02f, 0.005f, 0));
        plug.NewChild("plug-bend", Materials.Bakelite, Shape.Cylinder(0.005f, 0.03f).Turned(0, 0, 90).At(-0.015f, 0.05f, 0));
        var joint2 = plug.NewChild("cable-joint-2", new Vector3(0, 0.05f, 0));
        joint2.NewChild("cable-joint-2-end", Materials.Bakelite, Shape.Cylinder(0.005f, 0.06f).Turned(0, 0, 90).At(-0.03f, 0, 0), new Vector3(-0.06f, 0, 0));
        plug.Add(new HitBox { Size = new Vector3(0.04f, 0.07f, 0.04f), Centre = new Vector3(0, 0.03f, 0) });
        // The two corners enclose the sockets and the plug's first place in the board's
        // coordinates: the plug starts at x 0.10, z -0.12, within 0.14 and 0.16. A socket moved
        // past them would lie outside the plug's range.
        return plug.As(new CableBoneDragInteractable
        {
            jointController1 = joint1,
            jointController2 = joint2,
            targetSocket = target,
            startSocket = start,
            leftBottomCorner = new Vector3(-0.14f, 0, -0.16f),
            topRightCorner = new Vector3(0.14f, 0, 0.16f),
        });
    }

    /// <summary>An upright box, seen from the front, whose cable end moves in its back plane; its own y runs to the left and z up.</summary>
    private static void Box(Rig3D rig, Entity top, Vector3 at)
    {
        var stand = top.NewChild("cable-box", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.2f, 0.28f, 0.014f, 0.08f).At(0, 0.14f, 0.02f) },
            { Materials.CreamEnamel, Shape.Plane(0.18f, 0.26f).At(0, 0.14f, 0.059f) },
        }, at);
        rig.Node(BoxNode, stand, distance: 0.45f, pitch: 12, at: new Vector3(0, 0.14f, 0)).Target(0.22f, 0.3f, 0.1f, shift: new Vector3(0, 0.14f, 0)).BackTo(rig[Node]);
        var plane = stand.NewChild("cable-plane", new Vector3(0, 0.14f, 0.02f));
        // After this turn, local y and z are the directions of movement and x is depth. The target
        // at y -0.05, z 0.08 is thus 0.05 right of the middle and 0.08 above it.
        plane.LocalRotation = Rotations.Look(Vector3.UnitY, -Vector3.UnitX);
        var socket = plane.NewChild("cable-target", new Model
        {
            { Materials.Brass, Shape.Ring(0.014f, 0.004f).Turned(0, 0, 90) },
            { Materials.Soot, Shape.Cylinder(0.011f, 0.004f).Turned(0, 0, 90) },
        }, new Vector3(-0.03f, -0.05f, 0.08f));
        // Thin in depth, from x -0.035 to -0.025. The cable end's box spans -0.0485 to -0.0185
        // there, so moving in y and z alone is enough to bring the two together.
        socket.Add(new HitBox { Size = new Vector3(0.01f, 0.035f, 0.035f) });
        var cable = plane.NewChild("cable-start", new Vector3(-0.0335f, 0.04f, -0.118f));
        // The rod runs from 0 to 0.08 along z, so the entity's origin is at its lower end and
        // turning the entity swings the rod about that point.
        cable.NewChild("cable-start-rod", Materials.Bakelite, Shape.Cylinder(0.005f, 0.08f).At(0, 0, 0).Turned(90, 0, 0).At(0, 0, 0.04f));
        var end = plane.NewChild("cable-end", new Model
        {
            { Materials.RedEnamel, Shape.Cylinder(0.009f, 0.03f).Turned(90, 0, 0) },
            { Materials.Brass, Shape.Cylinder(0.004f, 0.012f).Turned(90, 0, 0).At(0, 0, 0.02f) },
        }, new Vector3(-0.0335f, 0.03f, -0.06f));
        end.Add(new HitBox { Size = new Vector3(0.03f, 0.03f, 0.04f) });
        end.As(new Displace2DInteractable { startCable = cable, target = socket });
    }
}
