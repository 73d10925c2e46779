namespace Boxwick.Engine.Input;

/// <summary>This step's key presses.</summary>
public static class Keyboard
{
    public static bool WasPressed(Key key) => World.Current.Input.PressedKey == key;
}
