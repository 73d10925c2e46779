namespace Boxwick.Game.Services.Scenes;

/// <summary>The names and build indexes by which scenes are asked for. Save folders are named after them, so they never change.</summary>
public static class SceneIds
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string FutureLevel1 = "2b-Boxwick";
    public const string PastLevel2 = "3b-Boxwick";
    public const string Outro = "4-OutroWithCredits";
    public const string PastLevel1 = "2DTest";
    public const string FutureLevel2 = "2DTestLevel2";
    public const string ChapterLoader = "ChapterLoader";
    public const string End = "Transition";
    public const string LoadingScreen = "LoadingScreen";

    public const int SplashIndex = 0;
    public const int MainMenuIndex = 1;
    public const int FutureLevel1Index = 2;
    public const int PastLevel2Index = 3;
    public const int OutroIndex = 4;
    public const int PastLevel1Index = 5;
    public const int FutureLevel2Index = 6;
    public const int ChapterLoaderIndex = 7;
    public const int EndIndex = 8;

    /// <summary>Only these scenes save by themselves and are restored on Continue.</summary>
    public static bool IsLevel(int buildIndex) => buildIndex is PastLevel1Index or FutureLevel1Index || IsLevel2(buildIndex);

    public static bool IsLevel2(int buildIndex) => buildIndex is PastLevel2Index or FutureLevel2Index;

    /// <summary>Whether it is one of the Past player's two levels.</summary>
    public static bool IsPast(int buildIndex) => buildIndex is PastLevel1Index or PastLevel2Index;
}
