namespace Boxwick.Engine.Drawing;

/// <summary>Copies of something, numbered from the finest to the coarsest, each straying at least as far as the one before.</summary>
internal interface ICoarserCopies
{
    int Finest { get; }

    int Coarsest { get; }

    /// <summary>How far, at most, that copy strays from what it stands in for.</summary>
    float ErrorOf(int copy);
}

internal static class CoarserCopies
{
    /// <summary>The coarsest copy that strays no further than that: from the finest, the next is taken while it is within.</summary>
    public static int CoarsestWithin<T>(this T copies, float error) where T : ICoarserCopies
    {
        var copy = copies.Finest;
        while (copy < copies.Coarsest && copies.ErrorOf(copy + 1) <= error)
            copy++;
        return copy;
    }
}
