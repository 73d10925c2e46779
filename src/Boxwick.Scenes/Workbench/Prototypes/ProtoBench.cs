using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// The prototypes and mechanisms that no level holds, each on a table or console of its own, with a caption that gives its solution.
/// Nothing here is saved beyond what the interactables keep.
/// </summary>
internal static class ProtoBench
{
    public const string Name = nameof(ProtoBench);

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1, 0), distance: 2.6f, pitch: 14);
        var room = BenchRoom.Build(lampAt: new Vector3(-0.5f, 3, -2.8f), spotAngle: 110);
        MazeStation.Build(rig, room.AddStation(new Vector3(0, 0, 0.6f), turn: 0));
        BoardsStation.Build(rig, room.AddStation(new Vector3(-1.6f, 0, 0.9f), turn: -30));
        ClockStation.Build(rig, room.AddStation(new Vector3(1.6f, 0, 0.9f), turn: 30));
        MachineStation.Build(rig, room.AddStation(new Vector3(-2.7f, 0, -0.3f), turn: -80));
        CornersStation.Build(rig, room.AddStation(new Vector3(2.7f, 0, -0.3f), turn: 80));
        PlacesStation.Build(rig, room.AddStation(new Vector3(2.4f, 0, -2.2f), turn: 135));
        LocksStation.Build(rig, room.AddStation(new Vector3(-2.4f, 0, -2.2f), turn: -135));
        CablesStation.Build(rig, room.AddStation(new Vector3(0, 0, -2.6f), turn: 180));
        PiecesStation.Build(rig, room.AddStation(new Vector3(-1.5f, 0, -3.0f), turn: 180));
        var curtain = UiCanvas.On(new Entity("Curtain"), CanvasOrder.Fade).AddImage("curtain", At.Fill(), Color.Black);
        curtain.Entity.Add(new Game.Prototypes.Mechanisms.AutoFade());
        rig.StartAt(rig.Overview);
    }
}
