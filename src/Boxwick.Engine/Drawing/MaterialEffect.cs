namespace Boxwick.Engine.Drawing;

/// <summary>The special ways to shade a mesh.</summary>
public enum MaterialEffect
{
    None,

    /// <summary>Snow and torn lines, by <see cref="Material.NoiseStrength"/> and <see cref="Material.NoiseTiling"/>.</summary>
    ScreenNoise,

    /// <summary>A closed mesh filled to <see cref="Material.FillAmount"/>, its surface tilted by the wobble.</summary>
    Liquid,
}
