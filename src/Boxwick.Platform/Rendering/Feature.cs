namespace Boxwick.Platform.Rendering;

/// <summary>
/// The optional parts of the shaders, each a macro of the same name in capitals.
/// A software rasteriser runs both sides of a branch, so what is not needed is compiled out.
/// </summary>
[Flags]
internal enum Feature
{
    None = 0,
    Textured = 1 << 0,
    Distance = 1 << 1,
    Cut = 1 << 2,
    Blended = 1 << 3,
    Unlit = 1 << 4,
    Hull = 1 << 5,
    Screen = 1 << 6,
    Liquid = 1 << 7,
    Shadowed = 1 << 8,
    Bright = 1 << 10,
    Gauss = 1 << 11,
    Glow = 1 << 12,
    Soft = 1 << 13,
    Focus = 1 << 14,
    Matte = 1 << 15,

    /// <summary>The key light without its shadows.</summary>
    Keyed = 1 << 16,

    /// <summary>The surface moves in waves.</summary>
    Ripple = 1 << 17,

    /// <summary>Hidden behind the solid meshes by their own smaller depth picture, looked up in the shader.</summary>
    BehindSolids = 1 << 18,
}
