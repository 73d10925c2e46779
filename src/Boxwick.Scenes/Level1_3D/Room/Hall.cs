namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>The workshop's walls, floor and roof. It is longer to the west, where the ending pulls the camera.</summary>
internal static class Hall
{
    public const float West = -4.5f;
    public const float East = 3.3f;
    public const float North = 3.3f;
    public const float Ceiling = 2.3f;

    public static void Build(Entity room)
    {
        var surfaces = Sheet.Load("surfaces");
        const float length = East - West;
        const float height = Ceiling - Works.Floor;
        var walls = Shape.Plane(length, height).Tiled(1.3f).At(0, 0, North).AroundY(2)
            + Shape.Plane(2 * North, height).Tiled(1.3f).At(0, 0, length / 2).Turned(0, 90, 0).AroundY(2);
        room.NewChild("Shell", new Model
        {
            { new Material { Texture = surfaces["floorboards"] }, Shape.Plane(length, 2 * North).Lying().Tiled(1.4f) },
            { new Material { Texture = surfaces["brickwork"], Color = Color.Hex(0x9db4bc) }, walls.At(0, height / 2, 0) },
            { new Material { Texture = surfaces["plaster"] }, Shape.Plane(length, 2 * North).Facing().At(0, height, 0) },
        }, new Vector3((East + West) / 2, Works.Floor, 0)).Require<MeshVisual>().CastsShadows = false;
    }
}
