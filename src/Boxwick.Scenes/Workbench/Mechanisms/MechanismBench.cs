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
        var rig = new Rig3D(centre: new Vector3(0, 1.1f, 0), distance: 2.8f, pitch: 12);
        var room = BenchRoom.Build(lampAt: new Vector3(0.4f, 3, -2.6f), spotAngle: 115);
        DoorsStation.Build(rig, room.AddStation(new Vector3(-0.75f, 0, 0.8f), turn: -12));
        TogglesStation.Build(rig, room.AddStation(new Vector3(0.75f, 0, 0.8f), turn: 12));
        PaintingsStation.Build(rig, room.AddStation(new Vector3(2.3f, 0, 0.1f), turn: 60));
        EffectsStation.Build(rig, room.AddStation(new Vector3(-2.3f, 0, 0.1f), turn: -60));
        rig.StartAt(rig.Overview);
    }
}
