namespace Boxwick.Scenes.Level2_3D.Room;

/// <summary>
/// What stands round the walls: the four things that the telescope sights (a candle, a chessman on its table, the tall clock and
/// the rose on the coffin), the three little tables that the corrupted soul prowls between, and the north window.
/// </summary>
internal static class Furniture
{
    public static readonly Vector3 Candle = new(1.95f, 0, 1.95f);
    public static readonly Vector3 ChessTable = new(2.2f, 0, -0.8f);
    public static readonly Vector3 TallClock = new(-1.3f, 0, Panelling.Half);
    public static readonly Vector3 Coffin = new(-2.15f, 0, 0.8f);

    /// <summary>The corrupted soul's three tables, each the middle of its foot.</summary>
    public static readonly Vector3[] SoulTables = [new(-2, 0, -2), new(0.3f, 0, 2.2f), new(2.2f, 0, 0.6f)];

    public static void Build(Entity room)
    {
        room.NewChild("Candle stand", CandleStand(), Candle).AddGlow(new Vector3(0, 1.42f, 0), Lamplight.Warm, intensity: 1.1f, range: 1.6f);
        room.NewChild("Chess table", ChessSet(), ChessTable).LocalEuler = new Vector3(0, -90, 0);
        var clock = room.NewChild("Tall clock", LongCase(), TallClock);
        clock.AddAmbience(Sounds.ClockTicking.Scaled(0.5f), 4);
        room.NewChild("Coffin", CoffinOnTrestles(), Coffin);
        foreach (var (index, at) in SoulTables.Index())
            room.NewChild($"Soul table {index + 1}", SideTable(), at);

        var art = Sheet.Load("cabinet/room");
        room.NewChild("North window", new Model
        {
            { new Material { Texture = art["night"], TextureRepeats = false, Unlit = true, Color = Color.Grey(0.8f) }, Shape.Decal(0.8f, 1.2f) },
            {
                Materials.DarkOak,
                Shape.Frame(0.96f, 1.36f, 0.08f, 0.12f),
                Shape.Box(0.8f, 0.03f, 0.04f).At(0, 0, -0.02f),
                Shape.Box(0.03f, 1.2f, 0.04f).At(0, 0, -0.02f),
                Shape.Box(1.1f, 0.05f, 0.16f, 0.01f).At(0, -0.7f, -0.06f)
            },
            { Materials.Glass, Shape.Plane(0.8f, 1.2f).At(0, 0, -0.03f) },
        }, new Vector3(0.75f, 1.55f, Panelling.Half - 0.02f));
    }

    // Its wax glows a little about the flame, so that the telescope, which sights it in a dim corner, shows a cream candle and not a grey one.
    private static Model CandleStand() => new()
    {
        { Materials.Brass, Shape.Lathe("M0 0H.16Q.15 .04 .05 .05L.03 .12V1.2L.05 1.24H.09Q.1 1.27 .05 1.28H0", sides: 16) },
        {
            new Material { Color = Color.Hex(0xf1e4c6), Roughness = 0.6f, Emission = Color.Hex(0xa08a64) },
            Shape.Lathe("M0 1.28H.028V1.41L.02 1.415L.004 1.42H0", sides: 12)
        },
        { Materials.Soot, Shape.Cylinder(0.002f, 0.014f).At(0, 1.425f, 0) },
        { Materials.Lamp(new Color(1, 0.68f, 0.3f), lit: true), Shape.Lathe("M0 0Q.012 .01 .008 .026L0 .05", sides: 8).At(0, 1.43f, 0) },
    };

    /// <summary>A small table against the wall with a board in play; the white king stands alone on its middle.</summary>
    private static Model ChessSet()
    {
        var king = Shape.Lathe("M0 0H.02Q.022 .008 .012 .012L.008 .05L.014 .056L.008 .06Q.012 .07 .006 .076H0", sides: 12);
        var pawn = Shape.Lathe("M0 0H.014Q.015 .006 .008 .008L.005 .026Q.011 .03 .008 .036Q.004 .04 0 .04", sides: 10);
        // The squares lie edge to edge on the top and inside the board's frame, which stands above them, so only their faces are seen.
        var squares = new Model();
        for (var i = 0; i < 8; i++)
            for (var j = 0; j < 8; j++)
                squares.Add((i + j) % 2 == 0 ? Materials.Ivory : Materials.DarkOak,
                    Shape.Plane(0.045f, 0.045f).Lying().At((i - 3.5f) * 0.045f, 0.754f, (j - 3.5f) * 0.045f));
        return squares.Add(new Model
        {
            {
                Materials.Oak,
                Shape.Box(0.5f, 0.03f, 0.5f, 0.008f).At(0, 0.735f, 0),
                Shape.Lathe("M.03 0H.045L.03 .2V.6L.04 .66V.72H.03", sides: 10).Row(2, 0.4f, 0, 0).Row(2, 0, 0, 0.4f)
            },
            { Materials.DarkOak, Shape.Frame(0.38f, 0.38f, 0.012f, 0.01f).Lying().At(0, 0.755f, 0), Shape.Box(0.44f, 0.08f, 0.44f).At(0, 0.68f, 0) },
            { Materials.Ivory, king.Scaled(1.5f).At(0.0225f, 0.754f, 0.0225f), pawn.Row(3, 0.09f, 0, 0).At(0, 0.754f, -0.1125f) },
            { Materials.Bakelite, pawn.Row(3, 0.09f, 0, 0).At(0.045f, 0.754f, 0.1125f), king.At(-0.1125f, 0.754f, 0.1575f) },
        }, shape => shape);
    }

    /// <summary>A long-case clock with a brass face, stopped at twenty to four.</summary>
    private static Model LongCase() => new Model
    {
        {
            Materials.DarkOak,
            Shape.Box(0.52f, 0.3f, 0.3f, 0.012f).At(0, 0.15f, -0.15f),
            Shape.Box(0.42f, 1.25f, 0.24f, 0.008f).At(0, 0.92f, -0.14f),
            Shape.Box(0.5f, 0.5f, 0.28f, 0.012f).At(0, 1.8f, -0.15f),
            Shape.Extrude(Outline.Path("M-.27 0H.27V.05Q.12 .05 0 .18Q-.12 .05 -.27 .05Z"), 0.3f, bevel: 0.006f).At(0, 2.05f, -0.15f)
        },
        {
            Materials.Oak,
            Shape.Frame(0.3f, 0.9f, 0.03f, 0.02f, corner: 0.04f).At(0, 0.92f, -0.265f),
            Shape.Lathe("M0 0H.02Q.025 .03 0 .06", sides: 10).Row(3, 0.2f, 0, 0).At(0, 2.23f, -0.15f)
        },
        { Materials.Glass, Shape.Plane(0.26f, 0.86f).At(0, 0.92f, -0.262f) },
        {
            Materials.Brass,
            Shape.Box(0.012f, 0.7f, 0.01f).At(0, 1.0f, -0.2f),
            Shape.Cylinder(0.07f, 0.016f).Facing().At(0, 0.62f, -0.21f),
            Shape.Frame(0.42f, 0.42f, 0.02f, 0.02f).At(0, 1.8f, -0.3f)
        },
    }.Put(Furnishing.ClockFace(0.17f, 3.67f, Materials.Brass), 0, 1.8f, -0.3f);

    /// <summary>A plain coffin on two trestles, lying north to south, with a single red rose on its lid.</summary>
    private static Model CoffinOnTrestles()
    {
        var petals = Materials.Painted(0x9e2331);
        var leaves = Materials.Painted(0x3d6a36);
        (petals.DoubleSided, leaves.DoubleSided) = (true, true);
        var plan = Outline.Polygon((-0.2f, -0.95f), (0.2f, -0.95f), (0.28f, 0.45f), (0.2f, 0.95f), (-0.2f, 0.95f), (-0.28f, 0.45f));
        var trestle = Shape.Box(0.5f, 0.05f, 0.06f).At(0, 0.5f, 0) + Shape.Box(0.05f, 0.52f, 0.05f).Turned(0, 0, 12).At(0.2f, 0.25f, 0).PairedX();
        return new Model
        {
            { Materials.DarkOak, Shape.Extrude(plan, 0.38f, bevel: 0.01f).Lying().At(0, 0.72f, 0), trestle.Row(2, 0, 0, 1.3f) },
            { Materials.Oak, Shape.Extrude(plan.Scaled(1.04f, 1.02f), 0.05f, bevel: 0.01f).Lying().At(0, 0.93f, 0) },
            { Materials.Brass, Shape.Ring(0.03f, 0.006f).Turned(0, 90, 0).Row(2, 0, 0, 0.6f).At(0.26f, 0.74f, 0.1f).PairedX() },
            { petals, Rose().Turned(0, -20, -55).At(0.01f, 0.972f, 0.2f) },
            {
                leaves,
                Sepals().Turned(0, -20, -55).At(0.01f, 0.972f, 0.2f),
                Shape.Tube(0.003f, new(0, 0.96f, 0.2f), new(-0.02f, 0.962f, 0.05f), new(0.01f, 0.962f, -0.12f)),
                Leaf.Lying().Turned(0, 30, 0).At(-0.016f, 0.963f, 0.08f),
                Leaf.Scaled(0.8f).Lying().Turned(0, 200, 0).At(0, 0.963f, -0.04f)
            },
        };
    }

    /// <summary>
    /// A rose in bloom about its stalk, which runs up y: a tight bud, four petals cupped round it and five that open out and curl over at
    /// their rims, so that the telescope that sights it sees a rose and not a red ball.
    /// </summary>
    private static Shape Rose()
    {
        var bud = Shape.Lathe("M0 .006Q.012 .006 .014 .02Q.014 .034 .005 .04H0", sides: 10);
        var inner = Petal(0.011f, 0.017f, 0.006f, 0.042f, 130, 0.004f, 0.002f).AroundY(4).Turned(0, 20, 0);
        var outer = Petal(0.01f, 0.036f, 0.004f, 0.034f, 100, 0.006f, 0.008f).AroundY(5);
        return bud + inner + outer;
    }

    private static Shape Sepals() => Petal(0.008f, 0.03f, 0.004f, -0.002f, 28, 0, 0.002f).AroundY(5).Turned(0, 36, 0);

    private static readonly Shape Leaf = Shape.Flat(Outline.Path("M0 0Q.018 .014 .042 0Q.018 -.014 0 0Z"));

    /// <summary>
    /// One petal: a curved sheet that spreads so many degrees round the stalk, from a radius and height at its foot to others at its
    /// rim, bulging outwards in its middle and dropping at the rim.
    /// </summary>
    private static Shape Petal(float footRadius, float rimRadius, float footHeight, float rimHeight, float spread, float bulge, float drop) =>
        Shape.Cloth(6, 5, (u, v) =>
        {
            var angle = (u - 0.5f) * spread * Maths.ToRadians;
            var radius = footRadius + (rimRadius - footRadius) * v + bulge * float.SinPi(u) * float.SinPi(v);
            var height = footHeight + (rimHeight - footHeight) * v - drop * v * v;
            return new Vector3(radius * MathF.Cos(angle), height, radius * MathF.Sin(angle));
        });

    private static Model SideTable() => new()
    {
        { Materials.Oak, Shape.Cylinder(0.24f, 0.025f, 0.008f).At(0, 0.7f, 0) },
        { Materials.DarkOak, Shape.Lathe("M0 .69H.05L.03 .6V.2L.06 .12L.03 .1", sides: 12), Shape.Box(0.04f, 0.03f, 0.22f).At(0, 0.02f, 0.1f).AroundY(3) },
    };
}
