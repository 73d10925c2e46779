/*
 * Dresses the wall that Hall.Build passes in, whose origin is the middle of its foot with -z
 * towards the room. Furnish builds one model for each group, places it on the wall, and gives the
 * switchboard and the chest a remark. Heights are worked out by hand from the parts below, so
 * resizing a part means moving what stands on it.
 */
namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>The works' sign, the switchboard that feeds the receiver, and the chest of parts. The tank stands at the right end.</summary>
internal static class NorthWall
{
    public static void Furnish(Entity wall)
    {
        var decor = new Decor();
        wall.NewChild("Sign", new Model
        {
            { Materials.DarkOak, Shape.Frame(2.6f, 0.6f, 0.06f, 0.08f) },
            { Decor.Printed("sign", glow: 0.2f), Shape.Decal(2.5f, 0.5f).At(0, 0, -0.02f) },
        }, new Vector3(0.4f, 2.9f, -0.02f));

        // One switch is two blades, mirrored about x = 0, and a bar across their feet. The tilt
        // brings the upper tips to about z = -0.15, where the Bakelite grips are.
        var knife = Shape.Box(0.02f, 0.24f, 0.02f).Turned(-25, 0, 0).At(0.04f, 0, -0.1f).PairedX()
            + Shape.Box(0.13f, 0.04f, 0.05f).At(0, -0.1f, -0.06f);
        // Switches, grips and lamps line up because they share a count of 4 and a pitch of 0.28.
        // The iron pipes run from the board's lower edge at y = -0.55 to -1.85, just under the
        // floor with the board hung at 1.82.
        wall.NewChild("Switchboard", new Model
        {
            {
                Materials.Bakelite,
                Shape.Box(1.3f, 1.1f, 0.08f),
                Shape.Cylinder(0.02f, 0.16f).Turned(0, 0, 90).Row(4, 0.28f, 0, 0).At(0, -0.08f, -0.16f)
            },
            { Materials.Oak, Shape.Frame(1.4f, 1.2f, 0.06f, 0.12f) },
            { Materials.Copper, knife.Row(4, 0.28f, 0, 0).At(0, -0.2f, 0) },
            { Materials.Iron, Shape.Cylinder(0.02f, 1.3f).Row(3, 0.12f, 0, 0).At(0, -1.2f, -0.06f) },
            { Materials.Lamp(Palette.Flame, lit: true), Shape.Sphere(0.022f).Row(4, 0.28f, 0, 0).At(0, -0.43f, -0.05f) },
        }.Add(decor.Gauge(0.12f), shape => shape.Row(3, 0.38f, 0, 0).At(0, 0.27f, -0.04f)), new Vector3(1.1f, 1.82f, -0.04f))
            .AsRemark(Term.Of("works.remark.switchboard"));

        // The lid's top is at 1.53 + 0.03 = 1.56, the height the lamp and the jar stand at. The
        // two rows multiply into 7 by 7 drawers, 1.89 by 1.33, which fit the 2 by 1.5 front.
        wall.NewChild("Chest", new Model
        {
            { Materials.DarkOak, Shape.Box(2, 1.5f, 0.5f).At(0, 0.75f, -0.25f) },
            { Materials.Oak, Shape.Box(2.1f, 0.06f, 0.58f).At(0, 1.53f, -0.27f) },
            { Decor.Printed("drawer"), Shape.Decal(0.27f, 0.19f).Row(7, 0.27f, 0, 0).Row(7, 0, 0.19f, 0).At(0, 0.8f, -0.505f) },
            { Materials.Brass, Decor.Cog(18, 0.24f, seenFrom: 1.7f).Turned(12, 0, 0).At(0.2f, 1.8f, -0.12f) },
        }
            .Put(Decor.SignalLamp(Color.Hex(0xe0402c), lit: true), -0.7f, 1.56f, -0.28f, turn: -15)
            .Put(Decor.Jar(Materials.Copper), -0.3f, 1.56f, -0.3f)
            .Put(Furnishing.ClockFace(0.13f, 10.2f, Materials.Oak), 0.72f, 1.72f, -0.25f), new Vector3(-1.5f, 0, 0))
            .AsRemark(Term.Of("works.remark.chest"));
        wall.AddSconce(-1.5f, 2.5f);

        wall.NewChild("Drawing", new Model { { Decor.Printed("blueprint"), Shape.Decal(0.8f, 0.6f).Turned(0, 0, 2) } },
            new Vector3(-3.1f, 1.9f, -0.01f));
        wall.NewChild("Crates", new Model().Put(Decor.Crate(0.7f), 0, 0, -0.5f, turn: 8)
            .Put(Decor.Crate(0.45f), 0.05f, 0.7f, -0.5f, turn: -14), new Vector3(-3.1f, 0, 0));
    }
}
