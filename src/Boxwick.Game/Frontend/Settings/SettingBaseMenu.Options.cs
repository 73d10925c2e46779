/*
 * Applies the player's options and remembers quality and language in the settings store.
 * StartOptions brings the labels, the language mark and the screen in line with the stored or
 * current values; the Toggle and Select methods then change one option each and refresh what shows
 * it. Without a serializer Store is null, and quality and language still change but are not
 * remembered. The token goes to GameTokenManager instead.
 */
namespace Boxwick.Game.Frontend.Settings;

// What the options page sets: full screen, quality, language and token.
public sealed partial class SettingBaseMenu
{
    public const float RowPitch = 40;

    private const int SmallMemoryMegabytes = 1500;
    private const int LowFrameRate = 30;
    private const int HighFrameRate = 45;
    private const float HandheldRowLift = 36.4f;
    private const float StoredLanguageScale = 1.1f;
    private const float ChosenLanguageScale = 1.2f;

    public required List<UiRect> handheldMenuButtons;
    public required Entity modeOption;
    public required Entity qualityOption;
    public required Entity resetOption;
    public required Label modeText;
    public required Term beeModeText;
    public required Term butterflyModeText;
    public required List<UiButton> languageButtons;
    public required List<string> languages;
    public required Label fullscreenText;
    public required Term onText;
    public required Term offText;
    public required Label qualityText;
    public required Term lowText;
    public required Term highText;

    private bool isHighQuality;

    private static SettingsStore? Store => Serializer.IfPresent?.Settings;

    private static IDevice Device => World.Current.Device;

    public void ToggleFullScreen()
    {
        // Leaving full screen gives a window of half the display each way, such as 960 by 540 on
        // 1920 by 1080.
        if (Device.FullScreen)
            Device.ShowWindowed(Device.DisplaySize.Width / 2, Device.DisplaySize.Height / 2);
        else
            Device.FullScreen = true;
        ShowFullScreenState();
    }

    public void ToggleQuality()
    {
        ApplyQuality(!isHighQuality);
        // Writes only over an existing value; SetQuality has put one there at the start if there
        // was a store.
        if (Store?[SettingKeys.HighQuality] is not null)
            Store.Set(SettingKeys.HighQuality, isHighQuality);
    }

    public void SelectLanguage(string language)
    {
        // Must come before the new language is stored, because the stored one is how the old
        // button is found.
        ButtonOf(StoredLanguage())?.Entity.ScaleTo(1, IconSeconds);
        Languages.Current = language;
        Store?.Set(SettingKeys.Language, language);
        MarkLanguage(language, ChosenLanguageScale);
    }

    /// <summary>Sets the token. Puzzles that have started keep their variant until the scene is loaded again.</summary>
    public void SelectMode(int mode)
    {
        GameTokenManager.instance.SetTokenID(mode);
        ClosePopupToMain();
        ShowMode();
    }

    /// <summary>Switches to the other token and starts the Past's first chapter again.</summary>
    public void ChangeMode()
    {
        // The arguments are crossed, so Choose returns the token that is not set now.
        SelectMode(GameTokenManager.Choose(bee: GameTokenManager.Butterfly, butterfly: GameTokenManager.Bee));
        // Comes after SelectMode, which offers the gear again when it closes a popup; from here on
        // the gear stays withdrawn.
        FadeOutSettingBtn();
        Find.First<MainMenu>()?.Fade(1, FadeSeconds);
        RunAfter(FadeSeconds, () => Find.First<MainMenu>()?.LoadLevel(SceneIds.PastLevel1Index));
    }

    public void DeleteData() => AutoSaves.DeleteAll();

    // The window system can enter and leave full screen by itself.
    protected override void OnResized() => ShowFullScreenState();

    private void StartOptions()
    {
        ShowMode();
        MarkLanguage(StoredLanguage(), StoredLanguageScale);
        CheckIfHandheld();
        ShowFullScreenState();
        SetQuality();
    }

    private void CheckIfHandheld()
    {
        if (!Device.IsHandheld)
            return;
        exitButton.Entity.Active = false;
        handheldMenuButtons[0].Entity.Active = false;
        // The first row is hidden, so the others move up by its space.
        foreach (var row in handheldMenuButtons.Skip(1))
            row.AnchoredPosition += new Vector2(0, HandheldRowLift);
    }

    private void ShowMode() => modeText.Term = GameTokenManager.Choose(beeModeText, butterflyModeText);

    private void ShowFullScreenState()
    {
        fullscreenText.Term = Device.FullScreen ? onText : offText;
        Find.First<DetectResize>()?.forceResize = !Device.FullScreen;
    }

    private void SetQuality()
    {
        // 1500 MB or less suggests low quality. The suggestion is stored only if nothing was, so
        // an earlier choice wins; without a store it is applied directly.
        var suited = Device.MemoryMegabytes > SmallMemoryMegabytes;
        if (Store is { } store && store[SettingKeys.HighQuality] is null)
            store.Set(SettingKeys.HighQuality, suited);
        ApplyQuality(Store?.Flag(SettingKeys.HighQuality) ?? suited);
    }

    /// <summary>
    /// Changes the screen and the label but stores nothing; saving is left to the callers.
    /// </summary>
    private void ApplyQuality(bool high)
    {
        Screen.HighQuality = isHighQuality = high;
        Screen.FrameRateLimit = high ? HighFrameRate : LowFrameRate;
        qualityText.Term = high ? highText : lowText;
    }

    /// <summary>The stored language, which is the current one if none was stored before. None without a store.</summary>
    private static string? StoredLanguage()
    {
        if (Store is { } store && store[SettingKeys.Language] is null)
            store.Set(SettingKeys.Language, Languages.Current);
        return Store?.Text(SettingKeys.Language);
    }

    /// <summary>
    /// languages and languageButtons must run in the same order. A language that is not listed
    /// gives index -1, and so no button.
    /// </summary>
    private UiButton? ButtonOf(string? language) => languageButtons.ElementAtOrDefault(languages.FindIndex(name => name == language));

    private void MarkLanguage(string? language, float scale)
    {
        ButtonOf(language)?.Select();
        ButtonOf(language)?.Entity.ScaleTo(scale, IconSeconds);
    }
}
