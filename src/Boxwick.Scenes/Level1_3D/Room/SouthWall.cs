/*
 * Fills the wall that Hall.Build passes in with three groups: hanging clocks, a dial and cogs
 * leaning at its foot, and shelves above a bench. The clocks share one model placed at the wall's
 * origin, so their positions are wall coordinates. The dial and the shelves have entities of their
 * own, and their parts are placed relative to those.
 */
namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>The clocks that were never collected, each stopped at its own hour, and the shelves of signal lamps.</summary>
internal static class SouthWall
{
    /// <summary>
    /// X and Y are the dial's centre in metres from the middle of the wall's foot. The order
    /// counts, since the index picks the rim.
    /// </summary>
    private static readonly (float X, float Y, float Radius, float Hour)[] RoundClocks =
    [
        (-2.75f, 2.75f, 0.2f, 1.7f), (-2.2f, 1.55f, 0.16f, 8.1f), (-2.15f, 2.2f, 0.24f, 6.6f), (-0.85f, 2.85f, 0.17f, 12.4f),
        (-0.2f, 1.6f, 0.22f, 4.9f), (-0.15f, 2.5f, 0.3f, 10.6f), (0.5f, 1.95f, 0.14f, 2.9f), (0.55f, 2.85f, 0.16f, 7.4f),
    ];

    public static void Furnish(Entity wall)
    {
        Material[] rims = [Materials.Oak, Materials.Brass, Materials.RedEnamel, Materials.DarkOak, Materials.Copper];
        var clocks = new Model()
            .Put(Decor.Regulator(0.85f, 5.7f), -2.85f, 2.05f)
            .Put(Decor.Regulator(0.7f, 8.8f), -1.5f, 1.95f)
            .Put(Decor.Regulator(0.95f, 1.1f), -0.85f, 2.15f);
        // Put changes the model in place, so its result can be dropped. There are fewer rims than
        // clocks, so they come round again: clock 5 has rim 5 % 5 = 0, oak, like the first.
        foreach (var (index, clock) in RoundClocks.Index())
            clocks.Put(Furnishing.ClockFace(clock.Radius, clock.Hour, rims[index % rims.Length]), clock.X, clock.Y);
        wall.NewChild("Clocks", clocks);
        wall.AddSconce(-1.55f, 2.7f);

        // Raised before it is turned, so that it leans back about its foot on the floor and not
        // about its centre. The cogs do the same, each lifted by its own radius first.
        var tower = new Model().Add(Furnishing.ClockFace(0.52f, 7.1f, Materials.Iron), shape => shape.At(0, 0.63f, 0).Turned(14, 0, 0));
        wall.NewChild("Tower dial", tower
            .Add(Materials.Brass, Decor.Cog(22, 0.38f, seenFrom: 1.7f).At(0, 0.38f, 0).Turned(16, 0, 0).At(0.85f, 0, -0.1f))
            .Add(Materials.Copper, Decor.Cog(14, 0.24f, seenFrom: 1.7f).At(0, 0.24f, 0).Turned(20, 0, 0).At(1.3f, 0, -0.2f)),
                new Vector3(-2.6f, 0, -0.42f));

        var (red, green, amber) = (Color.Hex(0xe0402c), Color.Hex(0x3fbf7a), Palette.Flame);
        // A shelf's upper face is at y = 0 of its own model, so whatever is put at 1.5 or 2.25
        // stands on it, and z = -0.15 is the middle of its depth of 0.3.
        var shelves = wall.NewChild("Lamp shelves", new Model()
            .Put(Decor.Shelf(2.2f), 0, 1.5f).Put(Decor.Shelf(2.2f), 0, 2.25f)
            .Put(Decor.SignalLamp(red, lit: false), -0.8f, 1.5f, -0.15f, turn: 10)
            .Put(Decor.SignalLamp(green, lit: true), -0.35f, 1.5f, -0.15f)
            .Put(Decor.Jar(Materials.Copper), 0.1f, 1.5f, -0.15f).Put(Decor.Jar(Materials.Enamel), 0.28f, 1.5f, -0.15f)
            .Put(Decor.SignalLamp(amber, lit: false), 0.75f, 1.5f, -0.15f, turn: 25)
            .Put(Decor.Jar(Materials.RedEnamel), -0.85f, 2.25f, -0.15f)
            .Put(Decor.SignalLamp(amber, lit: true), -0.45f, 2.25f, -0.15f, turn: 15)
            .Put(Decor.SignalLamp(green, lit: false), 0.1f, 2.25f, -0.15f)
            .Put(Decor.SignalLamp(red, lit: true), 0.65f, 2.25f, -0.15f, turn: 30)
            .Put(Furnishing.Bench(2.2f, depth: 0.55f), 0, 0, -0.06f)
            .Put(Decor.Crate(0.34f), -0.6f, 0.9f, -0.32f, turn: 10), new Vector3(2.25f, 0, 0));
        // The shelves only: the bench below them is a bench.
        shelves.Add(HitBox.Of(Bounds.Around(new Vector3(0, 1.95f, -0.15f), new Vector3(2.2f, 1, 0.35f))));
        shelves.AsRemark(Term.Of("works.remark.lamps"));
    }
}
