namespace Boxwick.Engine.Drawing;

/// <summary>One slot of a mesh, placed and dressed.</summary>
/// <param name="Swell">Above 0, only the inside of a hull this much larger is drawn, which outlines the mesh.</param>
/// <param name="Detail">Which of the mesh's copies is drawn: 0 is the finest.</param>
public readonly record struct MeshDraw(
    Mesh Mesh, int Slot, Matrix4x4 ToWorld, Bounds Bounds, Material Material, Color Tint, float Swell, int Detail = 0)
{
    /// <summary>A solid material fades too when its visual does.</summary>
    public Surface Surface => Material.Surface == Surface.Opaque && Tint.A < 1 ? Surface.Fade : Material.Surface;
}
