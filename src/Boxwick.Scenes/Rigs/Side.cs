namespace Boxwick.Scenes.Rigs;

/// <summary>Compass bearings in degrees, for where a camera stands as seen from its pivot. North is +z and east is +x.</summary>
public static class Side
{
    public const float North = 0;
    public const float East = 90;

    /// <summary>In front of a shape that has not been turned.</summary>
    public const float South = 180;

    public const float West = 270;
}
