/*
 * Builds the fixed surroundings of a workbench under the room entity it is given: floor, two
 * walls, bench, pipes, window and a wall of drawers. Build places the simple pieces itself and
 * passes new child entities to BuildWindow and BuildDrawers, which fill them in local coordinates.
 * Materials come from the caller's finishes. Smaller z is nearer the viewer, so whatever hangs on
 * the back wall is placed at BackWall less a small offset.
 */
namespace Boxwick.Scenes.Workbench.Engine;

/// <summary>The room round the clockmaker's bench.</summary>
internal static class Workshop
{
    /// <summary>
    /// Height of the bench's upper surface: the top board is 0.06 thick and centred 0.03 below
    /// this.
    /// </summary>
    public const float BenchHeight = 0.9f;

    private const float BackWall = 1.1f;
    private const int DrawerColumns = 14;
    private const int DrawerRows = 16;
    private const float DrawerPitch = 0.125f;

    public static void Build(Entity room, Finishes finishes)
    {
        room.NewChild("Floor", finishes.DarkOak, Shape.Plane(8, 8).Lying());
        room.NewChild("Back wall", finishes.Brick, Shape.Plane(8, 3.2f).Tiled(0.9f), new Vector3(0, 1.6f, BackWall));
        room.NewChild("Side wall", finishes.Brick, Shape.Plane(8, 3.2f).Tiled(0.9f).Turned(0, -90, 0), new Vector3(-2.6f, 1.6f, 0));
        // The rail under the top spans heights 0.70 to 0.84 and the legs end at 0.8, so their ends
        // are hidden inside it. Moving BenchHeight moves the top and the rail but not the legs,
        // whose length is fixed in Leg.
        room.NewChild("Bench", new Model
        {
            { finishes.Oak, Shape.Box(2.2f, 0.06f, 1, 0.015f).At(0, BenchHeight - 0.03f, 0) },
            { finishes.DarkOak, Shape.Box(2.05f, 0.14f, 0.88f).At(0, BenchHeight - 0.13f, 0) },
            { finishes.DarkOak, Leg().At(0.95f, 0, 0.38f).PairedX().PairedZ() },
        });
        room.NewChild("Pipes", new Model
        {
            { finishes.Copper, Shape.Pipe(0.028f, 0.1f, new(-0.1f, 3, 0), new(-0.1f, 1.75f, 0), new(0.12f, 1.75f, 0), new(0.12f, 0, 0)) },
            { finishes.Brass, Shape.Cylinder(0.037f, 0.04f).Row(3, 0, 0.45f, 0).At(0.12f, 1.1f, 0) },
        }, new Vector3(-0.25f, 0, BackWall - 0.06f));
        BuildWindow(room.NewChild("Window", new Vector3(0.42f, 1.55f, BackWall - 0.02f)), finishes);
        BuildDrawers(room.NewChild("Drawers", new Vector3(-1.5f, 1.1f, BackWall - 0.12f)), finishes);
    }

    /// <summary>
    /// The path is a profile of radius against height, spun round the upright axis. It starts at
    /// height 0, so the leg stands on the floor without an offset.
    /// </summary>
    private static Shape Leg() => Shape.Lathe("M0 0 L.03 0 L.05 .5 Q.07 .56 .035 .6 L.055 .64 L.055 .8");

    private static void BuildWindow(Entity window, Finishes finishes)
    {
        // Unlit, so the night picture keeps its own brightness whatever lamps are in the room.
        window.NewChild("Night", new Material { Texture = Finishes.Art["night"], Unlit = true }, Shape.Decal(0.66f, 0.86f));
        window.Show(new Model
        {
            { finishes.Ivory, Shape.Frame(0.76f, 0.96f, 0.06f, 0.07f), Shape.Box(0.025f, 0.9f, 0.04f), Shape.Box(0.7f, 0.025f, 0.04f) },
            { finishes.Oak, Shape.Box(0.88f, 0.04f, 0.18f).At(0, -0.5f, -0.04f) },
        });
    }

    // Each drawer is a mesh of its own, as if it could be pulled: this wall is the benchmark's load.
    private static void BuildDrawers(Entity cabinet, Finishes finishes)
    {
        // The case is the drawer grid plus a 0.04 margin on each side: 1.83 wide and 2.08 high.
        // Its front lies at z -0.11, and the drawers, 0.03 deep and centred at -0.115, stand 0.02
        // proud of it.
        cabinet.NewChild("Case", finishes.DarkOak, Shape.Box(DrawerColumns * DrawerPitch + 0.08f, DrawerRows * DrawerPitch + 0.08f, 0.22f));
        var drawer = new Model
        {
            { finishes.Oak, Shape.Box(0.115f, 0.115f, 0.03f, 0.006f) },
            { finishes.Brass, Shape.Lathe("M.005 0 L.005 .012 Q.02 .022 0 .028").Facing().At(0, -0.02f, -0.015f) },
            { finishes.Ivory, Shape.Box(0.056f, 0.024f, 0.004f).At(0, 0.022f, -0.016f) },
        };
        // Made once and shared by all 224 drawers, as are the materials, so a change to either
        // shows on every drawer. The entities and visuals are still separate.
        var mesh = drawer.ToMesh();
        for (var i = 0; i < DrawerColumns * DrawerRows; i++)
        {
            // The remainder is the column and the whole-number quotient is the row, both shifted
            // so that the grid is centred on the cabinet. Drawer 0 gives (-6.5, -7.5), which the
            // pitch turns into (-0.8125, -0.9375), and drawer 223 gives the opposite corner.
            var cell = new Vector2(i % DrawerColumns - (DrawerColumns - 1) / 2f, i / DrawerColumns - (DrawerRows - 1) / 2f);
            cabinet.NewChild($"Drawer {i}", (cell * DrawerPitch).WithZ(-0.115f))
                .Add(new MeshVisual { Mesh = mesh, SharedMaterials = drawer.Materials });
        }
    }
}
