namespace Boxwick.Game.Core.Cameras;

/// <summary>The links between 2D views. Forward leads into a close-up and back out of it.</summary>
public enum E_ViewDirection
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
    Forward = 4,
    Back = 5,
    None = 6,
}
