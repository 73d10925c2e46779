/*
 * Keeps filtering, wrapping and depth comparison in OpenGL sampler objects, apart from the
 * textures they are used with. The indexer takes a combination of flags as an array index and has
 * Create build the sampler when it is first asked for. From then on the same handle is returned
 * until Dispose.
 */
using Silk.NET.OpenGL;

namespace Boxwick.Platform.Rendering;

/// <summary>One sampler object for each way of reading a texture.</summary>
internal sealed class Samplers(GL gl) : IDisposable
{
    private const float Anisotropy = 8;

    /// <summary>Leans to the sharper mipmap, which keeps lettering legible at a slant.</summary>
    private const float MipmapBias = -0.6f;

    /// <summary>
    /// Indices run from 0 to 16, so Shadow must stand alone: joined with Repeat it would be 17,
    /// beyond the end.
    /// </summary>
    private readonly uint[] handles = new uint[(int)Sampling.Shadow + 1];

    // A software rasteriser offers anisotropy too, at many times the cost.
    private readonly bool anisotropic =
        gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") && !gl.GetStringS(StringName.Renderer).Contains("llvmpipe");

    /// <summary>
    /// Zero marks a sampler not made yet, as OpenGL never gives out that name.
    /// </summary>
    public uint this[Sampling sampling] => handles[(int)sampling] != 0 ? handles[(int)sampling] : handles[(int)sampling] = Create(sampling);

    public void Dispose() => gl.DeleteSamplers(handles);

    private uint Create(Sampling sampling)
    {
        var handle = gl.GenSampler();
        // Compared whole, so Exact joined with another flag is interpolated.
        var magnify = sampling == Sampling.Exact ? GLEnum.Nearest : GLEnum.Linear;
        var fine = sampling.HasFlag(Sampling.Fine);
        var minify = !sampling.HasFlag(Sampling.Mipmapped) ? magnify : fine ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        var wrap = sampling.HasFlag(Sampling.Repeat) ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.SamplerParameter(handle, GLEnum.TextureMagFilter, (int)magnify);
        gl.SamplerParameter(handle, GLEnum.TextureMinFilter, (int)minify);
        gl.SamplerParameter(handle, GLEnum.TextureWrapS, (int)wrap);
        gl.SamplerParameter(handle, GLEnum.TextureWrapT, (int)wrap);
        if (fine && anisotropic)
        {
            gl.SamplerParameter(handle, GLEnum.TextureMaxAnisotropy, Anisotropy);
        }
        else if (sampling.HasFlag(Sampling.Mipmapped))
        {
            // With the bias a computed level of 2 becomes 1.4, and the nearest mipmap is then 1.
            gl.SamplerParameter(handle, GLEnum.TextureLodBias, MipmapBias);
        }

        if (sampling == Sampling.Shadow)
        {
            // A read now yields whether the reference depth is at most the stored one, not the
            // depth itself.
            gl.SamplerParameter(handle, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.SamplerParameter(handle, GLEnum.TextureCompareFunc, (int)GLEnum.Lequal);
        }

        return handle;
    }
}
