using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// A scene for the dial panel alone, since its ending turns the screen black for good: four dials that change with each right
/// press, five jewels for the presses made and nine keys, with the order on a plate.
/// </summary>
internal static class DialPanelBench
{
    public const string Name = nameof(DialPanelBench);
    public const string Node = "DialPanel";

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1.2f, 0.3f), distance: 2.2f, pitch: 10);
        var room = BenchRoom.Build(lampAt: new Vector3(-0.4f, 3, -2.4f), spotAngle: 90);
        var console = new BenchConsole(rig, room.AddStation(new Vector3(0, 0, 0.6f), turn: 0), Node, Term.Of("bench.proto.dial-panel"), Materials.Painted(0x5b4636));
        var face = console.Face;
        face.AddPlate("dial-caption", new Vector3(-0.1f, -0.22f, 0), Term.Of("bench.proto.dial-panel.caption"), width: 0.82f, height: 0.045f);
        var dials = Enumerable.Range(0, 4).Select(dial => Dial(face, $"dial-{dial}", new Vector3(-0.42f + 0.15f * dial, 0.1f, 0))).ToList();
        var markers = Enumerable.Range(0, 5).Select(marker =>
        {
            var glass = face.AddLamp($"marker-{marker}", new Vector3(-0.42f + 0.1125f * marker, -0.06f, 0), Palette.Flame, lit: true, scale: 1.4f);
            return (Visual)glass;
        }).ToList();
        var keys = Enumerable.Range(0, Endpuzzle.Buttons).Select(key =>
        {
            var button = face.AddKey($"key-{key + 1}", new Vector3(0.24f + 0.1f * (key % 3), 0.13f - 0.09f * (key / 3), 0), Materials.Ivory).AsButton(Sounds.Click);
            button.Entity.AddLegend($"{key + 1}", 0.03f);
            return (InteractableBase)button;
        }).ToList();
        face.NewChild("dial-puzzle").Add(new Endpuzzle
        {
            Id = "dial-panel",
            interactables = keys,
            firstRotate = dials[0],
            secondRotate = dials[1],
            thirdRotate = dials[2],
            fourthRotate = dials[3],
            correct = markers,
        });
        rig.StartAt(rig.Overview);
    }

    /// <summary>An ivory face with a tick at each of the three angles a dial can show, and the pointer that turns over it.</summary>
    private static Entity Dial(Entity face, string name, Vector3 at)
    {
        var tick = Shape.Box(0.006f, 0.016f, 0.002f).At(0, 0.046f, -0.012f);
        var mount = face.NewChild($"{name}-face", new Model
        {
            { Materials.Brass, Shape.Ring(0.058f, 0.004f).Facing().At(0, 0, -0.008f) },
            { Materials.Ivory, Shape.Cylinder(0.056f, 0.01f).Facing().At(0, 0, -0.005f) },
            { Materials.Soot, tick, tick.Turned(0, 0, 60), tick.Turned(0, 0, 120) },
        }, at);
        return mount.NewChild(name, new Model
        {
            { Materials.Bakelite, Shape.Extrude(Outline.Path("M-.008 -.012L0 .042L.008 -.012Z"), 0.004f).At(0, 0, -0.015f) },
            { Materials.Brass, Shape.Cylinder(0.008f, 0.008f).Facing().At(0, 0, -0.016f) },
        });
    }
}
