namespace Boxwick.Engine.Pictures;

/// <summary>Shows a sprite in the world, unlit and tinted by its colour.</summary>
public sealed class SpriteVisual : SpriteCard
{
    public Blend Blend { get; set; }

    /// <summary>Sprites it may be given later, which are painted ahead along with the present one.</summary>
    public IReadOnlyList<Sprite> Alternatives { get; set; } = [];

    protected internal override void Draw(DrawList list) => Draw(list, Sprite, Color);

    protected internal override void Foresee(DrawList list)
    {
        Draw(list, Sprite, Color.White);
        for (var i = 0; i < Alternatives.Count; i++)
            Draw(list, Alternatives[i], Color.White);
    }

    private void Draw(DrawList list, Sprite? sprite, Color color)
    {
        if (sprite?.Layers is { } layers)
        {
            foreach (var (layer, z) in layers)
            {
                list.SortAt(Entity.ToWorld(LocalBounds.Centre.WithZ(z)));
                Draw(list, layer, color);
            }
        }
        else if (sprite is not null)
        {
            var (from, to) = CornersOf(sprite);
            list.Quad(sprite, Entity.LocalToWorld, from, to, color, Blend);
        }
    }
}
