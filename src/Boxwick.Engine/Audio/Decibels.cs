namespace Boxwick.Engine.Audio;

/// <summary>Conversions between decibels and plain volume factors. Both ways, <see cref="Silence"/> stands for zero.</summary>
public static class Decibels
{
    public const float Silence = -80;

    /// <summary>20 log10 of <paramref name="gain"/>, but never below <see cref="Silence"/>, whatever is passed.</summary>
    public static float FromGain(float gain) => gain > 0 ? MathF.Max(Silence, 20 * MathF.Log10(gain)) : Silence;

    public static float ToGain(float decibels) => decibels > Silence ? MathF.Pow(10, decibels / 20) : 0;
}
