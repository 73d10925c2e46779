/*
 * Opens the overlay with ActivateMenu and closes it with DeactivateMenu; each turns the gear,
 * fades the backdrop and hands over to the tabs. UpdateMenuFlag looks at both the overlay and the
 * popups, so it must run after either changes. settingsOpen is set on opening but cleared only by
 * the routine that slides the tabs out. Once FadeOutSettingBtn has set IsLeavingScene,
 * ActivateMenu does nothing and the gear stays off.
 */
namespace Boxwick.Game.Frontend.Settings;

/// <summary>The menu shell of a scene: gear button, overlay with four tabs, and popups. This file opens and closes the overlay.</summary>
public sealed partial class SettingBaseMenu : Component, ISettingsOverlay
{
    private const float FadeSeconds = 0.5f;
    private const float QuickSeconds = 0.2f;
    private const float SnapSeconds = 0.08f;
    private const float IconSeconds = 0.1f;
    private const float GearUnwindSeconds = 0.8f;
    private const float CrossScale = 1.25f;

    public required UiButton settings;
    public required UiButton exitButton;
    public required Sprite gearIcon;
    public required Sprite crossIcon;
    public required UiGroup settingsCanvasGroup;

    /// <summary>The overlay's backdrop.</summary>
    public required UiGroup otherRaycaster;

    public required List<UiCanvas> menuCanvases;
    public required UiImage TreeBG;
    public required AchievementVisualiser achievementVis;
    public required VersionText versionNmbr;
    public IHowToPlay? instructions;

    public event Action<bool>? onSettingsOpened;

    /// <summary>From the opening until the last tab has left.</summary>
    public bool settingsOpen { get; private set; }

    /// <summary>The scene is on its way out, and nothing may open any more.</summary>
    public bool IsLeavingScene { get; private set; }

    private bool HasBackgroundPicture => Entity.Scene.BuildIndex is not (SceneIds.SplashIndex or SceneIds.MainMenuIndex);

    public void ActivateMenu(int menuIndex)
    {
        if (IsLeavingScene)
            return;
        onSettingsOpened?.Invoke(true);
        if (Entity.Scene.BuildIndex == SceneIds.MainMenuIndex)
            HideModeRow();
        EnableCanvases();
        otherRaycaster.FadeAfresh(1, FadeSeconds);
        settingsCanvasGroup.SetLive(true);
        settingsOpen = true;
        UpdateMenuFlag();
        FlashBackground(Color.White);

        // A closing still under way would go on turning and scaling the gear against the new
        // tweens.
        settings.Entity.KillTweens();
        settings.Graphic.KillTweens();
        settings.Graphic.TintTo(Color.White, QuickSeconds, Ease.OutCirc);
        settings.Entity.RotateTo(180, FadeSeconds, Ease.OutCirc);
        Run(ChangeIcon(crossIcon, CrossScale));
        // OpenTabs uses menuIndex to index the tabs and pages, so it must name an existing one.
        OpenTabs(menuIndex);
    }

    public void DeactivateMenu()
    {
        onSettingsOpened?.Invoke(false);
        otherRaycaster.FadeAfresh(0, FadeSeconds);
        settingsCanvasGroup.SetLive(false);
        UpdateMenuFlag();
        FlashBackground(Color.Clear);

        // The gear takes no presses until ChangeIcon has swapped its icon, 0.1 seconds later.
        settings.Interactable = false;
        settings.Entity.KillTweens();
        settings.Entity.ScaleTo(1, SnapSeconds, Ease.OutCirc);
        settings.Entity.RotateTo(0, GearUnwindSeconds, Ease.OutCirc);
        Run(ChangeIcon(gearIcon, 1));
        CloseTabs();
    }

    public void FadeOutSettingBtn()
    {
        IsLeavingScene = true;
        Offer(settings, false);
    }

    public bool IsDeviceTablet() => PhysicalScreen.IsTablet;

    protected override void OnStart()
    {
        // ShowTab has not run yet, so the feedback of the initially current tab is turned off
        // here.
        FeedbackOf(currentMenuItem).Enabled = false;
        StartOptions();
    }

    private static void Offer(UiButton button, bool offered)
    {
        button.Graphic.FadeAfresh(offered ? 1 : 0, FadeSeconds);
        // Takes effect at once, while the fade still runs for half a second.
        button.Interactable = offered;
    }

    private void EnableCanvases() => menuCanvases.ForEach(canvas => canvas.Enabled = true);

    /// <summary>Keeps presses from the scene for as long as the overlay or a popup would take them.</summary>
    private void UpdateMenuFlag() =>
        InteractionManager.IfPresent?.SetMenuActive(settingsCanvasGroup.CatchesPresses || BasePopup.CatchesPresses);

    // The token is chosen in the new-game dialogue, so the main menu does not offer it.
    private void HideModeRow()
    {
        modeOption.Active = false;
        // The hidden row stays put as the anchor, so repeating this on each opening changes
        // nothing. With it at y 100, reset goes to 100 and quality to 60.
        resetOption.LocalPosition = modeOption.LocalPosition;
        qualityOption.LocalPosition = modeOption.LocalPosition - new Vector3(0, RowPitch, 0);
    }

    private void FlashBackground(Color end)
    {
        if (!HasBackgroundPicture)
            return;
        TreeBG.KillTweens();
        // The picture dips to black in 0.2 seconds and takes the end colour in 0.5: white shows it
        // on opening, clear removes it on closing.
        new Sequence(TreeBG)
            .Append(TreeBG.TintTo(Color.Black, QuickSeconds, Ease.OutCirc))
            .Append(TreeBG.TintTo(end, FadeSeconds, Ease.OutCirc));
    }

    private IEnumerable<Wait> ChangeIcon(Sprite newIcon, float scale)
    {
        settings.Entity.ScaleTo(0, IconSeconds, Ease.OutCirc);
        yield return Wait.Seconds(IconSeconds);
        // Swapped at scale 0, when the change cannot be seen.
        settings.Entity.Require<UiImage>().Sprite = newIcon;
        settings.Entity.ScaleTo(scale, IconSeconds, Ease.OutCirc);
        // Decided after the wait, so a popup or a departure that began meanwhile keeps the gear
        // off.
        settings.Interactable = !IsLeavingScene && !BasePopup.CatchesPresses;
    }
}
