
namespace Boxwick.Scenes.Level2_3D.Room;

/// <summary>
/// The workshop of 1926: oak wainscot, green damask paper, a picture rail and a plaster ceiling with a rose over the cabinet.
/// An archway in the south wall opens on a short passage that turns west into the alcove, so that what stands there cannot be seen
/// from the room. A wall's origin is the middle of its foot, and -z points into the room.
/// </summary>
internal static class Panelling
{
    public const float Half = 2.5f;
    public const float Height = 2.7f;
    public const float Thickness = 0.2f;

    public const float ArchX = 1.3f;
    public const float ArchWidth = 0.9f;
    public const float ArchSpring = 1.6f;

    /// <summary>The alcove runs west from the passage behind the south wall.</summary>
    public const float AlcoveFront = -3.3f;
    public const float AlcoveBack = -4.9f;
    public const float AlcoveWest = -1.4f;
    public const float AlcoveEast = ArchX + ArchWidth / 2;
    public const float AlcoveHeight = 2.4f;

    private const float PassageWest = ArchX - ArchWidth / 2;
    private const float Dado = 0.95f;
    private const float PictureRail = 2.2f;

    public static void Build(Entity room)
    {
        var art = Sheet.Load("cabinet/room");
        var surfaces = Sheet.Load("surfaces");
        var paper = new Material { Texture = art["wallpaper"], Roughness = 0.8f };
        var plaster = new Material { Texture = surfaces["plaster"], Color = Color.Hex(0xb9ad98), Roughness = 0.9f };
        var boards = new Material { Texture = surfaces["floorboards"], Color = Color.Hex(0xe8c9a8), Roughness = 0.6f };

        room.NewChild("Floor", new Model
        {
            { boards, Shape.Plane(2 * Half, 2 * Half).Lying().Tiled(1.2f) },
            { new Material { Texture = art["rug"], TextureRepeats = false, Roughness = 0.95f }, Shape.Decal(2.6f, 1.7f).Lying().At(0, 0.004f, 0) },
        });
        room.NewChild("Ceiling", new Model
        {
            { plaster, Shape.Plane(2 * Half, 2 * Half).Facing().Tiled(1.4f) },
            {
                Materials.CreamEnamel,
                Shape.Lathe("M0 0H.34Q.32 .03 .26 .04Q.2 .08 .1 .06L.04 .1H0", sides: 24).Turned(180, 0, 0),
                Cornice().At(0, -0.05f, Half - 0.05f).AroundY(4)
            },
            // The rose holds a frosted bowl, which lights the cabinet's top from above.
            { Materials.Lamp(new Color(0.55f, 0.47f, 0.34f), lit: true), Shape.Lathe("M0 0Q.17 0 .2 .1H0", sides: 24).At(0, -0.16f, 0) },
        }, new Vector3(0, Height, 0)).AddGlow(new Vector3(0, -0.3f, 0), Lamplight.Warm, intensity: 1.2f, range: 2.3f);

        var arch = Arch(ArchWidth);
        Wall(room, "North wall", Side.North, new Vector3(0, 0, Half), 2 * Half, Height, paper, null);
        Wall(room, "East wall", Side.East, new Vector3(Half, 0, 0), 2 * Half, Height, paper, null).AddSconce(0.4f, 1.85f);
        Wall(room, "West wall", Side.West, new Vector3(-Half, 0, 0), 2 * Half, Height, paper, null).AddSconce(-0.6f, 1.85f);
        var south = Wall(room, "South wall", Side.South, new Vector3(0, 0, -Half), 2 * Half, Height, paper, arch);
        // Players took the archway for a dark panel: its frame is pale oak with a brass bead round the opening and a brass sill, which
        // the lamp beyond catches as well as the room's.
        south.NewChild("Arch", new Model
        {
            { Materials.Oak, Shape.Extrude(Arch(ArchWidth + 0.16f) - arch, 0.04f, bevel: 0.008f).At(0, 0, -0.02f) },
            { Materials.Oak, Shape.Extrude(arch - Arch(ArchWidth - 0.04f), Thickness).At(0, 0, Thickness / 2) },
            { Materials.Brass, Shape.Extrude(Arch(ArchWidth + 0.03f) - Arch(ArchWidth - 0.04f), 0.012f, bevel: 0.004f).At(0, 0, -0.044f) },
            { Materials.Brass, Shape.Box(ArchWidth - 0.04f, 0.01f, Thickness + 0.08f, bevel: 0.003f).At(-ArchX, 0.005f, Thickness / 2 - 0.02f) },
        });
        BuildAlcove(room, paper, plaster, boards);
    }

    /// <summary>On the back wall, whose x runs westwards and whose middle is <paramref name="middle"/> in the room's x: from the pump's side east to the corner and down.</summary>
    private static void BuildFeedPipe(Entity back, float middle)
    {
        const float y = 1.1f;
        const float z = -0.05f;
        var (pump, corner, gauge) = (middle - (Mounts.TimedPump.Position.X + Mounts.TimedPump.Width / 2), middle - (AlcoveEast - 0.13f), middle - ArchX);
        back.NewChild("Feed pipe", new Model
        {
            { Materials.Copper, Shape.Pipe(0.014f, 0.06f, new Vector3(pump, y, z), new Vector3(corner, y, z), new Vector3(corner, 0, z)), Shape.Cylinder(0.01f, 0.18f).At(gauge, y + 0.09f, z) },
            { Materials.Brass, Shape.Cylinder(0.022f, 0.02f).Turned(0, 0, 90).At(pump - 0.01f, y, z), Shape.Cylinder(0.022f, 0.02f).At(gauge, y, z), Shape.Cylinder(0.024f, 0.012f).At(corner, 0.006f, z) },
        });
        // Large enough to be made out from across the room.
        back.NewChild("Feed gauge", new Model
        {
            { Materials.Brass, Shape.Lathe("M0 0H.09V.016Q.09 .026 .08 .026H0").Facing() },
            { Materials.Ivory, Shape.Cylinder(0.078f, 0.003f).Facing().At(0, 0, -0.026f) },
            { Materials.Wine, Shape.Box(0.012f, 0.022f, 0.002f).At(0, 0.058f, -0.0285f).Turned(0, 0, -50) },
            { Materials.Soot, Shape.Extrude(Outline.Polygon((-0.004f, 0), (0.004f, 0), (0, 0.065f)), 0.002f).At(0, 0, -0.03f).Turned(0, 0, 35), Shape.Cylinder(0.008f, 0.004f).Facing().At(0, 0, -0.031f) },
        }, new Vector3(gauge, y + 0.26f, z + 0.01f));
    }

    /// <summary>
    /// The cove along the top of a wall, running along x with its back to +z: a bar with its front edges rounded. Those and the faces
    /// between them are all that is seen, since its back lies on the wall and its ends in the next wall's cornice, so it is drawn as
    /// that section drawn out, with no rounded ends or back edges to hide.
    /// </summary>
    private static Shape Cornice()
    {
        const float size = 0.1f;
        var section = Outline.Rectangle(size, size, 0.02f) + Outline.Rectangle(size / 2, size).At(size / 4, 0);
        return Shape.Extrude(section, 2 * Half, bevel: 0).Turned(0, -90, 0);
    }

    /// <summary>The archway's outline in the south wall's own space, where x runs westwards.</summary>
    private static Outline Arch(float width) =>
        Outline.Rectangle(width, ArchSpring).At(-ArchX, ArchSpring / 2) + Outline.Circle(width / 2).At(-ArchX, ArchSpring);

    /// <summary>A panelled, papered wall with a skirting, a dado rail and a picture rail, less the hole of a doorway.</summary>
    private static Entity Wall(Entity room, string name, float side, Vector3 foot, float width, float height, Material paper, Outline? doorway)
    {
        var wall = room.NewChild(name, foot);
        wall.LocalEuler = new Vector3(0, side, 0);
        var upper = Outline.Rectangle(width, height - Dado).At(0, (height + Dado) / 2);
        var lower = Outline.Rectangle(width, Dado).At(0, Dado / 2);
        var rails = Outline.Rectangle(width, 0.05f).At(0, Dado) + Outline.Rectangle(width, 0.16f).At(0, 0.08f)
            + Outline.Rectangle(width, 0.035f).At(0, Math.Min(PictureRail, height - 0.2f));
        var panels = (int)MathF.Round(width / 0.55f);
        var frames = Outline.Rectangle(width / panels - 0.09f, Dado - 0.34f).At(-width / 2 + width / panels / 2, Dado / 2 + 0.06f)
            .Row(panels, width / panels, 0);
        var frameRims = frames - Outline.Rectangle(width / panels - 0.15f, Dado - 0.4f).At(-width / 2 + width / panels / 2, Dado / 2 + 0.06f)
            .Row(panels, width / panels, 0);

        // The row runs on past the wall's left end, where those frames stand outside the room, behind the next wall: they go.
        frameRims -= Outline.Rectangle(width, Dado).At(-width, Dado / 2);
        if (doorway is { } hole)
        {
            var grown = hole + Outline.Rectangle(ArchWidth + 0.2f, 0.01f).At(-ArchX, 0);
            (upper, lower, rails, frameRims) = (upper - grown, lower - grown, rails - grown, frameRims - hole.Scaled(1.25f, 1.04f).At(ArchX * 0.25f, 0));
        }
        wall.Show(new Model
        {
            { paper, Shape.Flat(upper).Tiled(0.62f) },
            { Materials.Oak, Shape.Flat(lower).Tiled(0.9f) },
            { Materials.DarkOak, Shape.Extrude(rails, 0.03f, bevel: 0.006f).At(0, 0, -0.015f), Shape.Extrude(frameRims, 0.016f, bevel: 0.004f).At(0, 0, -0.008f) },
        });
        return wall;
    }

    private static void BuildAlcove(Entity room, Material paper, Material plaster, Material boards)
    {
        const float width = AlcoveEast - AlcoveWest;
        const float depth = AlcoveFront - AlcoveBack;
        var middle = new Vector3((AlcoveEast + AlcoveWest) / 2, 0, (AlcoveFront + AlcoveBack) / 2);
        const float passage = -AlcoveFront - Half - Thickness;
        var passageMiddle = new Vector3(ArchX, 0, (AlcoveFront - Half - Thickness) / 2);
        var alcove = room.NewChild("Alcove");
        alcove.NewChild("Floor", new Model
        {
            { boards, Shape.Plane(width, depth).Lying().Tiled(1.2f).At(middle), Shape.Plane(ArchWidth, passage).Lying().Tiled(1.2f).At(passageMiddle) },
            {
                plaster,
                Shape.Plane(width, depth).Facing().Tiled(1.4f).At(middle + Vector3.UnitY * AlcoveHeight),
                Shape.Plane(ArchWidth, passage).Facing().Tiled(1.4f).At(passageMiddle + Vector3.UnitY * AlcoveHeight)
            },
        });
        var back = Wall(alcove, "Back", Side.South, middle with { Z = AlcoveBack }, width, AlcoveHeight, paper, null);
        // The back wall's x runs westwards.
        back.AddSconce(middle.X + 0.2f, 1.85f);
        // A second lamp where the archway looks in, and under it the pipe that feeds the pump, with its gauge: from the room a lit
        // floor and the end of the apparatus show that there is more round the corner.
        back.AddSconce(middle.X - ArchX, 1.85f);
        BuildFeedPipe(back, middle.X);
        // The sconce's light reaches the passage's sides only edge on; this lifts them, so that seen askew the way in is lit too.
        alcove.AddGlow(passageMiddle + new Vector3(0, 2.15f, -0.1f), Lamplight.Warm, intensity: 0.9f, range: 1.8f);
        back.NewChild("Bench", Furnishing.Bench(1.1f, 0.55f), new Vector3(middle.X - Mounts.Microscope.Position.X, 0, 0));
        Wall(alcove, "West", Side.West, middle with { X = AlcoveWest }, depth, AlcoveHeight, paper, null);
        Wall(alcove, "East", Side.East, new Vector3(AlcoveEast, 0, (AlcoveBack - Half - Thickness) / 2), -AlcoveBack - Half - Thickness, AlcoveHeight, paper, null);
        Wall(alcove, "Front", Side.North, new Vector3((AlcoveWest + PassageWest) / 2, 0, AlcoveFront), PassageWest - AlcoveWest, AlcoveHeight, paper, null);
        Wall(alcove, "Passage", Side.West, new Vector3(PassageWest, 0, (AlcoveFront - Half - Thickness) / 2), passage, AlcoveHeight, paper, null);
        // The solid between the alcove and the room, west of the passage: a press on the alcove's front wall must not reach through
        // it to the figure in the room, nor one on the room's south wall to the apparatus.
        const float clear = 0.005f;
        alcove.NewChild("Between the rooms", new Vector3((AlcoveWest + PassageWest) / 2, Height / 2, (AlcoveFront - Half) / 2))
            .Add(new HitBox { Size = new Vector3(PassageWest - AlcoveWest - clear, Height, -Half - AlcoveFront - 2 * clear) });

        // Above the arch, seen only from inside the passage.
        var over = Outline.Rectangle(ArchWidth, AlcoveHeight - ArchSpring).At(0, (AlcoveHeight + ArchSpring) / 2)
            - Outline.Circle(ArchWidth / 2).At(0, ArchSpring);
        alcove.NewChild("Over the arch", plaster, Shape.Flat(over).Tiled(1.4f), new Vector3(ArchX, 0, -Half - Thickness));
    }
}
