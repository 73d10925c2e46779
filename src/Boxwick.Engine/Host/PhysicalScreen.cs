namespace Boxwick.Engine.Host;

/// <summary>How large the picture is in the room, rather than in pixels.</summary>
public static class PhysicalScreen
{
    public const float TabletInches = 6.5f;

    public static bool IsTablet => Diagonal(World.Current.Device.Dpi) >= TabletInches;

    /// <summary>In inches.</summary>
    public static float Diagonal(float dpi) => Screen.Size.Length() / dpi;
}
