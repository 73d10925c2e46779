/*
 * Builds a closed square room centred on the origin, with a warm spot lamp as its main light and a
 * faint blue directional light to fill the shadows. Build returns the room entity, and AddStation
 * is then called on it once for each piece of furniture. A station is a turned child entity, so
 * its props can be laid out in local coordinates.
 */
namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>The brick workroom that consoles and tables stand in, with one lamp aimed at its middle.</summary>
internal static class BenchRoom
{
    private const float DefaultSize = 7.6f;
    private const float RoomHeight = 3.6f;

    /// <param name="size">How far it is from wall to wall.</param>
    public static Entity Build(Vector3 lampAt, float spotAngle, float size = DefaultSize)
    {
        var surfaces = Sheet.Load("surfaces");
        // One wall, standing on the floor half a room's width from the middle. It is repeated four
        // times round the upright axis below, so all four follow the size.
        var wall = Shape.Plane(size, RoomHeight).At(0, RoomHeight / 2, size / 2);
        var room = new Entity("Workroom");
        // The shell casts no shadows, so its walls and ceiling do not block the lights, while
        // things standing in the room can still throw shadows on it.
        room.NewChild("Shell", new Model
        {
            { new Material { Texture = surfaces["floorboards"] }, Shape.Plane(size, size).Lying().Tiled(1.2f) },
            { new Material { Texture = surfaces["brickwork"], Color = Color.Hex(0x9db4bc) }, wall.Tiled(1.2f).AroundY(4) },
            { new Material { Texture = surfaces["plaster"] }, Shape.Plane(size, size).Facing().At(0, RoomHeight, 0) },
            { Materials.DarkOak, Shape.Box(size, 0.2f, 0.05f).At(0, 0.1f, size / 2).AroundY(4) },
        }).Require<MeshVisual>().CastsShadows = false;

        var lamp = room.NewChild("Lamp", lampAt);
        // The lamp is aimed after it is placed, so it points at the same spot near the middle
        // wherever the caller hangs it.
        lamp.LookAt(new Vector3(0, 1, 0.2f));
        lamp.Add(new Light
        {
            Kind = LightKind.Spot,
            Color = new Color(1, 0.87f, 0.7f),
            Intensity = 1.7f,
            Range = 12,
            SpotAngle = spotAngle,
            CastsShadows = true,
        });
        var moon = room.NewChild("Moon");
        moon.LocalEuler = new Vector3(20, -60, 0);
        moon.Add(new Light { Kind = LightKind.Directional, Color = new Color(0.55f, 0.7f, 1), Intensity = 0.3f });
        return room;
    }

    /// <summary>
    /// Adds a place to build at, turned by the given degrees about the upright axis.
    /// </summary>
    public static Entity AddStation(this Entity room, Vector3 at, float turn)
    {
        // The count is taken before the child is added. The shell, lamp and moon are already
        // there, so the first station is station-3.
        var place = room.NewChild($"station-{room.Children.Count}", at);
        place.LocalEuler = new Vector3(0, turn, 0);
        return place;
    }
}
