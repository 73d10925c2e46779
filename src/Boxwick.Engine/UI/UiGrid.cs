namespace Boxwick.Engine.UI;

/// <summary>
/// Lays the active children of its rectangle out in rows of <see cref="Columns"/> cells, from the top left, and scrolls them
/// up and down. Made by <see cref="UiBuilding.AddGrid"/>, it cuts them to its rectangle, so what is scrolled away can neither be
/// seen nor pressed. The wheel scrolls it by a row while the pointer is over it, and a drag that begins between its cells follows
/// the pointer.
/// </summary>
public sealed class UiGrid : Component, IPointerListener
{
    /// <summary>1 makes a list.</summary>
    public int Columns { get; init; } = 1;

    public required Vector2 Cell { get; init; }

    public Vector2 Spacing { get; init; } = new(8, 8);

    /// <summary>Between the rectangle's edges and the cells.</summary>
    public float Padding { get; init; } = 8;

    /// <summary>How far the rows have been pushed up, from 0 to <see cref="MaxScroll"/>.</summary>
    public float Scroll { get; private set; }

    public UiRect Rect => Entity.Require<UiRect>();

    public int Count => Items().Count();

    /// <summary>The height of every row together, padding included.</summary>
    public float ContentHeight => Rows == 0 ? 0 : (2 * Padding) + (Rows * Cell.Y) + ((Rows - 1) * Spacing.Y);

    public float MaxScroll => Math.Max(0, ContentHeight - Rect.Size.Y);

    private int Rows => (Count + Columns - 1) / Columns;

    private float RowStep => Cell.Y + Spacing.Y;

    /// <summary>A copy of the template, made a cell of this grid and laid out at once.</summary>
    public Entity AddCopy(Entity template)
    {
        var copy = template.Copy(Entity);
        copy.Active = true;
        Arrange();
        return copy;
    }

    public void ScrollBy(float distance) => ScrollTo(Scroll + distance);

    public void ScrollTo(float scroll)
    {
        Scroll = Maths.Clamp(scroll, 0, MaxScroll);
        Arrange();
    }

    /// <summary>Scrolls just enough for the cell to be seen whole.</summary>
    public void Reveal(Entity cell)
    {
        var index = Items().Select(static item => item.Entity).ToList().IndexOf(cell);
        if (index < 0)
            return;
        var top = Padding + (index / Columns * RowStep);
        if (top - Padding < Scroll)
            ScrollTo(top - Padding);
        else if (top + Cell.Y + Padding > Scroll + Rect.Size.Y)
            ScrollTo(top + Cell.Y + Padding - Rect.Size.Y);
    }

    /// <summary>Puts every cell in its place; the grid also does so itself after each step's hooks.</summary>
    public void Arrange()
    {
        Scroll = Maths.Clamp(Scroll, 0, MaxScroll);
        var index = 0;
        foreach (var item in Items())
        {
            var (row, column) = (index / Columns, index % Columns);
            var x = Padding + (column * (Cell.X + Spacing.X)) + (Cell.X / 2);
            var y = Padding + (row * RowStep) + (Cell.Y / 2) - Scroll;
            item.Place(At.TopLeft(x, -y, Cell.X, Cell.Y));
            index++;
        }
    }

    // The pointer moves in screen pixels, the rows in the canvas's units.
    void IPointerListener.OnDrag(Vector2 point, Vector2 moved) => ScrollBy(moved.Y / (Entity.WorldScale.Y is > 0 and var scale ? scale : 1));

    protected override void OnFrame()
    {
        if (Pointer.Wheel != 0 && Rect.Contains(Pointer.Position))
            ScrollBy(-Pointer.Wheel * RowStep);
    }

    protected override void OnAfterFrame() => Arrange();

    private IEnumerable<UiRect> Items()
    {
        foreach (var child in Entity.Children)
        {
            if (child.Active && child.Get<UiRect>() is { } rect)
                yield return rect;
        }
    }
}
