using Boxwick.Game.Prototypes.Boards;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Mechanisms;

/// <summary>
/// A scene for the two pipe boards alone, since they stop the camera from travelling: the inside board, whose stages may come in
/// any order and each uncover a stretch of pipe, and the outside board, whose stages come in order and each slide its shutter along.
/// Each stage has six buttons, pressed straight through their colliders; its markers, lit white, hint at what comes next.
/// </summary>
internal static class PipeBoardBench
{
    public const string Name = nameof(PipeBoardBench);
    public const string Node = "PipeBoards";

    private const float Width = 1.36f;
    private const float Height = 1.02f;
    private const float Pitch = 0.12f;

    private static readonly string[] Stages = ["cube", "cylinder", "triangle"];

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1.35f, 0.6f), distance: 2.4f, pitch: 6);
        var room = BenchRoom.Build(lampAt: new Vector3(0, 3.2f, -1.6f), spotAngle: 100);
        var wall = room.NewChild("board-wall", new Vector3(0, 1.35f, 1.6f));
        wall.NewChild("board-backing", new Model
        {
            { Materials.DarkOak, Shape.Box(3.2f, 1.3f, 0.06f, bevel: 0.02f).At(0, 0, 0.05f) },
            { Materials.Oak, Shape.Box(3.3f, 0.06f, 0.14f).At(0, 0.68f, 0.02f), Shape.Box(3.3f, 0.06f, 0.14f).At(0, -0.68f, 0.02f) },
        });
        var inside = Board(wall, "inside", new Vector3(0.8f, 0, 0), Materials.Painted(0x3f5a44), outside: false);
        var outside = Board(wall, "outside", new Vector3(-0.8f, 0, 0), Materials.Painted(0x5a3e3a), outside: true);
        Wire(inside.face.NewChild("inside-board").Add(new ProtoPipe
        {
            door1 = inside.Covers[0],
            door2 = inside.Covers[1],
            door3 = inside.Covers[2],
            door4 = inside.Covers[3],
            door5 = inside.Covers[4],
        }), inside);
        Wire(outside.face.NewChild("outside-board").Add(new ProtoPipe1 { door5 = Shutter(outside.face) }), outside);
        rig.StartAt(rig.Node(Node, wall, distance: 1.45f, at: new Vector3(-0.05f, -0.02f, 0)));
    }

    private static Material On => Materials.Lamp(Color.Hex(0x6fd35a), lit: true);

    private static Material Off => Materials.Lamp(Color.Hex(0xc8402e), lit: true);

    private static Material Neutral => Materials.Lamp(Color.Hex(0x8a7a60));

    private static void Wire(PipeBoard board, BoardParts parts)
    {
        (board.pushCubes, board.pushCylinders, board.pushTriangles) = (parts.Buttons[0], parts.Buttons[1], parts.Buttons[2]);
        (board.readCubes, board.readCylinders, board.readTriangles) = (parts.Markers[0], parts.Markers[1], parts.Markers[2]);
        (board.light1, board.light2, board.light3) = (parts.Lights[0], parts.Lights[1], parts.Lights[2]);
        (board.onMaterial, board.offMaterial, board.neutralMaterial) = (On, Off, Neutral);
    }

    private sealed record BoardParts(Entity face, List<ProtoButton>[] Buttons, List<Entity>[] Markers, List<Entity> Lights, List<Entity> Covers);

    private static BoardParts Board(Entity wall, string name, Vector3 at, Material enamel, bool outside)
    {
        var face = wall.AddPanel($"{name}-panel", at, Width, Height, enamel);
        face.AddPlate($"{name}-title", new Vector3(-0.3f, 0.43f, 0), Term.Of($"bench.mech.pipes.{name}"), width: 0.6f, height: 0.08f);
        var lights = Enumerable.Range(0, 3).Select(index =>
            Light(face, $"{name}-light-{index + 1}", new Vector3(0.33f + 0.12f * index, 0.43f, 0))).ToList();
        var buttons = new List<ProtoButton>[3];
        var markers = new List<Entity>[3];
        for (var stage = 0; stage < Stages.Length; stage++)
        {
            var y = 0.3f - 0.25f * stage;
            face.AddPlate($"{name}-{Stages[stage]}-plate", new Vector3(0.39f, y + 0.02f, 0), Term.Of($"bench.mech.pipes.{name}.{Stages[stage]}"), width: 0.5f, height: 0.07f);
            markers[stage] = [.. Enumerable.Range(0, PipeBoard.Buttons).Select(index => Marker(face, $"{name}-{Stages[stage]}-marker-{index + 1}", stage, new Vector3(-0.52f + Pitch * index, y + 0.065f, 0)))];
            buttons[stage] = [.. Enumerable.Range(0, PipeBoard.Buttons).Select(index => Button(face, $"{name}-{Stages[stage]}-{index + 1}", new Vector3(-0.52f + Pitch * index, y - 0.03f, 0), outside))];
        }
        return new BoardParts(face, buttons, markers, lights, outside ? [] : Covers(face));
    }

    /// <summary>An indicator: a brass bezel in its first material slot and the glass, whose look the board changes, in its second.</summary>
    private static Entity Light(Entity face, string name, Vector3 at)
    {
        var light = face.NewChild(name, new Model
        {
            { Materials.Brass, Shape.Lathe("M.021 0V.004Q.021 .009 .016 .009H.014V0").Facing() },
            { Neutral, Shape.Lathe("M.014 0V.008Q.014 .021 0 .021").Facing() },
        }, at);
        light.LocalScale = new Vector3(2);
        return light;
    }

    /// <summary>A marker the other player reads: a little cube, cylinder or prism in white enamel.</summary>
    private static Entity Marker(Entity face, string name, int stage, Vector3 at)
    {
        var shape = stage switch
        {
            0 => Shape.Box(0.04f, 0.04f, 0.04f, bevel: 0.004f),
            1 => Shape.Cylinder(0.022f, 0.045f).Facing(),
            _ => Shape.Extrude(Outline.Polygon((-0.024f, -0.02f), (0.024f, -0.02f), (0, 0.024f)), 0.03f),
        };
        var marker = face.NewChild(name, Materials.Ivory, shape, at + new Vector3(0, 0, -0.03f));
        marker.Require<MeshVisual>().Material.Color = Color.White;
        return marker;
    }

    /// <summary>
    /// A round button whose cap is pushed in along its holder's -x, which points into the board, so that a press sinks it.
    /// </summary>
    private static ProtoButton Button(Entity face, string name, Vector3 at, bool outside)
    {
        var cap = face.AddButton(name, at, Materials.Painted(outside ? 0xb0803a : 0x4f8a78), scale: 1.6f);
        var holder = cap.Parent!.NewChild($"{name}-holder");
        holder.LocalEuler = new Vector3(0, 90, 0);
        cap.SetParent(holder);
        cap.AddHitBox(margin: 0.008f);
        return cap.Add(new ProtoButton { isOutside = outside });
    }

    /// <summary>Five stretches of copper pipe behind covers, in a row under the stages.</summary>
    private static List<Entity> Covers(Entity face) =>
    [
        .. Enumerable.Range(0, 5).Select(index =>
        {
            var at = new Vector3(-0.48f + 0.24f * index, -0.36f, 0);
            face.NewChild($"pipe-window-{index + 1}", new Model
            {
                { Materials.DarkOak, Shape.Frame(0.22f, 0.1f, 0.012f, 0.03f).At(0, 0, -0.015f) },
                { Materials.Soot, Shape.Plane(0.2f, 0.08f).At(0, 0, -0.001f) },
                { Materials.Copper, Shape.Cylinder(0.018f, 0.21f).Turned(0, 0, 90).At(0, 0, -0.02f) },
            }, at);
            return face.NewChild($"pipe-cover-{index + 1}", new Model
            {
                { Materials.Steel, Shape.Box(0.21f, 0.09f, 0.006f, bevel: 0.002f) },
                { Materials.Brass, Shape.Frame(0.19f, 0.07f, 0.004f, 0.003f, corner: 0.004f).At(0, 0, -0.004f) },
            }, at + new Vector3(0, 0, -0.035f));
        }),
    ];

    /// <summary>
    /// A long window of copper pipe under the stages, with a shutter that slides off it a third at a time, to the left, into a
    /// sleeve beside the board.
    /// </summary>
    private static Entity Shutter(Entity face)
    {
        face.NewChild("shutter-sleeve", new Model
        {
            { Materials.DarkOak, Shape.Box(1.3f, 0.14f, 0.06f, bevel: 0.01f).At(0, 0, -0.07f), Shape.Box(1.3f, 0.14f, 0.02f).At(0, 0, -0.01f) },
            { Materials.Brass, Shape.Frame(1.26f, 0.1f, 0.006f, 0.004f, corner: 0.006f).At(0, 0, -0.1f) },
        }, new Vector3(-1.36f, -0.36f, 0));
        face.NewChild("pipe-window", new Model
        {
            { Materials.DarkOak, Shape.Frame(1.2f, 0.1f, 0.012f, 0.03f).At(0, 0, -0.015f) },
            { Materials.Soot, Shape.Plane(1.18f, 0.08f).At(0, 0, -0.001f) },
            { Materials.Copper, Shape.Cylinder(0.018f, 1.16f).Turned(0, 0, 90).At(0, 0, -0.02f) },
        }, new Vector3(0, -0.36f, 0));
        var shutter = face.NewChild("pipe-shutter", new Model
        {
            { Materials.Steel, Shape.Box(1.2f, 0.09f, 0.006f, bevel: 0.002f) },
            { Materials.Iron, Shape.Box(0.01f, 0.08f, 0.008f).Row(3, 0.4f, 0, 0).At(0, 0, -0.005f) },
        }, new Vector3(0, -0.36f, -0.05f));
        return shutter;
    }
}
