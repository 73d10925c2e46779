namespace Boxwick.Engine.Input;

/// <summary>This step's key presses and typing.</summary>
public static class Keyboard
{
    /// <summary>False for every key while a text field has the focus, since the keys then type.</summary>
    public static bool WasPressed(Key key) => TextFocus is null && World.Current.Input.PressedKey == key;

    /// <summary>The field that typing goes to, or none.</summary>
    public static UI.UiTextField? TextFocus
    {
        get => World.Current.Get<Focus>().Field is { IsRunning: true } focused ? focused : null;
        internal set => World.Current.Get<Focus>().Field = value;
    }

    /// <summary>Whether the world has a text field waiting for typing, which the window then asks the system for.</summary>
    public static bool WantsText(World world) => world.Get<Focus>().Field is { IsRunning: true };

    /// <summary>What was typed in this step, as characters.</summary>
    internal static string Typed => World.Current.Input.Typed;

    /// <summary>The key pressed in this step whoever has the focus.</summary>
    internal static Key? Pressed => World.Current.Input.PressedKey;

    private sealed class Focus : Service
    {
        public UI.UiTextField? Field;
    }
}
