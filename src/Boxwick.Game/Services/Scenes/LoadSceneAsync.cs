namespace Boxwick.Game.Services.Scenes;

/// <summary>Swaps the active scene for another by build index, in the background and optionally behind the loading screen.</summary>
public sealed class LoadSceneAsync : Survivor<LoadSceneAsync>
{
    private SceneLoad? loadLoadingScreen;
    private SceneLoad? loadLevel;
    private Scene? loadingScene;
    private int currentLoadingIndex;

    private bool TargetIsPending => loadLevel is { IsDone: false };

    /// <summary>Steps for the caller to run. They do nothing while another load is under way.</summary>
    /// <param name="loadAutomatically">When false the scene waits for <see cref="AllowSceneActivation"/>.</param>
    public IEnumerable<Wait> LoadSceneAsyncByIndex(int levelID, bool loadAutomatically, bool useLoadingScreen)
    {
        if (loadLoadingScreen is not null || TargetIsPending)
            yield break;
        currentLoadingIndex = levelID;
        // On this component, because the caller's scene goes before the work is over.
        yield return Run(useLoadingScreen ? LoadBehindScreen(loadAutomatically) : LoadBesideScene(loadAutomatically));
    }

    /// <summary>Not remembered if no scene is being loaded yet.</summary>
    public void AllowSceneActivation() => loadLevel?.AllowActivation = true;

    /// <summary>Makes the target the active scene and takes the loading screen away.</summary>
    public void UnloadLoadScene()
    {
        if (Stage.Loaded.LastOrDefault(scene => scene.BuildIndex == currentLoadingIndex) is { } target)
            Stage.Active = target;
        if (loadingScene is not null)
            Stage.Unload(loadingScene);
        (loadLoadingScreen, loadingScene) = (null, null);
    }

    private IEnumerable<Wait> LoadBesideScene(bool loadAutomatically)
    {
        var previous = Stage.Active;
        var load = StartTarget(loadAutomatically);
        yield return load;
        loadLevel = null;
        if (load.Scene is not null)
            Stage.Unload(previous);
    }

    private IEnumerable<Wait> LoadBehindScreen(bool loadAutomatically)
    {
        var previous = Stage.Active;
        loadLoadingScreen = Stage.LoadInBackground(SceneIds.LoadingScreen, additive: true);
        yield return loadLoadingScreen;
        if ((loadingScene = loadLoadingScreen.Scene) is not null)
            Stage.Active = loadingScene;
        // The old scene must be gone first: beside it, the target's poller and inventory would destroy themselves as duplicates.
        Stage.Unload(previous);

        var load = StartTarget(loadAutomatically);
        yield return load;
        LoadSceneCompleted(load);
    }

    private void LoadSceneCompleted(SceneLoad operation)
    {
        loadLevel = null;
        UnloadLoadScene();
        if (operation.Failed)
            Stage.Load(SceneIds.MainMenuIndex);
    }

    private SceneLoad StartTarget(bool allowedSceneActivation)
    {
        loadLevel = Stage.LoadInBackground(currentLoadingIndex, additive: true);
        loadLevel.AllowActivation = allowedSceneActivation;
        return loadLevel;
    }
}
