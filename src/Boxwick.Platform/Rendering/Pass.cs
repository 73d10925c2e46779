namespace Boxwick.Platform.Rendering;

/// <summary>What stays the same while one draw list is painted.</summary>
/// <param name="Number">Tells one pass from the next.</param>
/// <param name="Target">The texture drawn into, if any: upside down, as textures hold their top row first.</param>
/// <param name="StoresShine">Whether alpha holds, in place of coverage, how far beyond white a pixel shines.</param>
/// <param name="Solids">
/// The depth of the solid meshes when they were drawn smaller than this picture, and the share of its size: what is painted now is
/// hidden behind them in the shader, which is much cheaper for a software rasteriser than stretching their depth over this picture's.
/// </param>
internal readonly record struct Pass(long Number, View View, RenderTarget? Target, bool StoresShine, bool HighQuality, float Seconds, SolidsDepth Solids = default)
{
    /// <summary>The brightness above white that a stored alpha of 1 stands for.</summary>
    public const float ShineRange = 9;

    public Matrix4x4 WorldToClip => View.WorldToClip * Matrix4x4.CreateScale(1, Target is null ? 1 : -1, 1);

    /// <summary>The factor on the alpha that a blended surface of that brightness leaves in the picture.</summary>
    public float AlphaGain(Blend blend, float brightness) =>
        StoresShine ? Math.Clamp((brightness - 1) / ShineRange, 0, 1) : blend == Blend.Alpha ? 1 : 0;
}

/// <summary>A depth picture of the solid meshes, and its size as a share of the picture now painted; none when the texture is 0.</summary>
internal readonly record struct SolidsDepth(uint Texture, Vector2 Scale)
{
    public bool IsSet => Texture != 0;
}
