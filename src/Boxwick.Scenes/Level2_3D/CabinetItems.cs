namespace Boxwick.Scenes.Level2_3D;

/// <summary>Everything that can be carried in the cabinet, and its model. Each model stands upright about its middle and faces -z.</summary>
internal static class CabinetItems
{
    private static readonly Sheet Icons = Sheet.Load("cabinet/items");

    public static readonly Item WindingKey = new(nameof(WindingKey), Icons["winding-key"], Term.Of("cabinet.item.winding-key"));
    public static readonly Item ToothKey = new(nameof(ToothKey), Icons["tooth-key"], Term.Of("cabinet.item.tooth-key"));
    public static readonly Item Screwdriver = new(nameof(Screwdriver), Icons["screwdriver"], Term.Of("cabinet.item.screwdriver"));
    public static readonly Item GlassStraw = new(nameof(GlassStraw), Icons["glass-straw"], Term.Of("cabinet.item.glass-straw"));
    public static readonly Item CapHandle = new(nameof(CapHandle), Icons["cap-handle"], Term.Of("cabinet.item.cap-handle"));
    public static readonly Item Diamond = new(nameof(Diamond), Icons["diamond"], Term.Of("cabinet.item.diamond"));
    public static readonly Item HookedEar = new(nameof(HookedEar), Icons["hooked-ear"], Term.Of("cabinet.item.hooked-ear"));
    public static readonly Item Lens = new(nameof(Lens), Icons["lens"], Term.Of("cabinet.item.lens"));
    public static readonly Item WhiteGem = new(nameof(WhiteGem), Icons["white-gem"], Term.Of("cabinet.item.white-gem"));
    public static readonly Item RedGem = new(nameof(RedGem), Icons["red-gem"], Term.Of("cabinet.item.red-gem"));
    public static readonly Item OrangeGem = new(nameof(OrangeGem), Icons["orange-gem"], Term.Of("cabinet.item.orange-gem"));

    /// <summary>There are three, and each fits any peg of the gear panel.</summary>
    public static readonly Item Gear = new(nameof(Gear), Icons["gear"], Term.Of("cabinet.item.gear"));

    /// <summary>It stays in the bar once it has been set in the maze's cup.</summary>
    public static readonly Item BloodGlass = new(nameof(BloodGlass), Icons["blood-glass"], Term.Of("cabinet.item.blood-glass"));

    /// <summary>What the carousel offers after peekholes 1 to 4.</summary>
    public static readonly Item[] Carousel = [WindingKey, Screwdriver, GlassStraw, CapHandle];

    /// <summary>How far up the winding key's shaft the middle of its bow stands, and how far its rings reach about their middles.</summary>
    public const float WindingKeyBow = 0.028f, WindingKeyRing = 0.013f;

    /// <summary>8 cm tall, with the bow at the top.</summary>
    public static Model WindingKeyModel() => new()
    {
        {
            Materials.Brass,
            Shape.Extrude(Outline.Circle(WindingKeyRing).Row(2, 0.04f, 0) + Outline.Rectangle(0.03f, 0.008f) - Outline.Circle(0.005f).Row(2, 0.04f, 0), 0.005f)
                .At(0, WindingKeyBow, 0),
            Shape.Lathe("M0 -.04H.004V.022H0")
        },
        { Materials.Iron, Shape.Box(0.005f, 0.008f, 0.005f).At(0, -0.042f, 0) },
    };

    /// <summary>10 cm tall: a molar on the bow of a key.</summary>
    public static Model ToothKeyModel() => new()
    {
        { Materials.Ivory, Shape.Extrude(Outline.Path("M-.02 .03Q-.024 .054 -.01 .056Q-.002 .056 0 .05Q.002 .056 .01 .056Q.024 .054 .02 .03Q.016 .016 .01 .008L.006 .02Q.003 .024 0 .024Q-.003 .024 -.006 .02L-.01 .008Q-.016 .016 -.02 .03Z"), 0.014f, bevel: 0.003f) },
        {
            Materials.Brass,
            Shape.Lathe("M0 -.046H.004V.012H0"),
            Shape.Extrude(Outline.Path("M0 -.044H.016V-.037H.01V-.032H.016V-.025H0Z"), 0.004f)
        },
    };

    /// <summary>11 cm long, the handle at the top.</summary>
    public static Model ScrewdriverModel() => new()
    {
        { Materials.RedEnamel, Shape.Lathe("M0 .01H.01Q.013 .03 .012 .05Q.01 .056 0 .056") },
        { Materials.Brass, Shape.Lathe("M0 .004H.011V.012H0") },
        { Materials.Steel, Shape.Lathe("M0 -.054H.002V.004H0"), Shape.Box(0.006f, 0.006f, 0.0015f).At(0, -0.054f, 0) },
    };

    /// <summary>12 cm long, bent at its foot.</summary>
    public static Model GlassStrawModel() => new()
    {
        { Materials.Glass, Shape.Tube(0.005f, new(0, 0.06f, 0), new(0, -0.03f, 0), new(0.006f, -0.05f, 0), new(0.024f, -0.058f, 0)) },
        { Materials.Brass, Shape.Lathe("M.004 .056H.0065V.066H.004").PairedY().At(0, -0.004f, 0) },
    };

    /// <summary>9 cm across: a ring to turn it by, an arm and a square socket.</summary>
    public static Model CapHandleModel() => new()
    {
        {
            Materials.Brass,
            Shape.Extrude(Outline.Circle(0.016f) - Outline.Circle(0.008f), 0.006f).At(-0.03f, 0, 0),
            Shape.Box(0.05f, 0.01f, 0.006f).At(0.002f, 0, 0),
            Shape.Box(0.012f, 0.024f, 0.012f).At(0.032f, 0, 0)
        },
        { Materials.DarkOak, Shape.Box(0.008f, 0.01f, 0.013f).At(0.032f, 0, 0) },
    };

    /// <summary>The three gems, each 3 cm across: round, three-cornered and square, in the order of the window's doors.</summary>
    public static Item[] Gems => [WhiteGem, RedGem, OrangeGem];

    public static Model GemModel(Item gem)
    {
        var (color, shape) = gem == WhiteGem ? (0xf4f6f8, Shape.Lathe("M0 -.008H.012Q.016 -.008 .016 -.004V.004Q.016 .008 .012 .008H0").Facing())
            : gem == RedGem ? (0xc8283a, Shape.Extrude(Outline.Polygon((0, 0.017f), (0.015f, -0.009f), (-0.015f, -0.009f)), 0.014f, bevel: 0.003f))
            : (0xf0902a, Shape.Box(0.03f, 0.03f, 0.014f, bevel: 0.004f));
        return new() { { new Material { Color = Color.Hex(color), Roughness = 0.1f, Emission = Color.Hex(color) * 0.25f }, shape } };
    }

    /// <summary>5 cm across, standing on its point.</summary>
    public static Model DiamondModel() => new()
    {
        { new Material { Color = Color.Hex(0xdff4fb), Metal = 0.2f, Roughness = 0.05f, Emission = Color.Hex(0x6a98b0) * 0.6f }, Shape.Lathe("M0 -.026L.024 .004L.016 .014H0", sides: 8) },
    };
}
