namespace Boxwick.Engine.Text;

/// <summary>Everything but the text that decides where characters go. A box of no width or height sets no limit that way.</summary>
internal readonly record struct TextFormat(
    Font Font, float Size, TextStyle Style, TextAlign Align, Vector2 Box, bool Wrap, float LineSpacing, float LetterSpacing);
