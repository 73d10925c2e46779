namespace Boxwick.Scenes.Level2_3D.Characters;

/// <summary>
/// The bee and the butterfly, about four centimetres long, standing on their feet at the origin and facing -z. Each has its wings on
/// hinges that its animation beats, and a body material of its own, which glows at the end.
/// </summary>
internal static class InsectModels
{
    public static Sheet Art => Sheet.Load("cabinet/insects");

    /// <summary>The bee's body: a striped abdomen, a furred thorax, a black head with its feelers, six legs and two glassy wings.</summary>
    public static (Entity Body, MeshVisual Model, Material Glow, Entity[] Wings) Bee(Entity parent)
    {
        var amber = new Material { Color = Color.Hex(0xe2a22a), Roughness = 0.5f };
        var fur = new Material { Color = Color.Hex(0x9a6420), Roughness = 1 };
        var black = new Material { Color = Color.Hex(0x1c1612), Roughness = 0.45f };
        var body = parent.NewChild("bee");
        var model = body.NewChild("model", new Model
        {
            { amber, Shape.Lathe("M0 0Q.008 .001 .0085 .009Q.008 .018 .001 .021H0", sides: 12).Turned(90, 0, 0).At(0, 0.0085f, 0.003f) },
            {
                black,
                Shape.Ring(0.0082f, 0.0011f).Row(3, 0, 0, 0.0052f).Turned(90, 0, 0).At(0, 0.0085f, 0.0135f),
                Shape.Sphere(0.0048f).At(0, 0.009f, -0.0095f),
                Shape.Tube(0.0005f, new(0.002f, 0.012f, -0.012f), new(0.004f, 0.017f, -0.016f), new(0.006f, 0.018f, -0.02f)).PairedX(),
                Shape.Tube(0.0006f, new(0.003f, 0.006f, 0), new(0.009f, 0.004f, 0.001f), new(0.01f, 0, 0.002f)).Row(3, 0, 0, 0.004f).PairedX()
            },
            { fur, Shape.Sphere(0.0062f).At(0, 0.0085f, -0.003f) },
        }).Require<MeshVisual>();
        var wing = Shape.Flat(Outline.Circle(0.009f).Scaled(0.42f, 1).At(0, 0.009f)).Turned(90, 0, 0);
        var wings = new[] { 1f, -1f }.Select(side =>
        {
            var hinge = body.NewChild(side > 0 ? "right-wing" : "left-wing", new Vector3(0.002f * side, 0.014f, -0.003f));
            hinge.NewChild("wing", Materials.Glass, wing.Turned(0, 28 * side, 0)).Require<MeshVisual>().CastsShadows = false;
            return hinge;
        }).ToArray();
        return (body, model, amber, wings);
    }

    /// <summary>The butterfly: a slender dark body and two painted wings that meet over its back.</summary>
    public static (Entity Body, MeshVisual Model, MeshVisual[] Wings, Material BodyGlow, Material WingGlow, Entity[] Hinges) Butterfly(Entity parent)
    {
        var body = parent.NewChild("butterfly");
        var dark = new Material { Color = Color.Hex(0x2a1a12), Roughness = 0.6f };
        var model = body.NewChild("model", new Model
        {
            {
                dark,
                Shape.Lathe("M0 0Q.0022 .004 .0022 .016Q.002 .026 0 .03", sides: 8).Turned(90, 0, 0).At(0, 0.004f, -0.014f),
                Shape.Tube(0.0004f, new(0.001f, 0.005f, -0.014f), new(0.004f, 0.01f, -0.022f), new(0.006f, 0.012f, -0.027f)).PairedX()
            },
        }).Require<MeshVisual>();
        var paint = new Material { Texture = Art["wing"], TextureRepeats = false, Cutoff = 0.5f, DoubleSided = true, Roughness = 0.8f };
        const float span = 0.026f;
        var half = Shape.Flat(Outline.Of(Art["wing"], span).At(span / 2, 0)).Pictured().Turned(90, 0, 0);
        var hinges = new[] { 1f, -1f }.Select(side =>
            body.NewChild(side > 0 ? "right-wing" : "left-wing", new Vector3(0, 0.005f, 0))).ToArray();
        MeshVisual[] wings = [hinges[0].NewChild("wing", paint, half).Require<MeshVisual>(), hinges[1].NewChild("wing", paint, half.Scaled(-1, 1, 1)).Require<MeshVisual>()];
        body.Active = false;
        return (body, model, wings, dark, paint, hinges);
    }
}
