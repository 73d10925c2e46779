namespace Boxwick.Game.Services.Transitions;

/// <summary>The Past player's arrival in the workshop: a glare that dies away while the camera trembles.</summary>
public sealed class Transition2D3DOut : ArrivalEffect
{
    /// <summary>0 keeps the full glare and 1 removes it.</summary>
    public required Curve bloomCurve;

    protected override IEnumerable<Wait> Arrive() => BloomDecrease();

    private static void SetGlare(float threshold, float intensity)
    {
        var effects = RuntimeImageEffects.imageEffectSettings;
        effects.SetOverride(PostEffect.Glare, true);
        (effects.GlareThreshold, effects.GlareIntensity) = (threshold, intensity);
    }

    private IEnumerable<Wait> BloomDecrease()
    {
        yield return Wait.Seconds(0.5f);
        CameraShake.instance.TraumaOverTime(0.3f, 0.2f, 2.5f);
        yield return Wait.Over(1 / 1.5f, t => SetGlare(0, Maths.Blend(1.4f, 0, bloomCurve.At(t))));
        SetGlare(5, 0.05f);
    }
}
