namespace Boxwick.Engine.Pictures;

/// <summary>A sprite standing in its entity's x-y plane, pivot on the origin: what a picture and a mask have in common.</summary>
public abstract class SpriteCard : Visual
{
    /// <summary>None shows nothing.</summary>
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Scales the sprite about its pivot without touching the entity.</summary>
    public Vector2 Stretch { get; set; } = Vector2.One;

    /// <summary>Where the sprite's pivot lies in the entity's space.</summary>
    public Vector2 Offset { get; set; }

    public override Bounds LocalBounds => Sprite is null ? default : BoundsOf(Sprite);

    private Vector2 Scale => Stretch * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);

    /// <summary>Whether the sprite has paint at a world point, looking along the entity's z.</summary>
    public bool IsOpaqueAt(Vector3 worldPoint, float alpha = Sprite.VisibleAlpha) =>
        Sprite?.IsOpaqueAt((Entity.ToLocal(worldPoint).XY() - Offset) / Scale, alpha) ?? false;

    /// <summary>Where a sprite's bottom left and top right corners fall in the entity's space.</summary>
    protected (Vector2 From, Vector2 To) CornersOf(Sprite sprite) =>
        (sprite.Bounds.Min.XY() * Scale + Offset, sprite.Bounds.Max.XY() * Scale + Offset);

    private Bounds BoundsOf(Sprite sprite)
    {
        var (from, to) = CornersOf(sprite);
        return new Bounds(Vector2.Min(from, to).WithZ(0), Vector2.Max(from, to).WithZ(0));
    }
}
