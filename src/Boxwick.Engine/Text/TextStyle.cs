namespace Boxwick.Engine.Text;

/// <summary>Emphasis for a whole label or a stretch of it.</summary>
[Flags]
public enum TextStyle
{
    Normal = 0,
    Bold = 1,
    Underline = 2,
}
