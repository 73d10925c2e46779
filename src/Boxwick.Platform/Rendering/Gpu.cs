using System.Diagnostics;
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Boxwick.Platform.Rendering;

/// <summary>The OpenGL state that the painters share, changed only when it differs.</summary>
internal sealed class Gpu(GL gl) : IDisposable
{
    private const int MaskChannels = 8;
    private const int IndicesPerFlush = 60_000;

    private readonly Samplers samplers = new(gl);
    private readonly uint noVertices = gl.GenVertexArray();

    private int unflushed;
    private ShaderProgram? program;
    private (Blend?, float)? blending;
    private (bool, bool)? depth;
    private (TriangleFace?, bool)? culling;
    private (Masking, int, bool)? stencil;

    /// <summary>
    /// The stencil bit that each mask channel has in the picture being drawn, handed out as channels are first used. A level numbers
    /// its channels as it likes; only those drawn together must share the eight bits.
    /// </summary>
    private readonly Dictionary<int, int> maskBits = [];

    public GL Gl => gl;

    public int DrawCalls { get; set; }

    /// <summary>Counted with the draw calls.</summary>
    public int Triangles { get; set; }

    public FrameCosts Costs { get; } = new();

    /// <summary>Whether a frame waits until every picture is as it should be, however long that takes.</summary>
    public bool Exact { get; set; }

    public void Use(ShaderProgram shader)
    {
        if (program != shader)
            gl.UseProgram((program = shader).Handle);
    }

    public void Bind(Uniform sampler, uint texture, Sampling sampling)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindSampler((uint)sampler, samplers[sampling]);
    }

    public void Target(uint framebuffer, Rectangle area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area);
    }

    /// <summary>Colours arrive premultiplied; <paramref name="alphaGain"/> scales the alpha that is stored. No blend overwrites.</summary>
    public void SetBlend(Blend? blend, float alphaGain = 0)
    {
        if (blending == (blend, alphaGain))
            return;

        blending = (blend, alphaGain);
        Switch(EnableCap.Blend, blend is not null);
        var source = blend == Blend.Multiply ? BlendingFactor.DstColor : BlendingFactor.One;
        var behind = blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendColor(0, 0, 0, alphaGain);
        gl.BlendFuncSeparate(source, behind, BlendingFactor.ConstantAlpha, blend == Blend.Alpha ? behind : BlendingFactor.One);
    }

    /// <summary>What only tests depth is drawn a hair nearer, so that a label can lie right on a panel.</summary>
    public void SetDepth(bool test, bool write)
    {
        if (depth == (test, write))
            return;

        depth = (test, write);
        Switch(EnableCap.DepthTest, test);
        Switch(EnableCap.PolygonOffsetFill, test && !write);
        gl.PolygonOffset(-0.5f, -4);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(write);
    }

    public void SetCulling(TriangleFace? hidden, bool mirrored = false)
    {
        if (culling == (hidden, mirrored))
            return;

        culling = (hidden, mirrored);
        Switch(EnableCap.CullFace, hidden is not null);
        gl.CullFace(hidden ?? TriangleFace.Back);
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    /// <summary>Each mask channel drawn into a picture is one bit of its stencil.</summary>
    public void SetMasking(Masking masking, int channel = 0, bool writesMask = false)
    {
        if (stencil == (masking, channel, writesMask))
            return;

        stencil = (masking, channel, writesMask);
        var bit = 1 << (writesMask || masking != Masking.None ? BitOf(channel) : 0);
        var test = writesMask ? StencilFunction.Always : masking == Masking.Inside ? StencilFunction.Equal : StencilFunction.Notequal;
        Switch(EnableCap.StencilTest, writesMask || masking != Masking.None);
        gl.StencilFunc(test, bit, (uint)bit);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, writesMask ? StencilOp.Replace : StencilOp.Keep);
        gl.StencilMask(writesMask ? (uint)bit : uint.MaxValue);
        gl.ColorMask(!writesMask, !writesMask, !writesMask, !writesMask);
    }

    public void Clear(Vector4? color, bool depthAndMasks)
    {
        SetMasking(Masking.None);
        // A cleared stencil starts the picture's channels afresh. Clearing only the masks, to draw them again, keeps their bits.
        if (depthAndMasks)
            maskBits.Clear();
        SetDepth(test: false, write: true);
        if (color is { } c)
            gl.ClearColor(c.X, c.Y, c.Z, c.W);

        gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit)
            | (depthAndMasks ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0));
    }

    private int BitOf(int channel)
    {
        if (maskBits.TryGetValue(channel, out var bit))
            return bit;
        // A ninth channel in one picture shares the last bit; the scene checks report any view that draws so many.
        if (maskBits.Count == MaskChannels)
            return MaskChannels - 1;
        return maskBits[channel] = maskBits.Count;
    }

    /// <summary>Clears the depth alone, keeping the masks.</summary>
    public void ClearDepth()
    {
        SetDepth(test: false, write: true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void ClearMasks()
    {
        SetMasking(Masking.None);
        gl.Clear(ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Confines drawing and clearing to the area, or frees them.</summary>
    public void Confine(Rectangle? area)
    {
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is { } a)
            gl.Scissor(a.X, a.Y, (uint)a.Width, (uint)a.Height);
    }

    public unsafe void DrawTriangles(uint vertexArray, int firstIndex, int count)
    {
        var began = FirstDrawBegins();
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        FirstDrawEnds(began);
        DrawCalls++;
        Triangles += count / 3;

        // A software rasteriser sets triangles up on this thread and shades them on others, but only once they are flushed.
        unflushed += count;
        if (unflushed >= IndicesPerFlush)
        {
            gl.Flush();
            unflushed = 0;
        }
    }

    /// <summary>Runs the shader in use over the whole viewport.</summary>
    public void Fill(Blend? blend = null)
    {
        SetBlend(blend);
        SetDepth(test: false, write: false);
        SetCulling(null);
        SetMasking(Masking.None);
        var began = FirstDrawBegins();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        FirstDrawEnds(began);
        DrawCalls++;
        Triangles += 2;
    }

    public void Dispose()
    {
        gl.UseProgram(0);
        samplers.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    // The driver finishes a shader when it is first drawn with.
    private long FirstDrawBegins() => program is { HasDrawn: false } ? Stopwatch.GetTimestamp() : 0;

    private void FirstDrawEnds(long began)
    {
        if (began != 0)
        {
            Costs.Add(Cost.Shaders, began);
            program!.HasDrawn = true;
        }
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
