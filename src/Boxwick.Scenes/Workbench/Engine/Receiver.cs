/*
 * Builds the wireless set under the bench entity and returns it, so that the caller can move it as
 * a whole. Build makes the fixed body as one model, then adds the tube, gauges, valves and pilot
 * lamps as children placed against Front and Top. The tube's picture is live: BuildTube sets up a
 * small studio with its own camera, which draws into the texture that the tube's material shows.
 */
namespace Boxwick.Scenes.Workbench.Engine;

/// <summary>An enamelled wireless set with glowing valves, gauges and a picture tube that shows a second camera's view.</summary>
internal static class Receiver
{
    /// <summary>
    /// Half the body's depth of 0.4, on the negative side of z, which is the face towards the
    /// viewer.
    /// </summary>
    private const float Front = -0.2f;
    /// <summary>
    /// The upper face of the top board. The two boards are 0.045 thick and centred at 0.27 ±
    /// 0.2475, so they span 0 to 0.045 and 0.495 to 0.54.
    /// </summary>
    private const float Top = 0.54f;

    public static Entity Build(Entity bench, Finishes finishes)
    {
        var screw = Shape.Sphere(0.008f).Scaled(1, 1, 0.6f);
        var key = Shape.Cylinder(0.022f, 0.03f, 0.008f).Facing();
        // One screw is mirrored to four corners about the origin, and only then moved to the
        // middle of the face; moving it first would put the copies in the wrong places.
        var set = bench.NewChild("Receiver", new Model
        {
            { finishes.Enamel, Shape.Box(0.72f, 0.48f, 0.4f, 0.025f).At(0, 0.28f, 0) },
            { finishes.DarkOak, Shape.Box(0.79f, 0.045f, 0.47f, 0.012f).Row(2, 0, Top - 0.045f, 0).At(0, Top / 2, 0) },
            { finishes.Ivory, Shape.Frame(0.42f, 0.32f, 0.028f, 0.04f, 0.04f).At(-0.11f, 0.315f, Front) },
            { finishes.Ivory, key.Row(5, 0.062f, 0, 0).At(-0.15f, 0.1f, Front - 0.02f) },
            { finishes.Wine, key.At(0.04f, 0.1f, Front - 0.02f) },
            { finishes.Iron, Shape.Box(0.42f, 0.07f, 0.02f).At(-0.11f, 0.1f, Front) },
            { finishes.Iron, Shape.Box(0.012f, 0.014f, 0.26f).Row(8, 0, 0.034f, 0).At(0.364f, 0.28f, 0) },
            { finishes.Brass, Shape.Frame(0.32f, 0.34f, 0.016f, 0.014f, 0.03f).Turned(0, -90, 0).At(0.362f, 0.28f, 0) },
            { finishes.Brass, screw.At(0.335f, 0.2f, 0).PairedX().PairedY().At(0, 0.275f, Front) },
        });
        BuildTube(set);
        BuildGauge(set.NewChild("Upper gauge", new Vector3(0.225f, 0.39f, Front)), finishes, swing: 70);
        BuildGauge(set.NewChild("Lower gauge", new Vector3(0.225f, 0.225f, Front)), finishes, swing: -50);
        BuildValves(set.NewChild("Valves", new Vector3(-0.05f, Top, 0)), finishes);

        var pilot = new Material { Color = Color.Black, Emission = new Color(0.3f, 1, 0.45f) * 4 };
        // The lit lamp takes the left ring at -0.052, and the two dark ones, 0.026 either side of
        // 0.026, take the rings at 0 and 0.052.
        set.NewChild("Pilot lamps", new Model
        {
            { finishes.Brass, Shape.Ring(0.016f, 0.005f).Facing().Row(3, 0.052f, 0, 0) },
            { pilot, Shape.Sphere(0.014f).At(-0.052f, 0, 0) },
            { finishes.Wine, Shape.Sphere(0.014f).Row(2, 0.052f, 0, 0).At(0.026f, 0, 0) },
        }, new Vector3(0.225f, 0.1f, Front));
        return set;
    }

    private static void BuildTube(Entity set)
    {
        // The 4:3 picture is close to the tube's 0.38 by 0.28, so it is hardly stretched.
        var picture = new RenderTarget(512, 384);
        // The studio is a separate root, 50 below the scene, so its trace and text stay out of the
        // room's view, and moving the set does not move it.
        var studio = new Entity("Studio") { LocalPosition = new Vector3(0, -50, 0) };
        studio.NewChild("Camera", -Vector3.UnitZ)
            .Add(new Camera { Target = picture, Orthographic = true, OrthographicSize = 1.6f, Background = Color.Grey(0.13f) });
        studio.NewChild("Trace", new Vector3(0, -0.6f, 0)).Add(new SpriteVisual { Sprite = Finishes.Art["trace"] });
        studio.NewChild("Time", new Vector3(0, 0.7f, 0))
            .Add(new Label { Text = "11:55", Font = Font.Mono, Style = TextStyle.Bold, FontSize = 1.1f });

        var phosphor = new Material
        {
            Texture = picture,
            TextureRepeats = false,
            Color = Color.Grey(0.3f),
            Emission = new Color(0.45f, 1, 0.55f) * 1.8f,
            Roughness = 0.2f,
            Effect = MaterialEffect.ScreenNoise,
            NoiseStrength = 0.1f,
        };
        // Both sines are 0 at the edges and 1 in the middle, so the rim stays flat while the
        // centre, at u = v = 0.5, comes forward by the full 0.014.
        var bulge = Shape.Cloth(10, 8, (u, v) => new((u - 0.5f) * 0.38f, (v - 0.5f) * 0.28f, -0.014f * float.SinPi(u) * float.SinPi(v)));
        set.NewChild("Tube", phosphor, bulge, new Vector3(-0.11f, 0.315f, Front - 0.004f));
    }

    private static void BuildGauge(Entity gauge, Finishes finishes, float swing)
    {
        gauge.Show(new Model
        {
            { finishes.Brass, Shape.Lathe("M.074 0 Q.074 .024 .064 .024 Q.058 .024 .058 .008").Facing() },
            { finishes.Dial, Shape.Flat(Outline.Circle(0.06f)).Pictured().At(0, 0, -0.008f) },
        });
        gauge.NewChild("Glass", finishes.Glass, Shape.Lathe("M.06 .02 Q.035 .03 0 .03").Facing());
        // The needle is drawn around its pivot at the origin, with a short tail below it, and its
        // tip at 0.05 stays within the dial's 0.06.
        var hand = Outline.Polygon((-0.004f, -0.014f), (0, 0.05f), (0.004f, -0.014f)) + Outline.Circle(0.007f);
        // At -0.013 the needle lies between the dial at -0.008 and the glass in front. It swings
        // from upright to the given angle and back, and the sign of swing chooses the side.
        gauge.NewChild("Needle", finishes.Iron, Shape.Extrude(hand, 0.003f), new Vector3(0, 0, -0.013f))
            .LocalRotateTo(swing, 2.5f, Ease.InOutSine).Looping(style: LoopStyle.BackAndForth);
    }

    private static void BuildValves(Entity valves, Finishes finishes)
    {
        // Base, filament, rod and bulb all go through this one row, so they stay lined up on the
        // same four centres.
        static Shape Four(Shape one) => one.Row(4, 0.13f, 0, 0);

        valves.Show(new Model
        {
            { finishes.Brass, Four(Shape.Lathe("M.046 0 L.046 .008 L.034 .016 L.034 .036 L0 .036")) },
            { finishes.Filament, Four(Shape.Ring(0.011f, 0.0035f).Row(6, 0, 0.012f, 0).At(0, 0.095f, 0)) },
            { finishes.Iron, Four(Shape.Cylinder(0.004f, 0.1f).At(0, 0.085f, 0)) },
        });
        var bulb = Shape.Lathe("M.028 .036 C.028 .06 .044 .08 .042 .12 Q.04 .165 .006 .172 L0 .184");
        // The glass is copied before it is tinted, because the original also covers the gauges and
        // the flask.
        var amber = finishes.Glass.Copy();
        (amber.Color, amber.Emission) = (Color.Hex(0xffb060, 0.2f), new Color(1, 0.6f, 0.3f));
        valves.NewChild("Bulbs", amber, Four(bulb));
        valves.NewChild("Glow", new Vector3(0, 0.14f, 0)).Add(new Light { Color = new Color(1, 0.6f, 0.3f), Range = 1.2f });
    }
}
