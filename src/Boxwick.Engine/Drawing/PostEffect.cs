namespace Boxwick.Engine.Drawing;

/// <summary>The effects of <see cref="PostEffects"/>, for switching their overrides.</summary>
[Flags]
public enum PostEffect
{
    None = 0,
    Bloom = 1,
    Glare = 2,
    Blur = 4,
    Vignette = 8,
    ColorFilter = 16,
    DepthOfField = 32,
    Grain = 64,
    All = Bloom | Glare | Blur | Vignette | ColorFilter | DepthOfField | Grain,
}
