namespace Boxwick.Scenes.Chapter2;

/// <summary>
/// The cellar radio's printed scale: even from 68 at value 0 to 110 at value 0.9, then squeezed to 120 at value 1. The cabinet prints
/// frequencies on this scale, and the radio's knob is drawn on it.
/// </summary>
internal static class RadioScale
{
    public const float Lowest = 68;
    public const float Highest = 120;
    private const float KneeValue = 0.9f;
    private const float Knee = 110;

    public static float Frequency(float value) => value <= KneeValue
        ? Lowest + value / KneeValue * (Knee - Lowest)
        : Knee + (value - KneeValue) / (1 - KneeValue) * (Highest - Knee);

    public static float Value(float frequency) => frequency <= Knee
        ? (frequency - Lowest) / (Knee - Lowest) * KneeValue
        : KneeValue + (frequency - Knee) / (Highest - Knee) * (1 - KneeValue);
}
