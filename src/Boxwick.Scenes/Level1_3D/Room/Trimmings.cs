/*
 * Supplies small detail in two separate ways. Of returns a model in the space of one cabinet face,
 * for the caller to place, while Scatter adds its entities to the room itself, measured from the
 * table top. Grille serves Of alone, and the two entry points share no state.
 */
namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>What fills the cabinet and the table between the mechanisms: gauges, louvres, cables and the keeper's odds and ends.</summary>
internal static class Trimmings
{
    /// <summary>In the space of the face that looks to that side.</summary>
    public static Model Of(float side)
    {
        var decor = new Decor();
        var trim = Fittings.Screws(1.06f, 0.88f, 0, radius: 0.008f);
        // Matches the side's exact value, so pass one of the Side constants and not a computed
        // angle. A side without an arm of its own gets just the screws.
        return side switch
        {
            Side.West => trim.Put(decor.Gauge(0.05f), -0.45f, 0.33f).Put(decor.Gauge(0.05f), 0.45f, 0.33f)
                .Put(Grille(0.12f, 6), -0.45f, -0.32f),
            Side.South => trim.Put(decor.Gauge(0.06f), -0.42f, -0.18f).Put(Grille(0.16f, 5), -0.42f, -0.35f),
            Side.North => trim.Add(decor.Gauge(0.056f), shape => shape.Row(2, 0.17f, 0, 0).At(0.02f, 0.33f, 0))
                .Put(Grille(0.28f, 3), 0.02f, -0.385f).Put(Grille(0.22f, 5), 0.37f, -0.35f)
                .Add(Materials.Brass, Shape.Box(0.31f, 0.07f, 0.008f).At(0.02f, 0.19f, 0))
                .Add(Decor.Printed("sign", glow: 0.2f), Shape.Decal(0.3f, 0.06f).At(0.02f, 0.19f, -0.0045f))
                .Put(Grille(0.26f, 3), -0.35f, -0.385f)
                .Add(Materials.Brass, Shape.Frame(0.25f, 0.12f, 0.009f, 0.012f, corner: 0.006f).At(0.37f, 0.37f, 0))
                .Add(Decor.Printed("wiring", glow: 0.15f), Shape.Decal(0.235f, 0.105f).At(0.37f, 0.37f, -0.002f)),
            _ => trim,
        };
    }

    public static void Scatter(Entity room)
    {
        // The floor's height as seen from the table top, which is y = 0 for the cable, so it is
        // negative when the floor is lower.
        const float drop = Works.Floor - Works.TableTop;
        // Leaves the table between x = 1.3 and 1.4, as the edge is at 1.35, and ends by the north
        // wall at x = 0.5. That is below the switchboard: 1.1 along a wall whose middle is at
        // -0.6.
        var cable = Shape.Tube(0.016f, new(0.6f, 0.02f, 0.3f), new(0.9f, 0.016f, 0.36f), new(1.3f, 0.018f, 0.42f), new(1.4f, -0.1f, 0.44f),
            new(1.44f, drop + 0.15f, 0.55f), new(1.6f, drop + 0.03f, 0.9f), new(1.2f, drop + 0.03f, 2.2f), new(0.5f, drop + 0.03f, 3.2f));
        // Heights keep flat things from sharing a plane: the blueprint lies at 0.002, and the red
        // rod, 0.005 in radius at 0.007, just touches it.
        room.NewChild("Odds and ends", new Model
        {
            { Materials.Bakelite, cable },
            { Decor.Printed("blueprint"), Shape.Decal(0.48f, 0.36f).Lying().Turned(0, 62, 0).At(-1.02f, 0.002f, -0.92f) },
            {
                Materials.Brass,
                Decor.Cog(16, 0.07f, seenFrom: 0.5f).Lying().At(-0.92f, 0.006f, -1.08f),
                Decor.Cog(10, 0.04f, seenFrom: 0.5f).Lying().At(-0.8f, 0.003f, -1.16f)
            },
            { Materials.Copper, Decor.Cog(12, 0.055f, seenFrom: 0.5f).Lying().At(1.12f, 0.004f, -0.2f) },
            { Materials.RedEnamel, Shape.Lathe("M0 0H.005V.15L0 .17", sides: 6).Lying().Turned(0, 25, 0).At(-1.18f, 0.007f, -0.85f) },
        }, new Vector3(0, Works.TableTop, 0));

        // By itself, so that the cabinet hides it from the far side of the table.
        room.NewChild("Oil can", Materials.Copper, Shape.Lathe("M0 0H.05Q.055 .05 .014 .07L.004 .19H0"), new Vector3(-0.55f, Works.TableTop, -1.17f));
    }

    /// <summary>
    /// The 0.022 has to match the pitch in Decor.Louvres, or the slats no longer fill the frame.
    /// Six slats make an opening about 0.132 high.
    /// </summary>
    private static Model Grille(float width, int slats) => new()
    {
        { Materials.Soot, Shape.Plane(width, slats * 0.022f).At(0, 0, -0.001f) },
        { Materials.Brass, Shape.Frame(width + 0.016f, slats * 0.022f + 0.016f, 0.009f, 0.014f, corner: 0.006f) },
        { Materials.Iron, Decor.Louvres(slats, width).At(0, 0, -0.003f) },
    };
}
