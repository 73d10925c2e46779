/*
 * Draws one mesh part per call to Paint. FeaturesOf and the number of lamps choose a shader
 * variant, Prepare gives that variant the values shared by the whole pass, and Paint then sets
 * those of the single draw, the texture and the fixed state before MeshCache issues the triangles.
 * EffectOf and FeaturesOf judge the material separately but must agree, since one fills the vector
 * that the variant chosen by the other reads. Lighting must be ready before a pass's first draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Boxwick.Platform.Rendering;

/// <summary>Paints the meshes of a draw list, each with the leanest shader that serves its material and lamps.</summary>
internal sealed class MeshPainter(Gpu gpu, MeshCache meshes, ShadowMap shadows, Lighting lighting) : IDisposable
{
    /// <summary>
    /// Keep this even: five lamps would round up to six, and the slice in Paint would run past the
    /// span.
    /// </summary>
    private const int MostLamps = 4;

    /// <summary>A mirror finish would shrink the highlights to nothing.</summary>
    private const float LeastRoughness = 0.16f;

    /// <summary>On low quality, surfaces this rough go without their faint sheen. They fill most of a room.</summary>
    private const float MatteFrom = 0.5f;

    /// <summary>The share of the key light that comes back from the room in reflections.</summary>
    private const float Bounce = 0.12f;

    private readonly ShaderFamily shaders = new(gpu, "mesh.vert", "mesh.frag");

    public void Paint(in MeshDraw draw, in DrawItem call, ResidentTexture? texture, in Pass pass)
    {
        var (material, brush) = (draw.Material, call.Brush);
        var features = FeaturesOf(draw, texture is not null, pass);
        Span<Lamp> lamps = stackalloc Lamp[MostLamps];

        // Rounding up to pairs keeps the number of shader variants down; the spare lamp is dark.
        var lampCount = material.Unlit ? 0 : (lighting.Strongest(draw.Bounds, lamps) + 1) / 2 * 2;
        // The rounding above turns 1 lamp into 2 and 3 into 4, while 0 stays 0.
        var shader = shaders.Use(features, lampCount);
        // A variant keeps its uniforms between draws, so the pass-wide ones are sent only when the
        // variant is first used in a pass.
        if (shader.PreparedFor != pass.Number)
            Prepare(shader, pass);

        // Lamps travel as raw Vector4 rows, so the field order of Lamp is what the shader
        // receives.
        if (lampCount > 0)
            shader.Set(Uniform.Lamps, MemoryMarshal.Cast<Lamp, Vector4>(lamps[..lampCount]));

        var color = material.Color * draw.Tint;
        var rgb = color.Rgb;
        shader.Set(Uniform.ToWorld, draw.ToWorld);
        shader.Set(Uniform.NormalToWorld, NormalMatrix(draw.ToWorld, out var mirrored));
        shader.Set(Uniform.UvMap, new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        // Lit colours are converted to linear for the lighting sums; unlit ones go through as they
        // are.
        shader.Set(Uniform.Color, material.Unlit ? rgb : Lighting.Linear(rgb), Math.Clamp(color.A, 0, 1));
        shader.Set(Uniform.Emission, material.Unlit ? material.Glow : Lighting.Linear(material.Glow), pass.StoresShine ? 1 : 0);
        // For glass, a tint alpha of 0.25 gives 0.75 and one of 1 gives 0. Other surfaces pass 1.
        var reflectionsFade = draw.Surface == Surface.Glass ? 1 - Math.Clamp(draw.Tint.A, 0, 1) : 1;
        var roughness = Math.Clamp(material.Roughness, LeastRoughness, 1);
        shader.Set(Uniform.Finish, new Vector4(material.Metal, roughness, material.Cutoff, reflectionsFade));
        shader.Set(Uniform.Effect, EffectOf(draw));

        // A render target's mipmaps must be made anew for every frame, so it goes without for as long as it can.
        var plain = texture?.Canvas is not null && call.LargestScale >= ResidentTexture.MipmapsBelow;
        var filter = plain ? Sampling.Smooth : Sampling.Mipmapped | (pass.HighQuality ? Sampling.Fine : 0);
        texture?.Bind(filter | (material.TextureRepeats ? Sampling.Repeat : 0));

        var solid = draw.Surface == Surface.Opaque;
        var blend = draw.Surface == Surface.Additive ? Blend.Additive : Blend.Alpha;
        var twoSided = material.DoubleSided || material.Effect == MaterialEffect.Liquid;
        gpu.SetBlend(solid ? null : blend, solid ? 0 : pass.AlphaGain(blend, brush.Brightness));
        // Only opaque surfaces write depth. See-through ones are hidden by what lies before them,
        // but do not hide one another.
        gpu.SetDepth(test: true, write: solid);
        // A swollen mesh shows only its back faces, even if the material is two-sided, so it does
        // not cover the mesh within. A mirroring transform reverses the winding, and so does
        // drawing into a target; both together cancel out.
        gpu.SetCulling(draw.Swell > 0 ? TriangleFace.Front : twoSided ? null : TriangleFace.Back, mirrored ^ (pass.Target is not null));
        gpu.SetMasking(brush.Masking, brush.MaskChannel);
        meshes.Draw(draw.Mesh, draw.Slot, draw.Detail);
    }

    public void Dispose() => shaders.Dispose();

    /// <summary>The cofactors: unlike the inverse, they still exist when one axis is scaled to nothing.</summary>
    private static Matrix4x4 NormalMatrix(in Matrix4x4 toWorld, out bool mirrored)
    {
        // Vectors are rows here, so these rows are where the mesh's own axes end up.
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        // With scales (1, 1, 0) the first two products vanish but the third is (0, 0, 1), so a
        // flattened mesh still has a usable normal.
        var (yz, zx, xy) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        // The sign of the determinant. When it is negative the cofactors point inwards, which the
        // sign in the scale undoes.
        mirrored = Vector3.Dot(x, yz) < 0;
        // Keeps the numbers moderate whatever the size: any uniform scale gives rows about 0.37
        // long. The floor avoids dividing by zero when two axes are flattened.
        var scale = (mirrored ? -1 : 1) / MathF.Max((yz + zx + xy).Length() + yz.Length(), 1e-20f);
        return Matrix4x4.Create(new Vector4(yz * scale, 0), new Vector4(zx * scale, 0), new Vector4(xy * scale, 0), Vector4.UnitW);
    }

    /// <summary>
    /// One vector serves every effect, so its meaning depends on the branch taken.
    /// </summary>
    private static Vector4 EffectOf(in MeshDraw draw)
    {
        var material = draw.Material;
        if (material.Effect == MaterialEffect.Liquid)
        {
            var up = new Vector3(material.WobbleX, 1, material.WobbleZ);
            return new Vector4(up, -Vector3.Dot(up, draw.ToWorld.Translation) - (0.5f - material.FillAmount) * material.FillRange);
        }

        // Length and rate become radians: a ripple 0.5 long gives about 12.6 per unit. The floor
        // guards against a length of zero. Swollen meshes are left out, exactly as in FeaturesOf,
        // because they need the first component for the swell.
        if (material.Effect == MaterialEffect.Ripple && draw.Swell <= 0)
            return new Vector4(material.RippleHeight, MathF.Tau / MathF.Max(material.RippleLength, 1e-4f), MathF.Tau * material.RippleRate, 0);

        return new Vector4(draw.Swell > 0 ? draw.Swell : material.NoiseStrength, material.NoiseTiling.X, material.NoiseTiling.Y, 0);
    }

    private Feature FeaturesOf(in MeshDraw draw, bool textured, in Pass pass)
    {
        var (material, highQuality) = (draw.Material, pass.HighQuality);
        // Low quality casts no shadows: their lookups are the largest share of the software rasteriser's work.
        var keyed = !material.Unlit && lighting.Key is not null;
        var shadowed = keyed && highQuality;
        // Roughness of exactly 0.5 counts as matte, but any metal at all rules it out.
        var matte = !highQuality && material is { Unlit: false, Metal: 0, Roughness: >= MatteFrom, Surface: not Surface.Glass };
        // Shadowed and Keyed exclude each other: a lit material under a key light gets the first
        // on high quality and the second on low.
        return If(textured, Feature.Textured)
            | If(textured && material.Cutoff > 0, Feature.Cut)
            | If(draw.Surface != Surface.Opaque, Feature.Blended)
            | If(material.Unlit, Feature.Unlit)
            | If(draw.Swell > 0, Feature.Hull)
            | If(material.Effect == MaterialEffect.ScreenNoise, Feature.Screen)
            | If(material.Effect == MaterialEffect.Liquid, Feature.Liquid)
            | If(material.Effect == MaterialEffect.Ripple && draw.Swell <= 0, Feature.Ripple)
            | If(matte, Feature.Matte)
            | If(shadowed, Feature.Shadowed)
            | If(keyed && !shadowed, Feature.Keyed)
            | If(pass.Solids.IsSet && draw.Surface != Surface.Opaque, Feature.BehindSolids);

        static Feature If(bool needed, Feature feature) => needed ? feature : Feature.None;
    }

    /// <summary>
    /// Values are read once per variant and pass, so lighting changed midway would not reach
    /// variants already prepared.
    /// </summary>
    private void Prepare(ShaderProgram shader, in Pass pass)
    {
        var view = pass.View;
        shader.PreparedFor = pass.Number;
        shader.Set(Uniform.WorldToClip, pass.WorldToClip);
        // An orthographic view has one direction towards the viewer for all points, marked by a
        // fourth component of 0; otherwise it is the eye's position, marked by 1.
        shader.Set(Uniform.Eye, view.Orthographic ? -view.Forward : view.Position, view.Orthographic ? 0 : 1);
        shader.Set(Uniform.Sky, lighting.Sky);
        shader.Set(Uniform.Ground, lighting.Ground);
        shader.Set(Uniform.FillDirection, lighting.FillDirection);
        shader.Set(Uniform.FillColor, lighting.FillColor);
        // Dividing by ln 2 lets a power of two stand in for one of e: 2^(-d / ln 2) equals e^(-d).
        shader.Set(Uniform.Fog, lighting.FogColor, lighting.FogDensity / MathF.Log(2));
        shader.Set(Uniform.Clock, Lighting.ShaderDirection, pass.Seconds);
        shader.Set(Uniform.Bounce, (lighting.Key?.Color ?? lighting.FillColor) * Bounce);
        shader.Set(Uniform.SolidsScale, new Vector4(pass.Solids.Scale, 0, 0));
        // Without a key light the uniform keeps its former value, which does no harm as FeaturesOf
        // then asks for neither Keyed nor Shadowed.
        if (lighting.Key is { } key)
        {
            shader.Set(Uniform.Key, MemoryMarshal.Cast<Lamp, Vector4>(new ReadOnlySpan<Lamp>(in key)));
            // The same condition under which FeaturesOf picks the shadowed variant.
            if (pass.HighQuality)
                shadows.Describe(shader);
        }
    }
}
