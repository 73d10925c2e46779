namespace Boxwick.Engine.Drawing;

/// <summary>The special ways to shade a mesh.</summary>
public enum MaterialEffect
{
    None,

    /// <summary>Snow and torn lines, by <see cref="Material.NoiseStrength"/> and <see cref="Material.NoiseTiling"/>.</summary>
    ScreenNoise,

    /// <summary>A closed mesh filled to <see cref="Material.FillAmount"/>, its surface tilted by the wobble.</summary>
    Liquid,

    /// <summary>
    /// A surface that heaves and sways in slow waves, as if it were not quite there: by <see cref="Material.RippleHeight"/>,
    /// <see cref="Material.RippleLength"/> and <see cref="Material.RippleRate"/>.
    /// </summary>
    Ripple,
}
