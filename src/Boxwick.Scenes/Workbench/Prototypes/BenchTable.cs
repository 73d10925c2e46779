namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>An oak table with a green baize top, for what is worked lying down. Its children stand on the top.</summary>
internal static class BenchTable
{
    public const float Top = 0.8f;

    public static Entity Build(Entity place, string name, float width, float depth)
    {
        var (x, z) = (width / 2 - 0.05f, depth / 2 - 0.06f);
        var leg = Shape.Lathe("M0 0H.025L.02 .04L.036 .5Q.05 .56 .026 .6L.04 .64V.74H0").At(x, 0, z).PairedX().PairedZ();
        return place.NewChild(name, new Model
        {
            { Materials.DarkOak, leg, Shape.Box(width - 0.1f, 0.1f, depth - 0.1f).At(0, Top - 0.09f, 0) },
            { Materials.Oak, Shape.Box(width + 0.06f, 0.04f, depth + 0.06f, bevel: 0.012f).At(0, Top - 0.02f, 0) },
            { Materials.Painted(0x3f5a44), Shape.Plane(width - 0.02f, depth - 0.02f).Lying().At(0, Top + 0.0005f, 0) },
        }).NewChild($"{name}-top", new Vector3(0, Top, 0));
    }
}
