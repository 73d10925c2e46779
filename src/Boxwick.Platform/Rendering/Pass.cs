namespace Boxwick.Platform.Rendering;

/// <summary>What stays the same while one draw list is painted.</summary>
/// <param name="Number">Tells one pass from the next.</param>
/// <param name="Target">The texture drawn into, if any. Textures hold their top row first, so the picture goes in upside down.</param>
/// <param name="StoresShine">Whether the picture's alpha holds how far beyond white a pixel shines, for the bloom, in place of coverage.</param>
internal readonly record struct Pass(long Number, View View, RenderTarget? Target, bool StoresShine, bool HighQuality, float Seconds)
{
    /// <summary>The brightness above white that a stored alpha of 1 stands for.</summary>
    public const float ShineRange = 9;

    public Matrix4x4 WorldToClip => View.WorldToClip * Matrix4x4.CreateScale(1, Target is null ? 1 : -1, 1);

    /// <summary>The factor on the alpha that a blended surface of that brightness leaves in the picture.</summary>
    public float AlphaGain(Blend blend, float brightness) =>
        StoresShine ? Math.Clamp((brightness - 1) / ShineRange, 0, 1) : blend == Blend.Alpha ? 1 : 0;
}
