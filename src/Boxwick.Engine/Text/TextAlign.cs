namespace Boxwick.Engine.Text;

/// <summary>Where text sits in its box, in reading order.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
