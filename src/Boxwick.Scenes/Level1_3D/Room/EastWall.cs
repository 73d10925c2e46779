/*
 * Dresses the wall that Hall.Build hands over, in that wall's own space: the origin is the middle
 * of its foot and -z points into the room. Furnish hangs its groups on the wall as child entities
 * and calls AddWindow once for each view. Hall.Build turns shadow casting off once the walls are
 * furnished, so a mesh added after that keeps its own setting.
 */
namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>Two tall windows on the snowy yard, over the watchmakers' bench.</summary>
internal static class EastWall
{
    private const float WindowApart = 1.75f;

    public static void Furnish(Entity wall)
    {
        AddWindow(wall, -WindowApart, "moonlit-night");
        AddWindow(wall, WindowApart, "night");
        wall.NewChild("Works clock", Furnishing.ClockFace(0.4f, 11.9f, Materials.DarkOak), new Vector3(0, 2.65f, 0));

        // The tools are painted on the board: fewer faces than turned handles, and none of them a screwdriver, which is the mug's.
        wall.NewChild("Tool rack", new Model
        {
            { Materials.Oak, Shape.Box(1.24f, 0.5f, 0.025f) },
            { new Material { Texture = Decor.Art["tool-board"], TextureRepeats = false }, Shape.Decal(1.2f, 0.46f).At(0, 0, -0.0125f - Fittings.Film) },
        }, new Vector3(0, 1.58f, -0.0125f)).AsRemark(Term.Of("works.remark.tools"));

        // Parts are placed in the bench's space, and what stands on its top has its foot at y =
        // 0.9. The spindle is 0.8 long about x = 0.6, so it runs from 0.2 to 1.0 and the cog sits
        // on its left end.
        wall.NewChild("Bench", Furnishing.Bench(2.6f)
            .Add(Materials.Iron, Shape.Box(0.8f, 0.05f, 0.14f).At(0.6f, 0.96f, -0.4f),
                Shape.Box(0.09f, 0.26f, 0.14f).Row(2, 0.62f, 0, 0).At(0.6f, 1.03f, -0.4f))
            .Add(Materials.Brass, Decor.Cog(14, 0.15f, seenFrom: 1.2f).Turned(0, 70, 0).At(0.2f, 1.1f, -0.4f),
                Shape.Cylinder(0.02f, 0.8f).Turned(0, 0, 90).At(0.6f, 1.1f, -0.4f))
            .Add(Materials.Iron, Shape.Lathe("M0 0H.09V.02L.012 .04V.5H0").At(-1.08f, 0.9f, -0.3f))
            .Put(Furnishing.Shade(0.15f), -1.08f, 1.32f, -0.3f)
            .Put(Furnishing.ClockFace(0.12f, 4.6f, Materials.Brass), -0.55f, 1.05f, -0.3f, turn: 12)
            .Put(Decor.Jar(Materials.BlueEnamel), -0.25f, 0.9f, -0.25f)
            .Put(Decor.Crate(0.36f), 0.7f, 0.215f, -0.35f)
            .Put(Decor.Stool(), -0.4f, 0, -0.85f), new Vector3(1.3f, 0, -0.06f));
        // Given in the wall's space, not the bench's: the lamp at x = -1.08 on a bench at 1.3
        // comes to 0.22 here. If either moves, this has to follow.
        wall.AddGlow(new Vector3(0.22f, 1.3f, -0.65f), Furnishing.Lamplight, intensity: 1.4f, range: 2.2f);

        var rib = Shape.Box(0.06f, 0.72f, 0.18f, 0.028f);
        wall.NewChild("Radiator", new Model
        {
            { Materials.CreamEnamel, rib.Row(13, 0.085f, 0, 0).At(0, 0.46f, 0) },
            { Materials.Copper, Shape.Pipe(0.02f, 0.06f, new(-0.64f, 0, 0), new(-0.64f, 0.2f, 0), new(0.64f, 0.2f, 0), new(0.64f, 0, 0)) },
        }, new Vector3(-WindowApart, 0, -0.2f));
    }

    private static void AddWindow(Entity wall, float x, string view)
    {
        // Drawn about y = 0, so that scaling it makes an even surround: 14% of 0.58 at the sides
        // and 8% of 1 at the foot are both about 0.08.
        var opening = Outline.Path("M-.58 -1H.58V.5C.58 1.2 -.58 1.2 -.58 .5Z");
        var bars = Shape.Box(0.025f, 1.94f, 0.03f).Row(2, 0.39f, 0, 0).At(0, -0.02f, 0)
            + Shape.Box(1.16f, 0.025f, 0.028f).Row(4, 0, 0.39f, 0).At(0, -0.04f, 0);
        var window = wall.NewChild("Window", new Model
        {
            { new Material { Texture = Decor.Art[view], TextureRepeats = false, Unlit = true }, Shape.Flat(opening).Pictured() },
            {
                Materials.CreamEnamel,
                Shape.Extrude(opening.Scaled(1.14f, 1.08f) - opening, 0.1f),
                Shape.Box(1.46f, 0.06f, 0.24f).At(0, -1.07f, -0.04f)
            },
            { Materials.Soot, bars.At(0, 0, -0.02f) },
        }, new Vector3(x, 2.19f, -0.02f));

        // The half turn points the shaft's +z into the room, and the 38 degrees tip it downwards.
        var shaft = window.NewChild("Moonbeam", new Vector3(0, 0.1f, -0.1f));
        shaft.LocalEuler = new Vector3(38, 180, 0);
        shaft.Add(new BeamVisual { Color = Lamps.Cold, Intensity = 0.3f, Length = 1.7f, Angle = 10, StartRadius = 0.5f });
    }
}
