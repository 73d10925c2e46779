namespace Boxwick.Tests.Scenes;

internal static class HintMarkers
{
    /// <summary>Whether the hint's marker is out, wherever the camera is.</summary>
    public static bool IsOut(string hint) => Find.All<TutorialObject>().Any(marker => marker.identifier == hint && marker.isActivated);
}
