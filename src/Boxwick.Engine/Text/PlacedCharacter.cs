namespace Boxwick.Engine.Text;

/// <summary>A character after layout. <see cref="Pen"/> is its left end on the baseline, from the centre of the box, y up.</summary>
internal record struct PlacedCharacter(StyledCharacter Source, Typeface Face, Glyph Glyph, float Size, float Advance, bool Underlined)
{
    public Vector2 Pen { get; set; }

    public readonly bool IsBlank => char.IsWhiteSpace(Source.Value);
}
