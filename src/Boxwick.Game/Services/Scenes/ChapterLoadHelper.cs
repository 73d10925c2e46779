namespace Boxwick.Game.Services.Scenes;

/// <summary>The request that a scene leaves for the chapter loader, and the loader's two announcements.</summary>
public sealed class ChapterLoadHelper : Survivor<ChapterLoadHelper>
{
    public string levelToLoad = "";

    /// <summary>Set for Continue. The level's serializer clears it and restores the auto-save.</summary>
    public bool loadSaveData;

    /// <summary>The target has loaded and started; the loader is still the active scene.</summary>
    public event Action? onFinishedLoadImmediately;

    /// <summary>The loader is ready to give way.</summary>
    public event Action? onFinishedLoad;

    public int TargetIndex => Stage.Definition(levelToLoad)?.BuildIndex ?? SceneDefinition.NoIndex;

    public override int Rank => Ranks.Serializer;

    /// <summary>Replaces the loaded scenes by the loader, bound for <paramref name="scene"/>. The load can be held back.</summary>
    public SceneLoad Load(string scene)
    {
        levelToLoad = scene;
        return Stage.LoadInBackground(SceneIds.ChapterLoader);
    }

    public void FinishedLoadImmediately() => onFinishedLoadImmediately?.Invoke();

    public void FinishedLoad() => onFinishedLoad?.Invoke();
}
