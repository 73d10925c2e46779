namespace Boxwick.Engine.Text;

/// <summary>A displayed character, where it stands in the marked-up text, and what the tags around it ask for.</summary>
internal readonly record struct StyledCharacter(char Value, int SourceIndex, TextStyle Style, Color? Color, float Scale);
