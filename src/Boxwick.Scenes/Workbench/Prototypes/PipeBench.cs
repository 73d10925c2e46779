/*
 * Sets up a room with two pipe boards and connects their buttons, markers and lamps to the
 * components that judge them. Build calls Board once for each side, and Board returns its parts
 * grouped by stage, in the order of Stages. The inside parts go to a ProtoPipe together with five
 * shutters, and the outside parts to a ProtoPipe1 with a single gate. Both boards share the same
 * three lamp materials.
 */
using Boxwick.Game.Prototypes.Pipes;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// A scene for the two pipe boards, which switch the camera's navigation off: the inside board, whose stages hide its shutters in
/// any order, and the outside board, whose stages slide its gate along the rail in turn. Each press goes straight to the button.
/// </summary>
internal static class PipeBench
{
    public const string Name = nameof(PipeBench);
    public const int Buttons = 6;

    /// <summary>
    /// The order is a contract: Board fills Push and Read by this index, and Build reads 0 as
    /// cubes, 1 as cylinders and 2 as triangles. Reordering the names alone would connect the wrong
    /// buttons.
    /// </summary>
    private static readonly string[] Stages = ["cube", "cylinder", "triangle"];

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1.28f, 0.5f), distance: 1.5f, pitch: 4);
        var room = BenchRoom.Build(lampAt: new Vector3(0, 3, -2.2f), spotAngle: 100);
        var on = Materials.Lamp(Color.Hex(0x6ab04c), lit: true);
        var off = Materials.Lamp(Color.Hex(0xa8382f), lit: true);
        // Lamps are built showing this material, and the same instance goes to both components, so
        // they can return a lamp to the look it started with.
        var neutral = Materials.Lamp(Color.Hex(0xe6dcc0));
        var inside = Board(rig, room, "Inside", new Vector3(-0.66f, 0, 0.6f), outside: false, neutral);
        var outside = Board(rig, room, "Outside", new Vector3(0.66f, 0, 0.6f), outside: true, neutral);

        // Shutters are made from left to right, so shutters[0] to shutters[4] become door1 to
        // door5.
        var shutters = Enumerable.Range(0, 5).Select(door => Shutter(inside.Face, door)).ToList();
        inside.Face.NewChild("inside-board").Add(new ProtoPipe
        {
            pushCubes = inside.Push[0],
            pushCylinders = inside.Push[1],
            pushTriangles = inside.Push[2],
            readCubes = inside.Read[0],
            readCylinders = inside.Read[1],
            readTriangles = inside.Read[2],
            door1 = shutters[0],
            door2 = shutters[1],
            door3 = shutters[2],
            door4 = shutters[3],
            door5 = shutters[4],
            light1 = inside.Lights[0],
            light2 = inside.Lights[1],
            light3 = inside.Lights[2],
            onMaterial = on,
            offMaterial = off,
            neutralMaterial = neutral,
        });
        var gate = Gate(room);
        // This board moves just one thing, so the gate is passed as door5 and no other door is
        // set.
        outside.Face.NewChild("outside-board").Add(new ProtoPipe1
        {
            pushCubes = outside.Push[0],
            pushCylinders = outside.Push[1],
            pushTriangles = outside.Push[2],
            readCubes = outside.Read[0],
            readCylinders = outside.Read[1],
            readTriangles = outside.Read[2],
            door5 = gate,
            light1 = outside.Lights[0],
            light2 = outside.Lights[1],
            light3 = outside.Lights[2],
            onMaterial = on,
            offMaterial = off,
            neutralMaterial = neutral,
        });
        rig.StartAt(rig.Overview);
    }

    /// <summary>
    /// Builds one console with three rows, each holding a sign, six buttons and six markers, plus
    /// three lamps above. The name serves as the rig's node key and, in lower case, as the text key
    /// and the prefix of entity names: "Inside" gives "bench.proto.pipes.inside" and
    /// "inside-cube-1".
    /// </summary>
    private static (Entity Face, List<ProtoButton>[] Push, List<Entity>[] Read, Entity[] Lights) Board(
        Rig3D rig, Entity room, string name, Vector3 at, bool outside, Material neutral)
    {
        var console = new BenchConsole(rig, room.AddStation(at, turn: 0), name, Term.Of($"bench.proto.pipes.{name.ToLowerInvariant()}"), Materials.Painted(outside ? 0x3e5448 : 0x4a4058));
        // The boards hold the camera where it starts, so the console's view is never flown to, and its target would take the presses.
        rig[name].Zoom.Enabled = false;
        var face = console.Face;
        face.AddPlate($"{name}-caption", new Vector3(0, -0.268f, 0), Term.Of($"bench.proto.pipes.{name.ToLowerInvariant()}.caption"), width: 0.98f, height: 0.045f);
        var prefix = name.ToLowerInvariant();
        var push = new List<ProtoButton>[3];
        var read = new List<Entity>[3];
        foreach (var (stage, shape) in Stages.Index())
        {
            // Rows go downwards by stage: 0.13, 0.01 and -0.11.
            var y = 0.13f - 0.12f * stage;
            face.NewChild($"{prefix}-{shape}-sign", Materials.Brass, Sign(shape, 0.018f), new Vector3(-0.47f, y, -0.01f));
            // Buttons run from x -0.39 to 0.01 and are named from 1, while their list index starts
            // at 0; the name's last character becomes the printed number.
            push[stage] = [.. Enumerable.Range(0, Buttons).Select(button => Button(face, $"{prefix}-{shape}-{button + 1}", new Vector3(-0.39f + 0.08f * button, y, 0), outside))];
            // The material is created inside the lambda, so each marker has its own instance and
            // can be recoloured alone.
            read[stage] = [.. Enumerable.Range(0, Buttons).Select(marker =>
                face.NewChild($"{prefix}-{shape}-marker-{marker + 1}", new Material { Color = Color.White, Roughness = 0.4f }, Sign(shape, 0.012f), new Vector3(0.15f + 0.055f * marker, y, -0.01f)))];
        }
        // One lamp for each stage, lined up from x 0.2 to 0.34 in the order that becomes light1 to
        // light3.
        var lights = Enumerable.Range(0, 3).Select(light => face.NewChild($"{prefix}-light-{light + 1}", new Model
        {
            { Materials.Brass, Shape.Lathe("M.021 0V.004Q.021 .009 .016 .009H.014V0").Facing() },
            { neutral, Shape.Lathe("M.014 0V.008Q.014 .021 0 .021").Facing() },
        }, new Vector3(0.2f + 0.07f * light, 0.255f, 0))).ToArray();
        return (face, push, read, lights);
    }

    /// <summary>
    /// Cube and cylinder are matched by name and any other string falls through to the triangle, so
    /// a new or misspelt stage name would silently show a triangle.
    /// </summary>
    private static Shape Sign(string shape, float size) => shape switch
    {
        "cube" => Shape.Box(size, size, size),
        "cylinder" => Shape.Cylinder(size * 0.6f, size * 1.2f).Facing(),
        _ => Shape.Extrude(Outline.Polygon((-size * 0.6f, -size * 0.5f), (size * 0.6f, -size * 0.5f), (0, size * 0.6f)), size * 0.6f),
    };

    /// <summary>
    /// Builds a fixed brass collar, a turned axis and the moving cap below it. The ProtoButton sits
    /// on the cap, so moving the cap leaves the collar where it is.
    /// </summary>
    private static ProtoButton Button(Entity face, string name, Vector3 at, bool outside)
    {
        // The button's parent turns so that its own x points out of the panel: pressed in, a button moves along -x.
        var mount = face.NewChild($"{name}-mount", new Model
        {
            { Materials.Brass, Shape.Lathe("M.026 0V.003L.022 .005V.009Q.022 .012 .019 .012H.017V0").Facing() },
        }, at);
        var axis = mount.NewChild($"{name}-axis");
        // With this turn, local x maps to the face's negative z, which is towards the viewer.
        axis.LocalEuler = new Vector3(0, 90, 0);
        // The lathe shape is made along y and turned by -90 degrees about z, so that its domed end
        // points along the axis's x, out of the panel.
        var cap = axis.NewChild(name, new Model
        {
            { new Material { Color = Color.Hex(outside ? 0x8fb3a0 : 0xb39fc4), Roughness = 0.35f }, Shape.Lathe("M.016 0V.015Q.016 .02 .01 .02H0").Turned(0, 0, -90) },
        }, new Vector3(0.002f, 0, 0));
        // The box is a little wider than the cap, 0.04 against 0.032, and well under the 0.08
        // spacing, so a press cannot fall on two buttons.
        cap.Add(new HitBox { Size = new Vector3(0.03f, 0.04f, 0.04f), Centre = new Vector3(0.012f, 0, 0) });
        // Takes only the last character of the name, so "inside-cube-3" prints 3. With ten or more
        // buttons in a row, "inside-cube-10" would print 0.
        face.AddLegend(name[^1..], 0.016f, at + new Vector3(0, -0.034f, -0.004f));
        return cap.Add(new ProtoButton { isOutside = outside });
    }

    /// <summary>A shutter over a window of the pipe run below the inside board's stages.</summary>
    private static Entity Shutter(Entity face, int door)
    {
        // Five windows 0.18 apart, from x -0.36 to 0.36, centred on the board.
        var at = new Vector3(-0.36f + 0.18f * door, -0.2f, 0);
        face.NewChild($"pipe-window-{door + 1}", new Model
        {
            { Materials.Soot, Shape.Plane(0.12f, 0.05f).At(0, 0, -0.001f) },
            { Materials.Copper, Shape.Cylinder(0.012f, 0.12f).Turned(0, 0, 90).At(0, 0, -0.006f) },
            { Materials.Brass, Shape.Frame(0.13f, 0.06f, 0.006f, 0.01f).At(0, 0, -0.005f) },
        }, at);
        // The shutter is an entity apart from the window behind it, so hiding it leaves the pipe
        // and frame in view.
        return face.NewChild($"shutter-{door + 1}", new Model
        {
            { Materials.Steel, Shape.Box(0.12f, 0.05f, 0.004f).At(0, 0, -0.014f) },
            { Materials.Iron, Shape.Box(0.11f, 0.004f, 0.002f).Row(4, 0, 0.01f, 0).At(0, -0.015f, -0.017f) },
        }, at);
    }

    /// <summary>A gate block on a rail above both boards, which the outside board slides along towards the inside one.</summary>
    private static Entity Gate(Entity room)
    {
        // Seven studs 0.42 apart, starting at -1.26, end at 1.26 and so sit evenly on the 2.6 long
        // rail.
        room.NewChild("gate-rail", new Model
        {
            { Materials.Iron, Shape.Box(2.6f, 0.03f, 0.03f).At(0, 0, 0) },
            { Materials.Brass, Shape.Cylinder(0.02f, 0.04f).Facing().Row(7, 0.42f, 0, 0).At(-1.26f, 0, -0.01f) },
        }, new Vector3(0, 1.6f, 0.42f));
        // Only the block is returned, because the rail stays put. It starts at x 1.0, near the
        // rail's right end, which leaves the length to its left for sliding.
        return room.NewChild("gate", new Model
        {
            { Materials.RedEnamel, Shape.Box(0.16f, 0.1f, 0.04f, bevel: 0.01f) },
            { Materials.Brass, Shape.Frame(0.14f, 0.08f, 0.008f, 0.01f).At(0, 0, -0.022f) },
        }, new Vector3(1.0f, 1.6f, 0.4f));
    }
}
