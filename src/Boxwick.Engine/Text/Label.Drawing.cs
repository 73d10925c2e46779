namespace Boxwick.Engine.Text;

// Turning the layout into quads of the glyph atlases.
public sealed partial class Label
{
    private const float EdgePerEm = 0.5f / GlyphAtlas.Reach;

    // A caption has no text until it is needed, and building its atlas then would cost frames.
    protected internal override void Foresee(DrawList list)
    {
        list.Quad(Font.Face((Style & TextStyle.Bold) != 0).Atlas.Texture, Entity.LocalToWorld, Vector2.Zero, Vector2.One, Color.White);
        base.Foresee(list);
    }

    internal override void Paint(ref QuadBatch batch, Color color, Color tint)
    {
        if (Effect is { } effect)
        {
            batch.UseEdge(0.5f - effect.Swell * EdgePerEm, effect.Blur * EdgePerEm);
            PaintLetters(ref batch, (effect.Color * tint).WithAlpha(effect.Color.A * color.A), markupTint: null, effect.Offset);
            batch.UseEdge(0.5f, 0);
        }
        PaintLetters(ref batch, color, tint.WithAlpha(color.A), Vector2.Zero);
    }

    /// <param name="markupTint">What a tag's colour is multiplied by; none to ignore such tags.</param>
    private void PaintLetters(ref QuadBatch batch, Color color, Color? markupTint, Vector2 offset)
    {
        var characters = Layout.Characters;
        var origin = Area.Centre;
        foreach (ref readonly var character in characters[..Math.Clamp(VisibleCharacters, 0, characters.Length)])
        {
            var atlas = character.Face.Atlas;
            var pen = origin + character.Pen + offset * character.Size;
            var ink = character.Source.Color * markupTint ?? color;
            if (!character.IsBlank)
            {
                var (shape, uv) = atlas[character.Glyph];
                batch.Add(atlas.Texture, Rectangle.From(pen + shape.Min * character.Size, shape.Size * character.Size), uv, ink);
            }
            if (character.Underlined)
            {
                // The middle of an underscore, drawn out to the character's width, joins its neighbours without a seam.
                var (shape, uv) = atlas[character.Face['_']];
                var line = Rectangle.From(
                    pen + new Vector2(0, shape.Min.Y * character.Size), new(character.Advance, shape.Height * character.Size));
                batch.Add(atlas.Texture, line, Rectangle.Around(uv.Centre, uv.Size with { X = 0 }), ink);
            }
        }
    }
}
