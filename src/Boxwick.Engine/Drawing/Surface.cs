namespace Boxwick.Engine.Drawing;

/// <summary>How much of the background a material lets through.</summary>
public enum Surface
{
    /// <summary>Solid, whatever the alpha. Where its texture is clear, the plain colour shows.</summary>
    Opaque,

    /// <summary>Vanishes with its alpha, reflections and all.</summary>
    Fade,

    /// <summary>See-through by its alpha, but keeps its reflections.</summary>
    Glass,

    /// <summary>Only adds light.</summary>
    Additive,
}
