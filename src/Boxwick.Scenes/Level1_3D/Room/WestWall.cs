/*
 * Dresses the wall that Hall.Build passes in, with the doors at its middle, the desk to the right
 * and the stores to the left. The doors are modelled straight in the wall's space, while the other
 * two groups have entities set off from it, so their parts need that offset added.
 */
namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>The locked doors to the yard, and the night keeper's corner.</summary>
internal static class WestWall
{
    public static void Furnish(Entity wall)
    {
        // Lies on the front of the door leaf, at -0.05 - 0.04 = -0.09. PairedX later mirrors leaf
        // and panels together, which leaves a gap of 0.01 between the leaves.
        var panel = Shape.Frame(0.5f, 0.85f, 0.04f, 0.04f).Row(2, 0, 1, 0).At(0.39f, 1.15f, -0.09f);
        // Cutting away everything below y = 0 leaves the upper half of the disc. Its glazing bars
        // stand 36 degrees apart, which makes five equal panes.
        var fanlight = Outline.Circle(0.76f) - Outline.Rectangle(2, 1).At(0, -0.5f);
        wall.NewChild("Doors", new Model
        {
            { Materials.Oak, (Shape.Box(0.77f, 2.25f, 0.08f).At(0.39f, 1.125f, -0.05f) + panel).PairedX() },
            {
                Materials.DarkOak,
                Shape.Frame(1.8f, 2.5f, 0.12f, 0.24f).At(0, 1.13f, 0),
                Shape.Extrude(fanlight.Scaled(1.14f, 1.14f) - fanlight, 0.14f).At(0, 2.38f, 0),
                Shape.Join(((float[])[-54, -18, 18, 54])
                    .Select(angle => Shape.Box(0.025f, 0.76f, 0.04f).At(0, 0.38f, 0).Turned(0, 0, angle))).At(0, 2.38f, -0.03f)
            },
            { new Material { Color = Color.Hex(0x4d6ea3), Unlit = true }, Shape.Flat(fanlight).At(0, 2.38f, -0.02f) },
            {
                Materials.Brass,
                Shape.Sphere(0.035f).At(0.08f, 1.1f, -0.14f).PairedX(),
                Shape.Box(0.66f, 0.14f, 0.01f).At(0.39f, 0.12f, -0.095f).PairedX()
            },
        });

        // The desk stands 0.06 off the wall, so the regulator's z of 0.06 brings its back to the
        // wall again.
        wall.NewChild("Keeper's desk", Furnishing.Bench(1.5f)
            .Add(Decor.Printed("calendar"), Shape.Decal(0.4f, 0.6f).Turned(0, 0, -2).At(-0.35f, 1.65f, 0.04f))
            .Add(Materials.RedEnamel, Shape.Lathe("M0 0H.055V.24L.04 .27V.32H0").At(0.5f, 0.9f, -0.3f))
            .Add(Materials.Ivory, Shape.Box(0.44f, 0.03f, 0.3f).Turned(0, 8, 0).At(-0.1f, 0.915f, -0.42f))
            .Put(Decor.Regulator(0.55f, 11.9f), 0.35f, 1.9f, 0.06f)
            .Put(Decor.SignalLamp(Palette.Flame, lit: true), -0.55f, 0.9f, -0.3f)
            .Put(Decor.Stool(), 0.1f, 0, -0.95f), new Vector3(2, 0, -0.06f));
        wall.AddSconce(1.9f, 2.55f);

        // Set on its foot, then leaned, then moved out: 2.7 * sin 12° is about 0.56, so from z =
        // -0.62 the top stops about 0.06 short of the wall.
        var ladder = Shape.Box(0.05f, 2.7f, 0.07f).Row(2, 0.42f, 0, 0) + Shape.Box(0.42f, 0.035f, 0.035f).Row(8, 0, 0.31f, 0);
        wall.NewChild("Stores", new Model { { Materials.Oak, ladder.At(0, 1.35f, 0).Turned(12, 0, 0).At(0.85f, 0, -0.62f) } }
            .Put(Decor.Crate(0.8f), -0.3f, 0, -0.55f, turn: -6)
            .Put(Decor.Crate(0.55f), -0.35f, 0.8f, -0.5f, turn: 15)
            .Put(Decor.SignalLamp(Color.Hex(0x3fbf7a), lit: true), -0.35f, 1.35f, -0.5f, turn: -20)
            .Put(Furnishing.ClockFace(0.28f, 3.7f, Materials.Brass), 0, 2.5f), new Vector3(-2.2f, 0, 0));
    }
}
