using System.Runtime.CompilerServices;

namespace Boxwick.Scenes.Props;

/// <summary>
/// What the 3D rooms are made of. Each scene has its own set, shared by all its props: to change one thing alone, use
/// <see cref="Material.Copy"/> or its visual's <see cref="Visual.Material"/>.
/// </summary>
public sealed class Materials : Service
{
    private readonly Dictionary<string, Material> made = [];
    private Scene? scene;

    public static Material Enamel => Shared(() => Painted(0x588a80));

    public static Material CreamEnamel => Shared(() => Painted(0xe6dcc0));

    public static Material RedEnamel => Shared(() => Painted(0xa8382f));

    public static Material BlueEnamel => Shared(() => Painted(0x2c4468));

    public static Material Oak => Shared(() => Wood(Color.Hex(0xd6dadc)));

    public static Material DarkOak => Shared(() => Wood(Color.Hex(0x8d7c74)));

    /// <summary>Cloth, for linings.</summary>
    public static Material Wine =>
        Shared(() => new Material { Color = Palette.Wine, Texture = Picture("cloth"), TextureScale = new(6), Roughness = 1 });

    public static Material Brass => Shared(() => Metal("brushed-brass", Color.Hex(0xe8dcc8), roughness: 0.42f));

    public static Material Copper => Shared(() => Metal("enamel", Color.Hex(0xd0835a), roughness: 0.34f));

    public static Material Steel => Shared(() => Metal("enamel", Color.Hex(0xb4bcc0), roughness: 0.3f));

    public static Material Iron =>
        Shared(() => new Material { Texture = Picture("cast-iron"), TextureScale = new(3), Metal = 0.4f, Roughness = 0.55f });

    public static Material Bakelite => Shared(() => new Material { Color = Color.Hex(0x2b2322), Roughness = 0.28f });

    public static Material Ivory => Shared(() => new Material { Color = Color.Hex(0xefe6cf), Roughness = 0.4f });

    /// <summary>Blood, glossy and a little lit from within. <see cref="LiquidBlood"/> is the same in a tank that fills and sways.</summary>
    public static Material Blood => Shared(() => new Material { Color = Color.Hex(0x7a0c10), Roughness = 0.25f, Emission = Color.Hex(0x2a0406) });

    /// <summary>A new blood for one tank, whose fill values span <paramref name="fillRange"/> world units.</summary>
    public static Material LiquidBlood(float fillRange)
    {
        var liquid = Blood.Copy();
        liquid.Name = nameof(LiquidBlood);
        liquid.Effect = MaterialEffect.Liquid;
        liquid.FillRange = fillRange;
        return liquid;
    }

    /// <summary>The printed face of a clock, lit a little so that it reads in a dim room.</summary>
    public static Material ClockDial =>
        Shared(() => new Material { Texture = Sheet.Load("shared")["clock-dial"], TextureRepeats = false, Emission = Color.Grey(0.12f) });

    /// <summary>For slots, holes and printed marks.</summary>
    public static Material Soot => Shared(() => new Material { Color = Color.Hex(0x14100f), Roughness = 1 });

    public static Material Glass =>
        Shared(() => new Material { Color = Color.Hex(0xcfe4e8, 0.08f), Surface = Surface.Glass, Roughness = 0.08f });

    /// <summary>A new enamel in any colour, from 0xRRGGBB.</summary>
    public static Material Painted(int rgb) =>
        new() { Color = Color.Hex(rgb), Texture = Picture("enamel"), TextureScale = new(2), Roughness = 0.38f };

    /// <summary>A new lamp glass, dark until its <see cref="Material.EmissionOn"/> is set.</summary>
    public static Material Lamp(Color color, bool lit = false) =>
        new() { Color = (color * 0.45f).WithAlpha(1), Emission = color * 2.2f, EmissionOn = lit, Roughness = 0.15f };

    private static Material Wood(Color stain) =>
        new() { Color = stain, Texture = Picture("oak-wood"), TextureScale = new(2), Roughness = 0.55f };

    private static Material Metal(string surface, Color color, float roughness) =>
        new() { Color = color, Texture = Picture(surface), TextureScale = new(4), Metal = 0.8f, Roughness = roughness };

    private static Sprite Picture(string name) => Sheet.Load("surfaces")[name];

    private static Material Shared(Func<Material> make, [CallerMemberName] string name = "")
    {
        var set = World.Current.Get<Materials>();
        if (set.scene != Stage.Receiving)
            set.made.Clear();
        set.scene = Stage.Receiving;
        if (!set.made.TryGetValue(name, out var material))
        {
            set.made[name] = material = make();
            material.Name = name;
        }
        return material;
    }
}
