/*
 * Buttons and the Escape key both come to ToggleSettings, though Escape first closes a popup if
 * one is open. Open and Close each start a half-second routine, held in movingSettings, and
 * settingsShowing changes only when it ends. Until then IsLocked refuses further toggles, so the
 * flag and the overlay cannot get out of step.
 */
namespace Boxwick.Game.Frontend.Menu;

/// <summary>The controller beside every scene's <see cref="SettingBaseMenu"/>. This file opens and closes that overlay.</summary>
public sealed partial class MainMenu : Component
{
    private const float LockSeconds = 0.5f;
    private const float DimmerAlpha = 0.45f;
    private const float DimSeconds = 0.25f;
    private const float UndimSeconds = 0.2f;

    /// <summary>Dims the scene behind the overlay.</summary>
    public required UiImage fadeBlackImage;

    public SettingBaseMenu settingsBaseMenu = null!;

    /// <summary>The main menu's own how-to-play; other scenes have none.</summary>
    public IHowToPlay? instructionMenu;

    private bool settingsShowing;
    private Routine? movingSettings;
    /// <summary>
    /// Seconds until Escape is read again, counted down in OnFrame.
    /// </summary>
    private float delay;

    public override int Rank => Ranks.Menu;

    private bool IsLocked => movingSettings is { IsDone: false };

    // A scene runs under the loader's title card for a while before it is the active one.
    private bool MayToggle => !IsLocked && (settingsShowing || (Stage.Active == Entity.Scene && !settingsBaseMenu.IsLeavingScene));

    /// <summary>
    /// Without an instructionMenu the pattern does not match and the key is an ordinary toggle.
    /// </summary>
    private bool BackKeyMeansQuit =>
        World.Current.Device.Platform == DevicePlatform.Android && Entity.Scene.BuildIndex == SceneIds.MainMenuIndex
        && instructionMenu is { instructionStarted: false } && !settingsShowing;

    public void ToggleSettings() => ToggleSettings(usedEscapeKey: false);

    public void ToggleSettings(bool usedEscapeKey)
    {
        if (!MayToggle)
            return;
        PlayCogSoundEffect();
        if (usedEscapeKey && BackKeyMeansQuit)
            settingsBaseMenu.OpenMenu5();
        else if (settingsShowing)
            Close();
        else
            Open(SettingBaseMenu.OptionsTab);
    }

    public void OpenAchievements()
    {
        // Does nothing while the overlay shows, where ToggleSettings would close it.
        if (MayToggle && !settingsShowing)
            Open(SettingBaseMenu.AchievementsTab);
    }

    public void QuitApplication() => World.Current.RequestQuit();

    protected override void OnStart()
    {
        if (Entity.Scene.BuildIndex == SceneIds.MainMenuIndex)
            CarriedSound.EndAll();
        RestorePreferences();
        HideReviewOnDesktop();
        Fade(0, CoverSeconds);
    }

    protected override void OnFrame()
    {
        if (delay > 0)
            delay -= Clock.Delta;
        else if (Keyboard.WasPressed(Key.Escape) && !IsLocked)
            GoBack();
    }

    private void GoBack()
    {
        // Set before anything is decided, so a press that turns out to do nothing also starts the
        // wait.
        delay = LockSeconds;
        if (settingsBaseMenu.currentPopup is not { } popup)
        {
            ToggleSettings(usedEscapeKey: true);
            return;
        }
        // A popup that is already fading out has been answered, and the answer decides about the logo.
        if (!popup.Interactable)
            return;
        settingsBaseMenu.ClosePopupToMain();
        // Tests the reference taken before closing, so it does not matter what ClosePopupToMain
        // does to currentPopup.
        if (popup == settingsBaseMenu.LoseProgressPopup || popup == settingsBaseMenu.SureQuitPopup)
            settingsBaseMenu.FadeInMainLogo();
    }

    private void Open(int tab)
    {
        settingsBaseMenu.ActivateMenu(tab);
        fadeBlackImage.Entity.Active = true;
        fadeBlackImage.Color = Color.Black;
        fadeBlackImage.CrossFadeFromClear(DimmerAlpha, DimSeconds);
        // The lock of 0.5 seconds outlasts the dimming of 0.25, so a toggle cannot land in the
        // middle of the fade.
        movingSettings = RunAfter(LockSeconds, () => settingsShowing = true);
    }

    private void Close()
    {
        settingsBaseMenu.DeactivateMenu();
        fadeBlackImage.CrossFadeAlpha(0, UndimSeconds);
        // The overlay counts as showing until this ends, and the dimmer is faded out but left
        // active.
        movingSettings = RunAfter(LockSeconds, () => settingsShowing = false);
    }
}
