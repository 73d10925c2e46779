namespace Boxwick.Game.Core;

/// <summary>The order in which components are created, started and stepped, lowest first. Anything not named here ranks 0.</summary>
public static class Ranks
{
    /// <summary>Drags read this frame's pointer movement in their own per-frame hooks.</summary>
    public const int Poller = -100;

    /// <summary>Loads the settings, which others read and write when they start.</summary>
    public const int Serializer = -90;

    public const int Token = -80;

    /// <summary>On a release it must see whether the press began an interaction before the interaction manager forgets.</summary>
    public const int CameraRaycast = -70;

    /// <summary>What lies on the screen is handed over last, so it wins over what lies in the world behind it.</summary>
    public const int UIRaycast = -60;

    public const int Interaction = -50;

    public const int CameraNodes = -40;

    public const int Inventory = -30;

    public const int InventoryBar = -20;

    public const int HintMarkers = -10;

    /// <summary>Applies the stored language and volumes before anything reads the one or silences the other.</summary>
    public const int Menu = -5;

    public const int Interactables = 10;

    /// <summary>Zoom targets hear the first node being selected, and puzzles find the camera in its place.</summary>
    public const int CameraManagers = 20;

    public const int Puzzles = 30;
}
