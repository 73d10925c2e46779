namespace Boxwick.Engine.Shapes;

/// <summary>A coarser set of triangles, over corners of its own, and how far, at most, it strays from what it stands in for.</summary>
internal sealed record Coarser(int[] Triangles, float Error);

/// <summary>
/// A stretch of a shape's triangles, from <paramref name="FirstIndex"/> to <paramref name="EndIndex"/>, and the ever coarser copies
/// that may stand in for it from afar. Their corners are the shape's own from <paramref name="First"/> on, which its finest triangles
/// do not use: a box without its bevel, an extrusion whose curves have fewer points.
/// </summary>
/// <param name="Scale">How much the shape has been stretched since its copies were made.</param>
/// <param name="Flipped">Whether the shape's triangles have been listed backwards since, which the copies' must be too.</param>
internal readonly record struct StandIn(int First, int FirstIndex, int EndIndex, Coarser[] Copies, float Scale = 1, bool Flipped = false)
    : ICoarserCopies
{
    /// <summary>Its own triangles rather than a copy's.</summary>
    public const int Itself = -1;

    int ICoarserCopies.Finest => Itself;

    int ICoarserCopies.Coarsest => Copies.Length - 1;

    public float ErrorOf(int copy) => copy == Itself ? 0 : Copies[copy].Error * Scale;

    public int LengthOf(int copy) => copy == Itself ? EndIndex - FirstIndex : Copies[copy].Triangles.Length;

    /// <summary>Appends a copy's triangles, numbered from that first corner.</summary>
    public void Add(List<int> into, int copy, int firstCorner)
    {
        var triangles = Copies[copy].Triangles;
        for (var i = 0; i < triangles.Length; i++)
            into.Add(First + firstCorner + triangles[Flipped ? triangles.Length - 1 - i : i]);
    }

    public StandIn Moved(int vertices, int indices) =>
        this with { First = First + vertices, FirstIndex = FirstIndex + indices, EndIndex = EndIndex + indices };

    /// <summary>Where its triangles are once the shape's are listed backwards.</summary>
    public StandIn Reversed(int indices) => this with { FirstIndex = indices - EndIndex, EndIndex = indices - FirstIndex, Flipped = !Flipped };

    public StandIn Scaled(float by) => this with { Scale = Scale * by };
}
