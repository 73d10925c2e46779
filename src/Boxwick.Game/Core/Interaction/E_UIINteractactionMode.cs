namespace Boxwick.Game.Core.Interaction;

/// <summary>The ways of using something on the screen.</summary>
public enum E_UIINteractactionMode
{
    Dragging = 0,
    Tapping = 1,
    None = 2,
}
