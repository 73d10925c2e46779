namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>The great oak table that the receiver stands on.</summary>
internal static class WorkTable
{
    public const float Edge = 1.35f;
    public const float Apron = Edge - 0.07f;
    public const float Underside = Works.TableTop - Thickness;

    private const int Planks = 9;
    private const float Thickness = 0.07f;

    public static void Build(Entity room)
    {
        const float plank = 2 * Edge / Planks;
        var table = room.NewChild("Table", new Model
        {
            {
                new Material { Texture = Sheet.Load("surfaces")["oak-wood"], Color = Color.Hex(0xb0a8a0), Roughness = 0.6f },
                Shape.Box(2 * Edge, Thickness, plank, 0.006f).Row(Planks, 0, 0, plank).At(0, Works.TableTop - Thickness / 2, 0).Tiled(0.8f)
            },
        });

        // The top is a solid slab that hides what stands below it from every view above the table, which is nearly every view; each leg
        // and each side is a part of its own, so that the top hides what it can of them, and the view leaves out what it does not take in.
        var underside = table.NewChild("Underside", new Vector3(0, Underside, 0));
        underside.LocalEuler = new Vector3(-90, 0, 0);
        underside.Add(new Facade { Size = new Vector2(2 * Edge), Depth = Thickness });
        var frame = underside.NewChild("Frame");
        frame.LocalEuler = new Vector3(90, 0, 0);

        var leg = Shape.Lathe("M0 0H.05Q.085 .05 .05 .1L.06 .13L.095 .42Q.11 .5 .06 .53L.09 .56V.6H0")
            + Shape.Box(0.19f, 0.2f, 0.19f).At(0, 0.67f, 0);
        var side = Shape.Box(2 * Apron - 0.1f, 0.19f, 0.04f).At(0, -0.095f, Apron - 0.02f)
            + Shape.Box(2 * Apron - 0.2f, 0.06f, 0.06f).At(0, Works.Floor + 0.2f - Underside, Apron - 0.08f);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var turn = 360f * quarter / 4;
            frame.NewChild($"Side {quarter}", Materials.DarkOak, side.Turned(0, turn, 0));
            frame.NewChild($"Leg {quarter}", Materials.DarkOak, leg.At(Apron - 0.08f, Works.Floor - Underside, Apron - 0.08f).Turned(0, turn, 0));
        }
    }
}
