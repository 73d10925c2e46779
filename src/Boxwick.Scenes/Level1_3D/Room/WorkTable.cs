namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>The great oak table that the receiver stands on.</summary>
internal static class WorkTable
{
    public const float Edge = 1.35f;
    public const float Apron = Edge - 0.07f;

    private const int Planks = 9;
    private const float Thickness = 0.07f;

    public static void Build(Entity room)
    {
        const float plank = 2 * Edge / Planks;
        const float under = Works.TableTop - Thickness;
        var leg = Shape.Lathe("M0 0H.05Q.085 .05 .05 .1L.06 .13L.095 .42Q.11 .5 .06 .53L.09 .56V.6H0")
            + Shape.Box(0.19f, 0.2f, 0.19f).At(0, 0.67f, 0);
        room.NewChild("Table", new Model
        {
            {
                new Material { Texture = Sheet.Load("surfaces")["oak-wood"], Color = Color.Hex(0xb0a8a0), Roughness = 0.6f },
                Shape.Box(2 * Edge, Thickness, plank, 0.006f).Row(Planks, 0, 0, plank).At(0, Works.TableTop - Thickness / 2, 0).Tiled(0.8f)
            },
            {
                Materials.DarkOak,
                Shape.Box(2 * Apron - 0.1f, 0.19f, 0.04f).At(0, under - 0.095f, Apron - 0.02f).AroundY(4),
                Shape.Box(2 * Apron - 0.2f, 0.06f, 0.06f).At(0, Works.Floor + 0.2f, Apron - 0.08f).AroundY(4),
                leg.At(Apron - 0.08f, Works.Floor, Apron - 0.08f).AroundY(4)
            },
        });
    }
}
