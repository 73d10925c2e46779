namespace Boxwick.Engine.UI;

/// <summary>The way an image appears as its fill amount rises.</summary>
public enum ImageFill
{
    Rightward,
    Upward,
    Clockwise,
    Anticlockwise,
}
