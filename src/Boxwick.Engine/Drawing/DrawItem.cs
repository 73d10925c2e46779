namespace Boxwick.Engine.Drawing;

/// <summary>One draw call of a finished <see cref="DrawList"/>: a run of its indices, or one of its meshes.</summary>
public struct DrawItem
{
    public Brush Brush;

    /// <summary>The place in <see cref="DrawList.Meshes"/>, or -1 for flat triangles.</summary>
    public int Mesh;

    public int First;
    public int Count;

    /// <summary>The most screen pixels that one pixel of the texture, at its own size, should cover.</summary>
    public float LargestScale;

    /// <summary>The fewest it does cover.</summary>
    public float SmallestScale;
}
