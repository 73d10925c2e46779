namespace Boxwick.Engine.Drawing;

/// <summary>
/// Immutable triangles in one or more slots, each drawn with its own material.
/// A triangle a, b, c faces the way Cross(b - a, c - a) points.
/// </summary>
/// <remarks>
/// A mesh made of shapes also holds coarser copies of itself, over the same list of corners, for when it is seen from afar: its rounds
/// thinned out, and stand-ins for its boxes and extrusions. See <see cref="CoarsestWithin"/>. The finest comes first.
/// </remarks>
public sealed class Mesh
{
    /// <summary>In place of a slot: what counts is the error of the mesh as a whole.</summary>
    public const int AllSlots = -1;

    private readonly MeshVertex[] vertices;
    private readonly int[] indices;
    private readonly (int Start, int Length)[,] ranges;
    private readonly float[] errors;
    private readonly float[][] slotErrors;
    private readonly Bounds[] slotBounds;
    private readonly int finest;
    private readonly float[] unitsPerUv;

    public Mesh(MeshVertex[] vertices, params int[][] trianglesPerSlot)
        : this(vertices, Array.ConvertAll(trianglesPerSlot, slot => new[] { slot }), Array.ConvertAll(trianglesPerSlot, _ => new[] { 0f }))
    {
    }

    /// <param name="slots">For each slot, its triangles in each detail; a detail that is no coarser is the same array.</param>
    /// <param name="errors">For each slot and detail, how far its facets fall short of the finest detail's curves, at most.</param>
    internal Mesh(MeshVertex[] vertices, int[][][] slots, float[][] errors)
    {
        this.vertices = vertices;
        slotErrors = errors;
        var details = slots.Length > 0 ? slots[0].Length : 1;
        if (slots.Any(slot => slot.Length != details) || errors.Length != slots.Length || errors.Any(slot => slot.Length != details))
            throw new ArgumentException("Each slot needs its triangles and their errors in every detail.", nameof(slots));

        this.errors = new float[details];
        foreach (var slot in errors)
        {
            for (var detail = 0; detail < details; detail++)
                this.errors[detail] = MathF.Max(this.errors[detail], slot[detail]);
        }

        ranges = new (int, int)[details, slots.Length];
        var count = 0;
        for (var detail = 0; detail < details; detail++)
        {
            for (var slot = 0; slot < slots.Length; slot++)
            {
                var triangles = slots[slot][detail];
                if (detail > 0 && triangles == slots[slot][detail - 1])
                {
                    ranges[detail, slot] = ranges[detail - 1, slot];
                    continue;
                }

                ranges[detail, slot] = (count, triangles.Length);
                count += triangles.Length;
            }

            if (detail == 0)
                finest = count;
        }

        indices = new int[count];
        for (var detail = 0; detail < details; detail++)
        {
            for (var slot = 0; slot < slots.Length; slot++)
            {
                if (detail == 0 || slots[slot][detail] != slots[slot][detail - 1])
                    slots[slot][detail].CopyTo(indices, ranges[detail, slot].Start);
            }
        }

        var broken = slots.Any(slot => slot.Any(triangles => triangles.Length % 3 != 0));
        foreach (var index in indices)
            broken |= (uint)index >= (uint)vertices.Length;
        if (broken)
            throw new ArgumentException("Each triangle needs three indices of existing vertices.", nameof(slots));

        unitsPerUv = new float[slots.Length];
        slotBounds = new Bounds[slots.Length];
        for (var slot = 0; slot < slots.Length; slot++)
        {
            unitsPerUv[slot] = MeasureUv(slots[slot][0]);
            slotBounds[slot] = BoundsOf(slots[slot][0].Select(index => vertices[index].Position));
        }

        Bounds = BoundsOf(vertices.Select(vertex => vertex.Position));
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    /// <summary>The finest triangles of all slots, one slot after another.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, finest);

    /// <summary>Those, and after them what the coarser details do not share with them.</summary>
    public ReadOnlySpan<int> IndicesOfAllDetails => indices;

    public int SlotCount => unitsPerUv.Length;

    /// <summary>How many details there are; the first is the finest.</summary>
    public int Details => errors.Length;

    public Bounds Bounds { get; }

    /// <summary>The box round the finest triangles of one slot.</summary>
    public Bounds SlotBounds(int slot) => slotBounds[slot];

    public int FirstIndex(int slot, int detail = 0) => ranges[detail, slot].Start;

    public ReadOnlySpan<int> Triangles(int slot, int detail = 0) => indices.AsSpan(ranges[detail, slot].Start, ranges[detail, slot].Length);

    /// <summary>How far the facets of a detail may stray from the finest one, in the mesh's own units: in one slot, or in all.</summary>
    public float ErrorOf(int detail, int slot = AllSlots) => slot == AllSlots ? errors[detail] : slotErrors[slot][detail];

    /// <summary>The coarsest detail whose facets stray no further than that from the finest one, in one slot or in all.</summary>
    public int CoarsestWithin(float error, int slot = AllSlots) => new DetailsOf(this, slot).CoarsestWithin(error);

    /// <summary>How far one repeat of a texture reaches on the slot's surface, on average.</summary>
    internal float UnitsPerUv(int slot) => unitsPerUv[slot];

    private static Bounds BoundsOf(IEnumerable<Vector3> points)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return min.X <= max.X ? new Bounds(min, max) : default;
    }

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

    private readonly record struct DetailsOf(Mesh Mesh, int Slot) : ICoarserCopies
    {
        public int Finest => 0;

        public int Coarsest => Mesh.Details - 1;

        public float ErrorOf(int detail) => Mesh.ErrorOf(detail, Slot);
    }
}
