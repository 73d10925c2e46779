namespace Boxwick.Engine.Text;

/// <summary>A character's drawing in a typeface: its number in the font file, its place in the atlas, and its advance in em.</summary>
internal readonly record struct Glyph(ushort Id, int Slot, float Advance);
