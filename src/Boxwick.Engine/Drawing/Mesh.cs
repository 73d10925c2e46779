namespace Boxwick.Engine.Drawing;

/// <summary>
/// Immutable triangles in one or more slots, each drawn with its own material.
/// A triangle a, b, c faces the way Cross(b - a, c - a) points.
/// </summary>
public sealed class Mesh
{
    private readonly MeshVertex[] vertices;
    private readonly int[] indices;
    private readonly int[] slotStarts;
    private readonly float[] unitsPerUv;

    public Mesh(MeshVertex[] vertices, params int[][] trianglesPerSlot)
    {
        this.vertices = vertices;
        indices = [.. trianglesPerSlot.SelectMany(slot => slot)];
        if (trianglesPerSlot.Any(slot => slot.Length % 3 != 0) || indices.Any(index => (uint)index >= vertices.Length))
            throw new ArgumentException("Each triangle needs three indices of existing vertices.", nameof(trianglesPerSlot));

        slotStarts = new int[trianglesPerSlot.Length + 1];
        unitsPerUv = new float[trianglesPerSlot.Length];
        for (var slot = 0; slot < trianglesPerSlot.Length; slot++)
        {
            slotStarts[slot + 1] = slotStarts[slot] + trianglesPerSlot[slot].Length;
            unitsPerUv[slot] = MeasureUv(trianglesPerSlot[slot]);
        }

        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = new Bounds(min, max);
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    /// <summary>The triangles of all slots, one slot after another.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int SlotCount => unitsPerUv.Length;

    public Bounds Bounds { get; }

    public int FirstIndex(int slot) => slotStarts[slot];

    public ReadOnlySpan<int> Triangles(int slot) => indices.AsSpan(slotStarts[slot]..slotStarts[slot + 1]);

    /// <summary>How far one repeat of a texture reaches on the slot's surface, on average.</summary>
    internal float UnitsPerUv(int slot) => unitsPerUv[slot];

    private float MeasureUv(int[] triangles)
    {
        float area = 0, uvArea = 0;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            var (u, v) = (b.Uv - a.Uv, c.Uv - a.Uv);
            var covered = MathF.Abs(u.X * v.Y - u.Y * v.X);
            if (covered > 0)
            {
                area += Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length();
                uvArea += covered;
            }
        }

        return uvArea > 0 ? MathF.Sqrt(area / uvArea) : 0;
    }
}
