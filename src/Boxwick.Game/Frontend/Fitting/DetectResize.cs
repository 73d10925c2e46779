namespace Boxwick.Game.Frontend.Fitting;

/// <summary>Records whether the game is in a window that the player can resize. Whatever depends on the size refits itself.</summary>
public sealed class DetectResize : Component
{
    public bool forceResize;
}
