namespace Boxwick.Engine.Input;

/// <summary>The keys that the game reads.</summary>
public enum Key
{
    Escape,
}
