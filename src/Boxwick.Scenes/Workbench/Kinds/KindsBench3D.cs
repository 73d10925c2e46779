namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>Two consoles and a table with every kind of interactable that belongs in a room, built from the shared props.</summary>
public static class KindsBench3D
{
    public const string Name = "KindsBench3D";

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1, 0), distance: 2.1f, pitch: 16);
        var room = BenchRoom.Build(lampAt: new Vector3(-1, 3, -2.4f), spotAngle: 85);
        LeversStation.Build(rig, room.AddStation(new Vector3(-0.95f, 0, 0.5f), turn: -18));
        DialsStation.Build(rig, room.AddStation(new Vector3(0.95f, 0, 0.5f), turn: 18));
        TableStation.Build(rig, room.AddStation(new Vector3(0, 0, -0.5f), turn: 0));
        CeremonyStation.Build(rig, room.AddStation(new Vector3(0, 0, 1.2f), turn: 0));
        AddMarkers(rig);
    }

    // Components that only mark a place or hold a value.
    private static void AddMarkers(Rig3D rig)
    {
        rig.Managers.NewChild("Actions").Add(new ActionManager());
        rig.Managers.NewChild("Game").Add(new GameManager());
        rig.Managers.NewChild("Store").Add(new SteamAchievementHandler());
        rig.Managers.NewChild("Path").Add(new BezierCurve()).Entity.Add(new SetCameraView());
        rig.Overview.Entity.Add(new CameraBeginNode());
        var torch = rig.Camera.Entity.NewChild("Torch");
        torch.Add(new OffsetManager { maxOffset = new Vector3(0, 0.3f, 0) });
        torch.Add(new Light { Kind = LightKind.Point, Intensity = 0.15f, Range = 2 });
    }
}
