namespace Boxwick.Engine.Input;

/// <summary>The keys that the game reads. Digits are those of the main keyboard.</summary>
public enum Key
{
    Escape,
    Space,
    LeftControl,
    Q,
    C,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
