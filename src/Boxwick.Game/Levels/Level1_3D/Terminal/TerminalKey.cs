namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>The terminal's controls, in the order of its interactables.</summary>
public enum TerminalKey
{
    Enter,
    Back,
    Up,
    Left,
    Down,
    Right,
    Power,
}
