namespace Boxwick.Engine.Pictures;

/// <summary>An unseen mask in the shape of a sprite. Visuals of its channel choose to show inside or outside it.</summary>
public sealed class SpriteStencil : SpriteCard
{
    /// <summary>The mask covers what is at least this opaque, so raising it over a gradient wipes the mask away.</summary>
    public float AlphaCutoff { get; set; } = 0.2f;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        var (from, to) = CornersOf(Sprite);
        list.Mask(Sprite, Entity.LocalToWorld, from, to, AlphaCutoff);
    }

    protected internal override void Foresee(DrawList list) => Draw(list);
}
