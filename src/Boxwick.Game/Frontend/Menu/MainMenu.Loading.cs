namespace Boxwick.Game.Frontend.Menu;

// Leaving the scene, and the two resets that do so.
public sealed partial class MainMenu
{
    private const float CoverSeconds = 0.5f;

    /// <summary>The black cover over everything, lifted at the start and lowered before a scene change.</summary>
    public required UiImage fadeBlackImageOveral;

    private bool loadingLevel;
    private bool clearAchievements;

    public void Fade(float alpha, float duration)
    {
        fadeBlackImageOveral.RayTarget = alpha > 0;
        fadeBlackImageOveral.FadeAfresh(alpha, duration);
    }

    public void LoadLevel(int index) => LoadScene(Stage.Definition(index)?.Name ?? throw new ArgumentOutOfRangeException(nameof(index)));

    public void ClearAchievementsToggle() => clearAchievements = !clearAchievements;

    public void ResetAutoSaveData()
    {
        settingsBaseMenu.ClosePopupToMain();
        AutoSaves.DeleteAll();
        if (clearAchievements && AchievementManager.IfPresent is { } tracker)
        {
            tracker.ClearAllAchievements();
            clearAchievements = false;
        }
        LoadLevel(SceneIds.MainMenuIndex);
    }

    public void ResetChapter()
    {
        settingsBaseMenu.ClosePopupToMain();
        if (SceneIds.IsLevel(Entity.Scene.BuildIndex))
            AutoSaves.EmptyAll();
        LoadScene(Entity.Scene.Name);
    }

    private void LoadScene(string scene)
    {
        if (loadingLevel)
            return;
        loadingLevel = true;
        Fade(1, CoverSeconds);
        settingsBaseMenu.FadeOutSettingBtn();
        Run(ActivateOnceCovered(ChapterLoadHelper.instance.Load(scene)));
    }

    // The loader is ready within a few frames, long before the cover is down.
    private IEnumerable<Wait> ActivateOnceCovered(SceneLoad levelLoading)
    {
        levelLoading.AllowActivation = false;
        yield return Wait.Until(() => levelLoading.Progress >= SceneLoad.Ready && fadeBlackImageOveral.Color.A >= 1);
        levelLoading.AllowActivation = true;
    }
}
