/*
 * Hands out rising serials, and holds the direction that Lighting exposes statically.
 */
namespace Boxwick.Engine.Drawing;

/// <summary>What a world's visuals share.</summary>
internal sealed class DrawingState : Service
{
    private uint visuals;

    public static DrawingState Current => World.Current.Get<DrawingState>();

    public Vector3 ShaderDirection { get; set; } = Vector3.UnitY;

    /// <summary>
    /// Increments first, so serials start at 1.
    /// </summary>
    public uint NextSerial() => ++visuals;
}
