/*
 * Holds the materials that the bench builders share. Each is made once per instance, so meshes
 * built from one Finishes point at the same objects, and changing a material's colour changes it
 * wherever it is used. A builder that wants a variant should copy first, as Receiver does with the
 * glass for its valves.
 */
namespace Boxwick.Scenes.Workbench.Engine;

/// <summary>The materials of the clockmaker's bench.</summary>
internal sealed class Finishes
{
    /// <summary>
    /// This has to be static, because the property initialisers below read it and C# lets them use
    /// no instance member.
    /// </summary>
    public static Sheet Art => Sheet.Load("workbench/engine");

    public Material Brick { get; } = new() { Texture = Art["bricks"], Roughness = 0.6f };

    public Material Oak { get; } = new() { Texture = Art["oak"], Roughness = 0.5f };

    public Material DarkOak { get; } = new() { Texture = Art["oak"], Color = Color.Grey(0.66f), Roughness = 0.55f };

    public Material Enamel { get; } = new() { Color = Color.Hex(0x4f8579), Roughness = 0.3f };

    public Material Ivory { get; } = new() { Color = Color.Hex(0xe6dcc0), Roughness = 0.35f };

    public Material Wine { get; } = new() { Color = Color.Hex(0x9f3a34), Roughness = 0.25f };

    public Material Iron { get; } = new() { Color = Color.Hex(0x34373c), Metal = 0.4f, Roughness = 0.45f };

    public Material Brass { get; } = new() { Color = Color.Hex(0xe0b866), Metal = 1, Roughness = 0.35f };

    public Material Copper { get; } = new() { Color = Color.Hex(0xd98557), Metal = 1, Roughness = 0.4f };

    public Material Glass { get; } = new() { Color = Color.Hex(0xcfe8ee, 0.08f), Surface = Surface.Glass, Roughness = 0.15f };

    public Material Filament { get; } = new() { Color = Color.Hex(0x502810), Emission = new Color(1, 0.55f, 0.2f) * 5 };

    public Material Dial { get; } = new() { Texture = Art["dial"], TextureRepeats = false, Emission = Color.Grey(0.3f) };
}
