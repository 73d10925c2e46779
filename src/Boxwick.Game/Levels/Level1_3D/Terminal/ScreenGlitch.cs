/*
 * Disturbs the tube's material with two loops that run side by side, one for the glow and one for
 * the noise, while the camera shakes. Both write to the same shared material and put back the
 * values read in OnCreate.
 */
namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>On the picture tube: for a while its glow and its noise jump about, and the camera shakes.</summary>
public sealed class ScreenGlitch : Singleton<ScreenGlitch>
{
    private const float ColorSeconds = 0.05f;
    private const float NoiseSeconds = 0.1f;
    private const float Trauma = 0.3f;
    private const float WidestTiling = 5;

    private Material screenMat = null!;
    private Color startColor;
    private float startNoise;
    /// <summary>
    /// The resting value of NoiseTiling.
    /// </summary>
    private Vector2 startOffset;

    /// <summary>Glitches may overlap; each leaves the tube as it was at the start.</summary>
    public void DoSmallGlitch(IReadOnlyList<Color> colorOptions, float duration, float multiplier) =>
        Run(SmallGlitch(colorOptions, duration, multiplier));

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read once here and not at the start of each glitch, or an overlapping one would take a
        // flash for the resting look.
        screenMat = Entity.Require<MeshVisual>().Material;
        (startColor, startNoise, startOffset) = (screenMat.Emission, screenMat.NoiseStrength, screenMat.NoiseTiling);
    }

    private IEnumerable<Wait> SmallGlitch(IReadOnlyList<Color> colorOptions, float duration, float multiplier)
    {
        CameraShake.instance.TraumaOverTime(Trauma * multiplier, Trauma * multiplier, duration);
        Run(GlitchNoise(duration, multiplier));
        yield return Wait.For(GlitchColor(colorOptions, duration, multiplier));
    }

    private IEnumerable<Wait> GlitchColor(IReadOnlyList<Color> colorOptions, float duration, float multiplier)
    {
        // Time is counted in nominal waits, so 7 seconds give about 140 flashes. A duration of
        // zero gives none and only restores the colour.
        for (var time = 0f; time < duration; time += ColorSeconds)
        {
            screenMat.Emission = Dice.Pick(colorOptions) * (Dice.Between(0.3f, 1) * multiplier);
            yield return Wait.Seconds(ColorSeconds);
        }
        screenMat.Emission = startColor;
    }

    private IEnumerable<Wait> GlitchNoise(float duration, float multiplier)
    {
        for (var time = 0f; time < duration; time += NoiseSeconds)
        {
            screenMat.NoiseStrength = Dice.Between(0.5f, 1) * multiplier;
            // At a multiplier of 0.5 the first part falls between -2.5 and 2.5, and the second is
            // 2.5.
            screenMat.NoiseTiling = new Vector2(Dice.Between(-WidestTiling, WidestTiling), WidestTiling) * multiplier;
            yield return Wait.Seconds(NoiseSeconds);
        }
        (screenMat.NoiseStrength, screenMat.NoiseTiling) = (startNoise, startOffset);
    }
}
