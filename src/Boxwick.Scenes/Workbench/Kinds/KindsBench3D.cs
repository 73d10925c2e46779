namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>Two consoles and a table with every kind of interactable that belongs in a room, built from the shared props.</summary>
public static class KindsBench3D
{
    public const string Name = "KindsBench3D";

    private const float RoomSize = 7.6f;
    private const float RoomHeight = 3.6f;

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1, 0), distance: 2.1f, pitch: 16);
        var room = BuildRoom();
        LeversStation.Build(rig, Place(room, new Vector3(-0.95f, 0, 0.5f), turn: -18));
        DialsStation.Build(rig, Place(room, new Vector3(0.95f, 0, 0.5f), turn: 18));
        TableStation.Build(rig, Place(room, new Vector3(0, 0, -0.5f), turn: 0));
        CeremonyStation.Build(rig, Place(room, new Vector3(0, 0, 1.2f), turn: 0));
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

    private static Entity BuildRoom()
    {
        var surfaces = Sheet.Load("surfaces");
        var wall = Shape.Plane(RoomSize, RoomHeight).At(0, RoomHeight / 2, RoomSize / 2);
        var room = new Entity("Workroom");
        room.NewChild("Shell", new Model
        {
            { new Material { Texture = surfaces["floorboards"] }, Shape.Plane(RoomSize, RoomSize).Lying().Tiled(1.2f) },
            { new Material { Texture = surfaces["brickwork"], Color = Color.Hex(0x9db4bc) }, wall.Tiled(1.2f).AroundY(4) },
            { new Material { Texture = surfaces["plaster"] }, Shape.Plane(RoomSize, RoomSize).Facing().At(0, RoomHeight, 0) },
            { Materials.DarkOak, Shape.Box(RoomSize, 0.2f, 0.05f).At(0, 0.1f, RoomSize / 2).AroundY(4) },
        }).Require<MeshVisual>().CastsShadows = false;

        var lamp = room.NewChild("Lamp", new Vector3(-1, 3, -2.4f));
        lamp.LookAt(new Vector3(0, 1, 0.2f));
        lamp.Add(new Light
        {
            Kind = LightKind.Spot,
            Color = new Color(1, 0.87f, 0.7f),
            Intensity = 1.7f,
            Range = 12,
            SpotAngle = 85,
            CastsShadows = true,
        });
        var moon = room.NewChild("Moon");
        moon.LocalEuler = new Vector3(20, -60, 0);
        moon.Add(new Light { Kind = LightKind.Directional, Color = new Color(0.55f, 0.7f, 1), Intensity = 0.3f });
        return room;
    }

    private static Entity Place(Entity room, Vector3 at, float turn)
    {
        var place = room.NewChild($"station-{room.Children.Count}", at);
        place.LocalEuler = new Vector3(0, turn, 0);
        return place;
    }
}
