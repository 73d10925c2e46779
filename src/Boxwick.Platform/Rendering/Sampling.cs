namespace Boxwick.Platform.Rendering;

/// <summary>How a texture is read. Without any flag it is interpolated and its edge stretches on.</summary>
[Flags]
internal enum Sampling
{
    Smooth = 0,
    Repeat = 1,

    /// <summary>From the nearest mipmap.</summary>
    Mipmapped = 2,

    /// <summary>With <see cref="Mipmapped"/>: between two mipmaps, and sharp at a slant where that is cheap.</summary>
    Fine = 4,

    /// <summary>The nearest texel only.</summary>
    Exact = 8,

    /// <summary>Compared with a depth.</summary>
    Shadow = 16,
}
