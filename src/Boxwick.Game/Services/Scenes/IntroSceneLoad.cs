namespace Boxwick.Game.Services.Scenes;

/// <summary>Runs the splash: holds the main menu back for eight seconds, and goes to black before it.</summary>
public sealed class IntroSceneLoad : Component
{
    public const float ShownSeconds = 7;
    private const float FadeSeconds = 0.5f;
    private const float DarkSeconds = 1;

    protected override void OnStart()
    {
        ApplyPreferences();
        Run(LoadSceneAsync.instance.LoadSceneAsyncByIndex(SceneIds.MainMenuIndex, loadAutomatically: false, useLoadingScreen: false));
        Run(Timing());
    }

    // The menu restores these for the rest of the run; the splash comes before it, and has words and a tune, which should
    // not be louder than the menu's.
    private static void ApplyPreferences()
    {
        var settings = Serializer.IfPresent?.Settings;
        if (settings?.Text(SettingKeys.Language) is { } language)
            Languages.Current = language;
        Mixer.Current.MusicVolume = Volumes.MusicDecibels(settings?.Number(SettingKeys.MusicVolume) ?? Volumes.DefaultMusic);
    }

    private static IEnumerable<Wait> Timing()
    {
        yield return Wait.Seconds(ShownSeconds);
        Find.First<FadeImage>()?.Fade(1, FadeSeconds);
        yield return Wait.Seconds(DarkSeconds);
        LoadSceneAsync.instance.AllowSceneActivation();
    }
}
