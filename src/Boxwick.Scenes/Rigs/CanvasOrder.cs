namespace Boxwick.Scenes.Rigs;

/// <summary>What lies over what on the screen, lowest first.</summary>
public static class CanvasOrder
{
    /// <summary>The 2D vignette and flicker, and a level's own screen effects.</summary>
    public const int Mood = 0;

    /// <summary>The dip to black between 2D views.</summary>
    public const int Dip = 10;

    /// <summary>Arrows and the inventory bar.</summary>
    public const int Hud = 20;

    public const int Captions = 30;
    public const int Hints = 40;

    /// <summary>Full-screen fades and flashes.</summary>
    public const int Fade = 50;

    public const int StartOverlay = 60;

    /// <summary>Achievement and scroll popups.</summary>
    public const int Awards = 70;

    public const int Menu = 80;
    public const int TapFeedback = 90;
    public const int Loader = 100;
}
