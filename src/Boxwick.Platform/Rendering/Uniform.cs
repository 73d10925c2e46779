namespace Boxwick.Platform.Rendering;

/// <summary>The shaders' inputs; each is spelt there with a leading "u". The samplers come first, in the order of their units.</summary>
internal enum Uniform
{
    Texture,
    ShadowMap,
    Glow,
    Soft,
    Depth,
    WorldToClip,
    ToWorld,
    NormalToWorld,
    UvMap,
    Edge,
    Eye,
    Sky,
    Ground,
    Bounce,
    FillDirection,
    FillColor,
    Fog,
    Key,
    WorldToShadow,
    Shadow,
    Clock,
    Color,
    Emission,
    Finish,
    Effect,
    Lamps,
    Step,
    Bloom,
    Vignette,
    Focus,
    Lens,
    Grain,

    /// <summary>From a pixel of the picture to one of the solid meshes' smaller depth picture.</summary>
    SolidsScale,
}
