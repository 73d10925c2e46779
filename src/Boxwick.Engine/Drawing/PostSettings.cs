namespace Boxwick.Engine.Drawing;

/// <summary>The post effects as they act on one picture: those that are not overridden, or have nothing to act on, are at rest.</summary>
public readonly struct PostSettings
{
    /// <summary>Glow sets in gently from this share of its threshold.</summary>
    private const float Knee = 2f / 3;

    private const float Unnoticed = 0.004f;

    /// <param name="brightest">The brightest colour in the picture, white being 1.</param>
    public PostSettings(PostEffects? effects, float brightest)
    {
        Filter = Vector3.One;
        if (effects is null)
            return;

        float Amount(PostEffect effect, float value) => effects.IsOverridden(effect) ? MathF.Max(value, 0) : 0;
        float Glow(PostEffect effect, float threshold, float intensity) =>
            brightest - threshold * Knee > Unnoticed ? Amount(effect, intensity) : 0;

        (BloomThreshold, GlareThreshold) = (MathF.Max(effects.BloomThreshold, 0), MathF.Max(effects.GlareThreshold, 0));
        BloomIntensity = Glow(PostEffect.Bloom, BloomThreshold, effects.BloomIntensity);
        GlareIntensity = Glow(PostEffect.Glare, GlareThreshold, effects.GlareIntensity);
        Blur = Amount(PostEffect.Blur, effects.Blur);
        Vignette = MathF.Min(Amount(PostEffect.Vignette, effects.Vignette), 1);
        VignetteColor = effects.VignetteColor.Rgb;
        DepthOfField = MathF.Min(Amount(PostEffect.DepthOfField, effects.DepthOfField), 1);
        FocusDistance = effects.FocusDistance;
        Grain = Amount(PostEffect.Grain, effects.Grain);
        if (effects.IsOverridden(PostEffect.ColorFilter))
            Filter = effects.ColorFilter.Rgb;
    }

    public float BloomThreshold { get; }

    public float BloomIntensity { get; }

    public float GlareThreshold { get; }

    public float GlareIntensity { get; }

    public float Blur { get; }

    public float Vignette { get; }

    public Vector3 VignetteColor { get; }

    public Vector3 Filter { get; }

    public float DepthOfField { get; }

    public float FocusDistance { get; }

    public float Grain { get; }

    public bool Glows => BloomIntensity + GlareIntensity > 0;

    public bool IsIdle => !Glows && Blur + Vignette + DepthOfField + Grain == 0 && Vector3.Distance(Filter, Vector3.One) < Unnoticed;
}
