using Boxwick.Scenes;

namespace Boxwick.Tools.Playing;

/// <summary>How the scripted player gets into a level: through the real loader and overlay, as a new game or by Continue.</summary>
internal static class Arrivals
{
    /// <summary>A player at the first move of a new game. A workbench stands in for the level whose build index is given.</summary>
    public static Player NewGame(string scene, Token token = Token.Bee, int standsInFor = SceneIds.PastLevel1Index) =>
        new Player(token, new WorldSetup { Scenes = ScenesWith(scene, standsInFor) }).StartLevel(scene);

    /// <summary>A player who has the token and is in the scene: a level as a new game, any other opened directly.</summary>
    public static Player Visit(string scene, Token token = Token.Bee)
    {
        var player = new Player(token);
        if (Stage.Definition(scene) is { } level && SceneIds.IsLevel(level.BuildIndex))
            return player.StartLevel(scene);
        player.World.Get<SettingsStore>().Set(SettingKeys.Token, (int)token);
        return player.Open(scene);
    }

    /// <summary>The scenes that a game in the named one reaches, a workbench given a level's build index so that it saves and is restored.</summary>
    public static IReadOnlyList<SceneDefinition> ScenesWith(string workbench, int buildIndex = SceneIds.PastLevel1Index)
    {
        var scenes = SceneList.All;
        return scenes.Any(scene => scene.Name == workbench && scene.BuildIndex != SceneDefinition.NoIndex) ? scenes :
        [
            .. scenes.Select(scene =>
                scene.Name == workbench ? scene with { BuildIndex = buildIndex }
                : scene.BuildIndex == buildIndex ? scene with { BuildIndex = SceneDefinition.NoIndex }
                : scene),
        ];
    }

    /// <summary>Does what the new-game dialogue does on its last page, and goes on until the player has control.</summary>
    public static Player StartLevel(this Player player, string scene)
    {
        player.Open(SceneIds.Splash);
        GameTokenManager.instance.SetTokenID((int)player.Token);
        ChapterLoadHelper.instance.levelToLoad = scene;
        Serializer.instance.ChangeSetting(SettingKeys.IsPast, SceneIds.IsPast(ChapterLoadHelper.instance.TargetIndex) ? 1 : 0);
        ChapterLoadHelper.instance.Load(scene);
        return player.PassLoader();
    }

    /// <summary>Ends the program, starts it again and continues. A killed program has no chance to save.</summary>
    public static Player QuitAndContinue(this Player player, bool kill = false)
    {
        player.Restart(kill);
        return player.Continue();
    }

    /// <summary>In a program that has just started, does what the main menu's Continue does.</summary>
    public static Player Continue(this Player player)
    {
        player.Open(SceneIds.Splash);
        var index = AutoSaves.HighestIndex ?? throw new StuckException("There is no game to continue.");
        ChapterLoadHelper.instance.loadSaveData = SceneIds.IsLevel(index);
        ChapterLoadHelper.instance.Load(Stage.Definition(index)!.Name);
        return player.PassLoader();
    }

    /// <summary>Waits for the loader that has been asked for, leaves its title card, and waits until the player has control.</summary>
    public static Player PassLoader(this Player player)
    {
        player.WaitForTitleCard();
        player.TapAt(Screen.Size / 2);
        player.WaitFor("the loader to go", () => Stage.LoadedScene(SceneIds.ChapterLoader) is null);
        if (Find.First<RemoveOverlay>() is { } overlay)
            player.WaitFor("the level's overlay to go", () => overlay.IsRemoved);
        return player;
    }

    /// <summary>Waits until the loader would take a press.</summary>
    public static void WaitForTitleCard(this Player player)
    {
        player.WaitForScene(SceneIds.ChapterLoader);
        var loader = Find.First<ChapterLoad>()!;
        player.WaitFor($"\"{ChapterLoadHelper.instance.levelToLoad}\" to load", () => loader.loadingDone);
    }
}
