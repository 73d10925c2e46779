namespace Boxwick.Engine.Shapes;

/// <summary>One coarser net of a grid: the columns and rows it keeps, and how far, at most, it strays from the whole net.</summary>
internal readonly record struct Thinned(int[] Columns, int[] Rows, float Error)
{
    public int Quads => (Columns.Length - 1) * (Rows.Length - 1);
}

/// <summary>
/// A net of corners within a shape, and the ever coarser nets that may stand in for it from afar. Its finest triangles are the
/// shape's indices from <paramref name="FirstIndex"/> to <paramref name="EndIndex"/>.
/// </summary>
/// <param name="Scale">How much the shape has been stretched since its nets were planned.</param>
internal readonly record struct Thinnable(int First, int Columns, int FirstIndex, int EndIndex, Thinned[] States, float Scale = 1)
    : ICoarserCopies
{
    int ICoarserCopies.Finest => 0;

    int ICoarserCopies.Coarsest => States.Length - 1;

    public float ErrorOf(int state) => States[state].Error * Scale;

    public Thinnable Moved(int vertices, int indices) => this with { First = First + vertices, FirstIndex = FirstIndex + indices, EndIndex = EndIndex + indices };

    /// <summary>Where its triangles are once the shape's are listed backwards.</summary>
    public Thinnable Reversed(int indices) => this with { FirstIndex = indices - EndIndex, EndIndex = indices - FirstIndex };

    public Thinnable Scaled(float by) => this with { Scale = Scale * by };
}
