using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Mechanisms;

/// <summary>
/// The small mechanisms that only a scene wires up, each on a console of its own with a caption that gives its solution. Nothing
/// here is saved beyond what the interactables keep.
/// </summary>
internal static class MechanismBench
{
    public const string Name = nameof(MechanismBench);

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1.1f, 0.6f), distance: 3.2f, pitch: 12);
        var room = BenchRoom.Build(lampAt: new Vector3(0.4f, 3.2f, -2.4f), spotAngle: 115);
        EffectsStation.Build(rig, room.AddStation(new Vector3(-2.5f, 0, 0.2f), turn: -60));
        DoorsStation.Build(rig, room.AddStation(new Vector3(-1.4f, 0, 1.5f), turn: -28));
        ComputerStation.Build(rig, room.AddStation(new Vector3(0, 0, 1.95f), turn: 0));
        TogglesStation.Build(rig, room.AddStation(new Vector3(1.4f, 0, 1.5f), turn: 28));
        PaintingsStation.Build(rig, room.AddStation(new Vector3(2.5f, 0, 0.2f), turn: 60));
        TileStation.Build(rig, room.AddStation(new Vector3(0, 0, -0.4f), turn: 0));
        WayOut.Build(rig, room, new Vector3(-3.78f, 0, -1.4f));
        rig.StartAt(rig.Overview);
    }
}
