using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes;

internal static class HintMarkers
{
    /// <summary>Longer than a view hint waits before its marker comes out.</summary>
    private const float HintWaitSeconds = 6;

    /// <summary>Whether the hint's marker is out, wherever the camera is.</summary>
    public static bool IsOut(string hint) => Find.All<TutorialObject>().Any(marker => marker.identifier == hint && marker.isActivated);

    /// <summary>Whether the hint's marker is out once the player has gone to the view and waited there.</summary>
    public static bool IsOutOnVisiting(Player player, string view, string hint)
    {
        player.GoTo(view);
        player.Pass(HintWaitSeconds);
        return IsOut(hint);
    }
}
