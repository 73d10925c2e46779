namespace Boxwick.Scenes.Level1_3D;

/// <summary>The items that are found at one mechanism and used at another. Each stands upright about its middle and faces -z.</summary>
internal static class ItemModels
{
    /// <summary>11 cm tall, 4 cm across. The porcelain comes first, so that lighting a fuse changes that.</summary>
    public static Model Fuse() => new()
    {
        { Materials.Ivory, Shape.Lathe("M.015 -.036Q.021 0 .015 .036") },
        { Materials.Brass, Shape.Lathe("M0 .034H.019V.05L.016 .055H0").PairedY() },
        {
            Materials.RedEnamel,
            Shape.Extrude(Outline.Path("M.004 .02L-.008 -.003H-.001L-.004 -.02L.008 .004H.001Z"), 0.004f).At(0, 0, -0.017f)
        },
    };

    /// <summary>10 cm square, with the shutter at the top.</summary>
    public static Model Floppy(Item floppy) => Card(floppy, 0.1f, 0.1f, 0.006f, floppy == WorksItems.BlueFloppy ? 0x3f6fb5 : 0xe2b23a);

    /// <summary>12 by 7.6 cm.</summary>
    public static Model Cassette() => Card(WorksItems.Cassette, 0.12f, 0.076f, 0.014f, 0x35303a);

    /// <summary>8 cm square.</summary>
    public static Model Slide() => Card(WorksItems.Slide, 0.08f, 0.08f, 0.004f, 0xe6dcc0);

    /// <summary>12 cm tall, with the bow at the top.</summary>
    public static Model Key() => new()
    {
        {
            Materials.Brass,
            Shape.Extrude((Outline.Circle(0.016f).At(-0.017f, 0) + Outline.Circle(0.016f).At(0.017f, 0) + Outline.Rectangle(0.02f, 0.016f)
                - Outline.Circle(0.008f).Row(2, 0.036f, 0)).At(0, 0.044f), 0.006f),
            Shape.Lathe("M0 -.06H.005V.024H.009V.032H.005V.04H0"),
            Shape.Extrude(Outline.Path("M0 -.056H.022V-.048H.014V-.042H.022V-.034H0Z"), 0.004f)
        },
    };

    private static Model Card(Item item, float width, float height, float depth, int edge) => new()
    {
        { Materials.Painted(edge), Shape.Extrude(Outline.Rectangle(width, height, 0.004f), depth) },
        {
            new Material { Texture = item.Icon, TextureRepeats = false, Cutoff = 0.5f, Roughness = 0.5f, Emission = Color.Grey(0.15f) },
            Shape.Decal(width, height).At(0, 0, -depth / 2 - Fittings.Film)
        },
    };
}
