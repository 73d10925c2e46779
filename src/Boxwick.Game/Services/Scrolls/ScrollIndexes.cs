namespace Boxwick.Game.Services.Scrolls;

/// <summary>Which content a scroll gets, from the kind of device and the time zone, so that two players usually differ.</summary>
public static class ScrollIndexes
{
    private const int PerScroll = 120;
    private const int FullHdWidth = 1920;

    // By slot; any other zone takes the one after the last.
    private static readonly int[] Hours = [-6, -5, -3, -4, 0, 1, 2, 3, 7, 8, 9];

    /// <param name="scroll">1 to 4.</param>
    public static int For(int scroll, IDevice device, bool isTablet)
    {
        var slot = Array.IndexOf(Hours, device.UtcOffset.Hours) is >= 0 and var known ? known : Hours.Length;
        return Math.Clamp(PerScroll * scroll - Offset(device, isTablet) + slot, 0, ScrollTables.scrollIndexLinkComposite.Count - 1);
    }

    private static int Offset(IDevice device, bool isTablet) => (device.Platform, device.DisplaySize.Width) switch
    {
        (DevicePlatform.Android, _) => isTablet ? 120 : 108,
        _ when device.Model.StartsWith("iPad", StringComparison.Ordinal) => 96,
        _ when device.Model.StartsWith("iPhone", StringComparison.Ordinal) => 84,
        (DevicePlatform.MacOS, <= FullHdWidth) => 72,
        (DevicePlatform.MacOS, _) => 60,
        (DevicePlatform.Windows, < FullHdWidth) => 48,
        (DevicePlatform.Windows, FullHdWidth) => 36,
        (DevicePlatform.Windows, _) => 24,
        _ => 12,
    };
}
