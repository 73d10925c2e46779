/*
 * Makes placements for a rectangle of fixed size hung from one point of its parent, or stretched
 * over the whole of it. The named points all go through Anchor, and each result has its pivot in
 * the middle.
 */
namespace Boxwick.Engine.UI;

/// <summary>Placements by anchor: x and y lead from that point of the parent to the rectangle's centre, with y up.</summary>
public static class At
{
    /// <summary>
    /// With the pivot here, Fill's negative size comes off both sides equally: a margin of 10 gives
    /// -20, which is 10 from each side.
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f);

    public static Placement Centre(float x, float y, float width, float height) => Anchor(new(0.5f, 0.5f), new(x, y), new(width, height));

    public static Placement Top(float x, float y, float width, float height) => Anchor(new(0.5f, 1), new(x, y), new(width, height));

    public static Placement Bottom(float x, float y, float width, float height) => Anchor(new(0.5f, 0), new(x, y), new(width, height));

    public static Placement Left(float x, float y, float width, float height) => Anchor(new(0, 0.5f), new(x, y), new(width, height));

    public static Placement Right(float x, float y, float width, float height) => Anchor(new(1, 0.5f), new(x, y), new(width, height));

    /// <summary>
    /// As y points up, a negative y leads down into the parent: (60, -20, 100, 30) spans 10 to 110
    /// from the left and 5 to 35 below the top.
    /// </summary>
    public static Placement TopLeft(float x, float y, float width, float height) => Anchor(new(0, 1), new(x, y), new(width, height));

    public static Placement TopRight(float x, float y, float width, float height) => Anchor(new(1, 1), new(x, y), new(width, height));

    public static Placement BottomLeft(float x, float y, float width, float height) => Anchor(new(0, 0), new(x, y), new(width, height));

    public static Placement BottomRight(float x, float y, float width, float height) => Anchor(new(1, 0), new(x, y), new(width, height));

    /// <summary>Stretched over the whole parent, less a margin on each side.</summary>
    public static Placement Fill(float marginX = 0, float marginY = 0) =>
        new(Vector2.Zero, Vector2.One, Middle, Vector2.Zero, new Vector2(marginX, marginY) * -2);

    /// <summary>
    /// Equal anchors have no distance between them, so the size added to it is the full size.
    /// </summary>
    public static Placement Anchor(Vector2 anchor, Vector2 position, Vector2 size) => new(anchor, anchor, Middle, position, size);
}
