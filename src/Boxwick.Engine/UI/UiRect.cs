namespace Boxwick.Engine.UI;

/// <summary>
/// An entity's rectangle on a canvas, made by <see cref="UiBuilding.AddRect"/>. The entity stands at the pivot, so moving, scaling
/// and turning the entity does the same to the rectangle. Its world position is its place on the screen, in pixels.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin;
    private Vector2 anchorMax;
    private Vector2 sizeBeyondAnchors;

    internal UiRect() { }

    public Vector2 Pivot { get; private set; }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Entity.LocalPosition.XY() - ParentArea.PointAt(Anchor);
        set => Entity.LocalPosition = (ParentArea.PointAt(Anchor) + value).WithZ(Entity.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeBeyondAnchors;
        set
        {
            var before = Area;
            sizeBeyondAnchors = value - AnchorSpan;
            CarryChildren(before);
        }
    }

    /// <summary>The rectangle in local space.</summary>
    public Rectangle Area => AreaOf(Size);

    /// <summary>The rectangle in screen pixels.</summary>
    public Rectangle ScreenArea => Area.Transformed(Entity.LocalToWorld);

    private Vector2 Anchor => anchorMin + (anchorMax - anchorMin) * Pivot;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : ParentArea.Size * (anchorMax - anchorMin);

    private Rectangle ParentArea => Entity.Parent?.Get<UiRect>()?.Area ?? default;

    public void Place(Placement placement)
    {
        var before = Area;
        (anchorMin, anchorMax, Pivot, AnchoredPosition, sizeBeyondAnchors) = placement;
        CarryChildren(before);
    }

    public bool Contains(Vector2 screenPoint) =>
        Entity.WorldScale is { X: not 0, Y: not 0 } && Area.Contains(Entity.ToLocal(screenPoint.WithZ(Entity.Position.Z)).XY());

    /// <summary>Tweens the anchored position. Like the other pose tweens it belongs to the entity.</summary>
    public ValueTween<Vector2> SlideTo(Vector2 position, float seconds, Ease ease = default) =>
        Tween.Value(Entity, () => AnchoredPosition, value => AnchoredPosition = value, position, seconds, ease);

    public Tween SlideXTo(float x, float seconds, Ease ease = default) =>
        Tween.Value(Entity, () => AnchoredPosition.X, value => AnchoredPosition = AnchoredPosition with { X = value }, x, seconds, ease);

    public Tween SlideYTo(float y, float seconds, Ease ease = default) =>
        Tween.Value(Entity, () => AnchoredPosition.Y, value => AnchoredPosition = AnchoredPosition with { Y = value }, y, seconds, ease);

    private Rectangle AreaOf(Vector2 size) => Rectangle.From(-size * Pivot, size);

    /// <summary>Keeps the children at their anchors after this rectangle has changed.</summary>
    private void CarryChildren(Rectangle before)
    {
        var now = Area;
        if (now == before)
            return;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i].Get<UiRect>() is not { } child || child.Entity.Get<UiCanvas>() is not null)
                continue;
            child.Entity.LocalPosition += (now.PointAt(child.Anchor) - before.PointAt(child.Anchor)).WithZ(0);
            child.CarryChildren(child.AreaOf(before.Size * (child.anchorMax - child.anchorMin) + child.sizeBeyondAnchors));
        }
    }
}
