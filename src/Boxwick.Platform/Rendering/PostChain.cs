/*
 * Turns the painted scene into the finished picture by way of small intermediate pictures. Finish
 * is the way in: it has MakeGlow and MakeSoft fill their pictures when the settings ask for them,
 * then draws scene, glow and softness through one variant of the finishing shader. Both helpers
 * work through Filter, which reads one buffer and fills another. The buffers are kept between
 * frames, and the levels are shared by the way down and the way up, so the order of the steps
 * matters.
 */
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace Boxwick.Platform.Rendering;

/// <summary>Makes glow and softness at a fraction of the size, then puts picture and effects in the window in one pass.</summary>
internal sealed class PostChain(Gpu gpu) : IDisposable
{
    /// <summary>The small pictures are this high whatever the window, so that glow and blur look the same at every size.</summary>
    private const int SmallHeight = 180;

    private const int BloomLevels = 4;
    private const float GlowGain = 1.5f;
    private const float GlareGain = 1.5f;
    /// <summary>
    /// The blur at which the Gauss steps reach one whole texel of the small picture; a blur of 2
    /// reaches half of one.
    /// </summary>
    private const float FullBlur = 4;
    private const float DepthOfFieldSpread = 0.3f;
    private const float FullGrain = 0.16f;
    private const float GrainsUp = 720;
    private const float GrainRate = 24;

    private readonly ShaderFamily filters = new(gpu, "screen.vert", "filter.frag");
    private readonly ShaderFamily finishes = new(gpu, "screen.vert", "finish.frag");
    /// <summary>
    /// Half floats, because the levels are added up and the sums may pass 1, where eight bits would
    /// cut them off.
    /// </summary>
    private readonly FrameBuffer[] levels = [.. Enumerable.Range(0, BloomLevels).Select(_ => new FrameBuffer(gpu, InternalFormat.Rgba16f))];
    private readonly FrameBuffer glow = new(gpu, InternalFormat.Rgba8);
    private readonly FrameBuffer soft = new(gpu, InternalFormat.Rgba8);
    private readonly FrameBuffer halfSoft = new(gpu, InternalFormat.Rgba8);

    /// <summary>
    /// The scene needs a height above zero, as its size is divided by it. Its depth has to be
    /// current only for depth of field; the renderer resolves it just for that.
    /// </summary>
    public void Finish(FrameBuffer scene, in PostSettings post, in Pass pass, Rectangle viewport)
    {
        var small = new Size(SmallHeight * scene.Size.Width / scene.Size.Height, SmallHeight);
        var features = Feature.None;
        if (post.Glows)
        {
            MakeGlow(scene, post, small);
            features |= Feature.Glow;
        }

        if (post.Blur > 0 || post.DepthOfField > 0)
        {
            MakeSoft(scene, MathF.Max(post.Blur / FullBlur, post.DepthOfField * DepthOfFieldSpread), small);
            features |= post.DepthOfField > 0 ? Feature.Soft | Feature.Focus : Feature.Soft;
        }

        // Comes after the filters, since each of them makes its own buffer the target.
        gpu.Target(0, viewport);
        var shader = finishes.Use(features);
        var lens = pass.View.Projection;
        // At most 720 grains up: 1920 by 1080 pixels give 1280 by 720 grains, while 960 by 540
        // keep one a pixel.
        var grains = Vector2.Min(pass.View.Pixels, pass.View.Pixels * GrainsUp / pass.View.Pixels.Y);
        shader.Set(Uniform.Color, post.Filter);
        shader.Set(Uniform.Vignette, post.VignetteColor, post.Vignette);
        shader.Set(Uniform.Focus, new Vector3(MathF.Min(post.Blur, 1), post.DepthOfField, post.FocusDistance));
        // What turns a view depth z into clip depth, z * M33 + M43, and its divisor, z * M34 +
        // M44.
        shader.Set(Uniform.Lens, new Vector4(lens.M33, lens.M43, lens.M34, lens.M44));
        // The seed changes 24 times a second and stays within 0 to 2220 however long the clock
        // runs: second 1 gives 24 * 37 = 888.
        shader.Set(Uniform.Grain, new Vector4(post.Grain * FullGrain, MathF.Floor(pass.Seconds * GrainRate) % 61 * 37, grains.X, grains.Y));
        gpu.Bind(Uniform.Texture, scene.Color, Sampling.Exact);
        gpu.Bind(Uniform.Glow, glow.Color, Sampling.Smooth);
        gpu.Bind(Uniform.Soft, soft.Color, Sampling.Smooth);
        gpu.Bind(Uniform.Depth, scene.Depth, Sampling.Exact);
        gpu.Fill();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[filters, finishes, glow, soft, halfSoft, .. levels])
            part.Dispose();
    }

    private static Vector2 Texel(Size size) => new(1f / size.Width, 1f / size.Height);

    /// <summary>Halves the bright parts again and again, then adds each size to the next larger: a tight halo with a wide skirt.</summary>
    private void MakeGlow(FrameBuffer scene, in PostSettings post, Size small)
    {
        // The rooms are dim: the glare's curves let a faint flash show there without making a strong one any stronger.
        var glareThreshold = post.GlareThreshold * MathF.Min(post.GlareThreshold, 1);
        // Below 1 the threshold is squared, so 0.5 becomes 0.25 while 2 stays 2. The root lifts an
        // intensity of 0.25 to 0.75 after the gain.
        var blooms = new Vector4(post.BloomThreshold, post.BloomIntensity, glareThreshold, MathF.Sqrt(post.GlareIntensity) * GlareGain);
        // Set ahead of Filter, which picks the same variant again and sets just the step; the
        // program keeps this value.
        filters.Use(Feature.Bright).Set(Uniform.Bloom, blooms);
        Filter(Feature.Bright, scene, levels[0], small, Texel(small) / 4);
        for (var i = 1; i < BloomLevels; i++)
            Filter(Feature.None, levels[i - 1], levels[i], levels[i - 1].Size / 2, Texel(levels[i - 1].Size));

        // From the smallest up, so that each sum carries all the smaller levels. It is added to
        // what the way down left there.
        for (var i = BloomLevels - 1; i > 0; i--)
            Filter(Feature.None, levels[i], levels[i - 1], levels[i - 1].Size, Texel(levels[i].Size) * 0.6f, blend: Blend.Additive);

        Filter(Feature.None, levels[0], glow, small, Texel(small) * 0.6f, gain: GlowGain / BloomLevels);
    }

    private void MakeSoft(FrameBuffer scene, float spread, Size small)
    {
        Filter(Feature.None, scene, soft, small, Texel(small) / 4);
        // Across into the spare buffer, then up and down back again, as a picture cannot be read
        // while it is drawn into.
        for (var round = 0; round < 2; round++)
        {
            Filter(Feature.Gauss, soft, halfSoft, small, Texel(small) * Vector2.UnitX * spread);
            Filter(Feature.Gauss, halfSoft, soft, small, Texel(small) * Vector2.UnitY * spread);
        }
    }

    private void Filter(Feature kind, FrameBuffer from, FrameBuffer to, Size size, Vector2 reach, float gain = 1, Blend? blend = null)
    {
        to.Open(size);
        filters.Use(kind).Set(Uniform.Step, new Vector3(reach, gain));
        gpu.Bind(Uniform.Texture, from.Color, Sampling.Smooth);
        gpu.Fill(blend);
    }
}
