namespace Boxwick.Game.Core.Input;

/// <summary>What tells a tap from a drag, and a double press from two single ones.</summary>
public static class Taps
{
    public const float LongestSeconds = 0.2f;
    public const float DoublePressSeconds = 0.2f;

    private const float NavigationPixels = 50;
    private const float ShareOfWidth = 0.1f;

    /// <summary>The rule of the inventory and of tap feedback.</summary>
    public static bool IsTap(float duration, float distance) => duration < LongestSeconds && distance < Screen.Width * ShareOfWidth;

    /// <summary>The stricter rule for moving the camera, so that a quick look around does not fly off.</summary>
    public static bool IsNavigationTap(float duration, float distance) => duration < LongestSeconds && distance < NavigationPixels;
}
