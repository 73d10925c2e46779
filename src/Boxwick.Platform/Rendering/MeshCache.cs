using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Boxwick.Platform.Rendering;

/// <summary>Meshes on the graphics card. One that goes undrawn for a while is dropped.</summary>
internal sealed class MeshCache(Gpu gpu) : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<Mesh, Geometry> resident = [];
    private readonly HashSet<Mesh> drawn = [];
    private int frames;

    public void Draw(Mesh mesh, int slot, int detail = 0)
    {
        if (!resident.TryGetValue(mesh, out var geometry))
        {
            var began = Stopwatch.GetTimestamp();
            resident[mesh] = geometry = new Geometry(gpu.Gl, 3, 3, 2);
            geometry.Fill(mesh.Vertices, mesh.IndicesOfAllDetails, BufferUsageARB.StaticDraw);
            gpu.Costs.Add(Cost.Meshes, began);
        }

        drawn.Add(mesh);
        gpu.DrawTriangles(geometry.Handle, mesh.FirstIndex(slot, detail), mesh.Triangles(slot, detail).Length);
    }

    /// <summary>Drops every mesh that is not among those to keep. One that is drawn again goes back to the card.</summary>
    public void Retain(HashSet<Mesh> kept)
    {
        foreach (var (mesh, geometry) in resident)
        {
            if (!kept.Contains(mesh))
            {
                geometry.Dispose();
                resident.Remove(mesh);
                drawn.Remove(mesh);
            }
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Dispose()
    {
        drawn.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (mesh, geometry) in resident)
        {
            if (!drawn.Contains(mesh))
            {
                geometry.Dispose();
                resident.Remove(mesh);
            }
        }

        drawn.Clear();
    }
}
