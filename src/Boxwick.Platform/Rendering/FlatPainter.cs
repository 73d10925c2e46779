/*
 * Draws ranges of a list's flat triangles, each with a shader variant chosen for that call. Load
 * comes first for each list: it uploads the vertices and indices that the later Paint calls refer
 * to by First and Count, and settles whether they test depth. Paint then picks the variant, sets
 * its uniforms, texture and GPU state, and draws.
 */
using Silk.NET.OpenGL;

namespace Boxwick.Platform.Rendering;

/// <summary>Paints the unlit triangles of a draw list: sprites, text, particles, overlays and masks.</summary>
internal sealed class FlatPainter(Gpu gpu) : IDisposable
{
    private readonly ShaderFamily shaders = new(gpu, "flat.vert", "flat.frag");
    private readonly Geometry geometry = new(gpu.Gl, 3, 2, 4);
    private bool testsDepth;

    public void Load(DrawList list)
    {
        // Paint itself writes no depth, so a list without meshes is painted with the test off.
        testsDepth = !list.Meshes.IsEmpty;
        if (!list.Indices.IsEmpty)
            geometry.Fill(list.Vertices, list.Indices, BufferUsageARB.StreamDraw);
    }

    public void Paint(in DrawItem call, ResidentTexture? texture, in Pass pass)
    {
        var brush = call.Brush;
        var isMask = brush.MaskCutoff > 0;
        var look = texture is null ? Feature.None : texture.Layout == PixelLayout.Distance ? Feature.Distance : Feature.Textured;
        // Masks skip the depth test and with it BehindSolids: a mask with a distance texture uses
        // Distance and Cut alone, whatever meshes the list has.
        var tested = testsDepth && !isMask;
        var behindSolids = tested && pass.Solids.IsSet ? Feature.BehindSolids : Feature.None;
        var shader = shaders.Use(look | (isMask ? Feature.Cut : Feature.None) | behindSolids);
        // A shader keeps its uniforms between calls, so the values shared by a pass are set once
        // per variant and pass. This relies on pass.Number changing whenever those values do.
        if (shader.PreparedFor != pass.Number)
        {
            shader.PreparedFor = pass.Number;
            shader.Set(Uniform.WorldToClip, pass.WorldToClip);
            shader.Set(Uniform.SolidsScale, new Vector4(pass.Solids.Scale, 0, 0));
        }

        if (isMask || look == Feature.Distance)
            shader.Set(Uniform.Edge, new Vector3(brush.DistanceEdge, brush.DistanceSoftness, brush.MaskCutoff));

        // Averaging a distance field would wear thin strokes away.
        var shrunk = look == Feature.Textured && call.SmallestScale < texture!.Scale * ResidentTexture.MipmapsBelow;
        texture?.Bind((brush.Repeats ? Sampling.Repeat : 0) | (shrunk ? Sampling.Mipmapped | Sampling.Fine : 0));
        gpu.SetBlend(brush.Blend, pass.AlphaGain(brush.Blend, brush.Brightness));
        gpu.SetDepth(tested, write: false);
        gpu.SetCulling(null);
        gpu.SetMasking(brush.Masking, brush.MaskChannel, isMask);
        gpu.DrawTriangles(geometry.Handle, call.First, call.Count);
    }

    public void Dispose()
    {
        shaders.Dispose();
        geometry.Dispose();
    }
}
