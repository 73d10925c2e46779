/*
 * Ties a vertex buffer and an index buffer to one vertex array. The constructor records the
 * attribute layout once, Fill then uploads data and may be called again, and Handle is what gets
 * passed to the draw call.
 */
using Silk.NET.OpenGL;

namespace Boxwick.Platform.Rendering;

/// <summary>Indexed vertices on the graphics card. A vertex is a row of float attributes of the given sizes.</summary>
internal sealed class Geometry : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public Geometry(GL gl, params ReadOnlySpan<int> attributeSizes)
    {
        this.gl = gl;
        Handle = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(Handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so Fill and drawing need only bind the array to
        // reach the indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        uint stride = 0;
        // Sizes 3, 3, 2 give a stride of 32 bytes, with attributes at offsets 0, 12 and 24.
        foreach (var size in attributeSizes)
            stride += (uint)size * sizeof(float);

        nint offset = 0;
        for (var i = 0; i < attributeSizes.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, attributeSizes[i], VertexAttribPointerType.Float, false, stride, offset);
            offset += attributeSizes[i] * sizeof(float);
        }
    }

    public uint Handle { get; }

    /// <summary>
    /// TVertex must have the same layout as the attribute sizes given to the constructor; nothing
    /// here checks it.
    /// </summary>
    public void Fill<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where TVertex : unmanaged
    {
        gl.BindVertexArray(Handle);
        // Unlike the index buffer, this binding is not part of the vertex array and must be made
        // again.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Handle);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
