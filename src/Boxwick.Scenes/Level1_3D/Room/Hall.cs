namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>The workshop's walls, floor and roof. It is longer to the west, where the ending pulls the camera.</summary>
internal static class Hall
{
    public const float West = -4.5f;
    public const float East = 3.3f;
    public const float North = 3.3f;
    public const float South = -North;
    public const float Height = 3.7f;

    private const float Length = East - West;
    private const float Middle = (East + West) / 2;
    private const float Dado = 1.05f;

    public static void Build(Entity room)
    {
        var surfaces = Sheet.Load("surfaces");
        var brick = new Material { Texture = surfaces["brickwork"], Color = Color.Hex(0xb4bdb8) };
        var wainscot = Decor.Printed("wainscot");
        var floor = room.NewChild("Floor", new Model
        {
            {
                new Material { Texture = surfaces["floorboards"], Color = Color.Hex(0xffe2c4) },
                Shape.Plane(Length, 2 * North).Lying().Tiled(1.4f)
            },
            { Decor.Printed("rug"), Shape.Decal(4.2f, 4.2f).Lying().At(-Middle, 0.01f, 0) },
        }, new Vector3(Middle, Works.Floor, 0));
        BuildRoof(floor, surfaces);

        NorthWall.Furnish(Wall(Side.North, Middle, North, Length));
        EastWall.Furnish(Wall(Side.East, East, 0, 2 * North));
        SouthWall.Furnish(Wall(Side.South, Middle, South, Length));
        WestWall.Furnish(Wall(Side.West, West, 0, 2 * North));

        // Nothing out here stands in the key light, so it need not be drawn into the shadow map.
        foreach (var visual in room.AllInChildren<MeshVisual>())
            visual.CastsShadows = false;

        // A wall's origin is the middle of its foot, and -z points into the room.
        Entity Wall(float side, float x, float z, float width)
        {
            var panels = (int)MathF.Round(width / 0.65f);
            var wall = room.NewChild($"Wall {side}", new Model
            {
                { brick, Shape.Plane(width, Height - Dado).At(0, (Height + Dado) / 2, 0).Tiled(1.1f) },
                { brick, Shape.Box(0.5f, Height, 0.5f, 0.02f).Tiled(1.1f).At(width / 2, Height / 2, 0) },
                { wainscot, Shape.Decal(width / panels, Dado).Row(panels, width / panels, 0, 0).At(0, Dado / 2, -0.02f) },
                {
                    Materials.DarkOak,
                    Shape.Box(width, 0.07f, 0.12f).At(0, Dado, 0),
                    Shape.Box(width, 0.16f, 0.1f).At(0, 0.08f, 0),
                    Shape.Box(width, 0.2f, 0.2f).At(0, Height - 0.1f, 0)
                },
                { Materials.Copper, Shape.Cylinder(0.035f, width).Turned(0, 0, 90).At(0, Height - 0.36f, -0.08f) },
            }, new Vector3(x, Works.Floor, z));
            wall.LocalEuler = new Vector3(0, side, 0);
            return wall;
        }
    }

    // Joists, and the line shaft that once drove the lathes.
    private static void BuildRoof(Entity floor, Sheet surfaces)
    {
        // A view that looks up far enough to take in a pulley is at least two and a half metres from it.
        var wheel = Decor.Round(0.22f, seenFrom: 2.5f) - Decor.Round(0.06f, seenFrom: 2.5f).At(0.125f, 0).Around(5);
        var pulley = Shape.Extrude(wheel, 0.08f).Turned(0, 90, 0);
        floor.NewChild("Roof", new Model
        {
            { new Material { Texture = surfaces["plaster"], Color = Color.Grey(0.6f) }, Shape.Plane(Length, 2 * North).Facing() },
            { Materials.DarkOak, Shape.Box(0.2f, 0.26f, 2 * North).Row(5, 1.5f, 0, 0).At(0, -0.13f, 0) },
            {
                Materials.Iron,
                (Shape.Cylinder(0.03f, Length).Turned(0, 0, 90) + pulley.Row(4, 1.5f, 0, 0)).At(0, -0.55f, -2.2f),
                Shape.Box(0.06f, 0.36f, 0.12f).Row(5, 1.5f, 0, 0).At(0, -0.42f, -2.2f)
            },
        }, new Vector3(0, Height, 0));
    }
}
