namespace Boxwick.Engine.Host;

/// <summary>How much work goes into a picture.</summary>
public enum Quality
{
    Low,

    /// <summary>Finer shading, shadows and textures.</summary>
    Medium,

    /// <summary>Those, and anti-aliased edges.</summary>
    High,
}
