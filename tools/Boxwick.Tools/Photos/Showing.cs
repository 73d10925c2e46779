using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The languages and screen shapes in which menus are shown.</summary>
internal static class Showing
{
    public static readonly (string Language, int Width, int Height)[] All =
        [(Languages.English, 1280, 720), (Languages.Spanish, 1280, 720), (Languages.Spanish, 1024, 768), (Languages.English, 1920, 1080)];

    /// <summary>Opens the scene anew for each showing, and goes through its pages.</summary>
    public static IEnumerable<string> InEach(Player player, string scene, Func<IEnumerable<string>> pages)
    {
        foreach (var (language, width, height) in All)
        {
            Screen.FitWindow(width, height);
            if (Find.First<MainMenu>() is { } menu)
                menu.SetLanguage(language);
            else
                Languages.Current = language;
            player.Open(scene);
            foreach (var page in pages())
                yield return $"{language} {height} {page}";
        }
    }
}
