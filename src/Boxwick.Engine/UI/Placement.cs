namespace Boxwick.Engine.UI;

/// <summary>
/// Where a rectangle lies in its parent; <see cref="At"/> makes the usual ones. Anchors and pivot are fractions from the
/// bottom left.
/// </summary>
/// <param name="Position">Of the pivot, from the anchor.</param>
/// <param name="Size">Added to the distance between the anchors.</param>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    public Placement WithPivot(float x, float y) => this with { Pivot = new(x, y) };
}
