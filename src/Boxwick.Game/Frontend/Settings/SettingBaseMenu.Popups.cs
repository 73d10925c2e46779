/*
 * Opens a popup over the scene or the overlay and closes it again. The Show and Open methods for
 * popups go through ShowPopup, which refuses while currentPopup is set or the scene is being left.
 * Closing goes through FadeOutPopup, and PopUpDone clears currentPopup only when the fade ends.
 * BasePopup fades and goes live together with each popup, so its state tells the rest of the menu
 * that one is open. OnFrame scrolls the credits and closes them at the end.
 */
namespace Boxwick.Game.Frontend.Settings;

// The popups. At most one is open, with or without the overlay behind it.
public sealed partial class SettingBaseMenu
{
    public const float CreditsStart = -950;
    public const float CreditsEnd = 3000;

    private const float CreditsSpeed = 75;
    private const float CoveredTabAlpha = 0.1f;

    public required UiGroup BasePopup;
    public required UiGroup SureQuitPopup;
    public required UiGroup SureResetPopup;
    public required UiGroup ModePopup;
    public required UiGroup LanguagePopup;
    public required UiGroup CreditsPopup;
    public required UiGroup IncorrectModePopup;
    public required UiGroup LoseProgressPopup;
    public required UiGroup ScrollPopup;
    public required UiGroup HelpPopup;
    public required UiGroup InstructionPopup;
    public required UiRect creditHolder;

    /// <summary>The how-to-play's rectangle, which moves between its tab and its popup.</summary>
    public required UiRect instructionsHolder;

    public required Label chapterText;
    public required Term chapter1;
    public required Term chapter2;
    public required Label scrollText;
    public required List<Term> scrollTitles;

    private bool isMovingCredits;

    /// <summary>It stays set while the popup fades out.</summary>
    public UiGroup? currentPopup { get; private set; }

    public void OpenMenu5()
    {
        ShowPopup(SureQuitPopup, completeFadeButtons: false);
        // ShowPopup may have refused, so the logo fades only when the quit popup is the open one.
        if (currentPopup == SureQuitPopup)
            Find.First<IMenuLogo>()?.FadeLogo(0, false);
    }

    public void ShowResetPopup() => ShowPopup(SureResetPopup, completeFadeButtons: false);

    public void OpenChangeMode() => ShowPopup(ModePopup, completeFadeButtons: false);

    public void ShowIncorrectModePopup() => ShowPopup(IncorrectModePopup, completeFadeButtons: true);

    public void ShowNewGameProgressLostPopup() => ShowPopup(LoseProgressPopup, completeFadeButtons: true);

    public void OpenLanguagePopup()
    {
        if (ShowPopup(LanguagePopup, completeFadeButtons: false))
            MarkLanguage(StoredLanguage(), ChosenLanguageScale);
    }

    public void OpenCreditPopup()
    {
        if (!ShowPopup(CreditsPopup, completeFadeButtons: true))
            return;
        // Each showing starts over; the 3950 units to CreditsEnd take about 53 seconds at 75 a
        // second.
        creditHolder.AnchoredPosition = new Vector2(0, CreditsStart);
        isMovingCredits = true;
    }

    public void ShowHelpPopup()
    {
        // Outside a level the text keeps the chapter it had.
        if (SceneIds.IsLevel(Entity.Scene.BuildIndex))
            chapterText.Term = SceneIds.IsLevel2(Entity.Scene.BuildIndex) ? chapter2 : chapter1;
        ShowPopup(HelpPopup, completeFadeButtons: true);
    }

    public void ShowInstructionPopup()
    {
        if (ShowPopup(InstructionPopup, completeFadeButtons: true))
            ShowInstructionsIn(InstructionPopup);
    }

    /// <param name="scrollIndex">From 0.</param>
    public void ShowScrollPopup(int scrollIndex)
    {
        if (!ShowPopup(ScrollPopup, completeFadeButtons: false))
            return;
        scrollText.Term = scrollTitles[scrollIndex];
        // Titles count from 0 and ScrollManager from 1, so index 0 sets scroll 1.
        ScrollManager.instance.SetScroll(scrollIndex + 1);
    }

    /// <summary>False, and nothing happens, while another popup is open or the scene is being left.</summary>
    public bool ShowPopup(UiGroup popup, bool completeFadeButtons)
    {
        // A popup that is fading out still counts as open, so a new one is refused until
        // PopUpDone.
        if (currentPopup is not null || IsLeavingScene)
            return false;
        EnableCanvases();
        versionNmbr.UnfadeVersioNumber();
        // With completeFadeButtons the tabs vanish entirely; otherwise they stay faint at 0.1.
        topButtons.ForEach(tab => tab.Graphic.FadeAfresh(completeFadeButtons ? 0 : CoveredTabAlpha, QuickSeconds));
        Offer(settings, false);
        Offer(exitButton, false);
        contents[currentMenuItem].FadeAfresh(0, PageOverlapSeconds, Ease.OutCirc);
        BasePopup.FadeAfresh(1, FadeSeconds);
        BasePopup.SetLive(true);
        currentPopup = popup;
        popup.Alpha = 1;
        popup.SetLive(true);
        // Reads whether BasePopup catches presses, so it must follow SetLive.
        UpdateMenuFlag();
        return true;
    }

    /// <summary>Closes the popup and brings back the overlay's tabs and page.</summary>
    public void ClosePopup()
    {
        if (currentPopup is null)
            return;
        if (currentPopup == CreditsPopup)
            versionNmbr.FadeInVersionNumber();
        if (currentPopup == InstructionPopup)
            OpenMenuInstructions();
        // Undoes the fading in ShowPopup: the current tab returns to 1, the others to 0.6.
        for (var tab = 0; tab < topButtons.Count; tab++)
            topButtons[tab].Graphic.FadeAfresh(tab == currentMenuItem ? 1 : RestingTabAlpha, QuickSeconds);
        contents[currentMenuItem].FadeAfresh(1, FadeSeconds, Ease.OutCirc);
        FadeOutPopup(currentPopup, currentPopup == CreditsPopup ? QuickSeconds : FadeSeconds);
    }

    /// <summary>Closes the popup, whether or not the overlay is open behind it.</summary>
    public void ClosePopupToMain()
    {
        // ClosePopup also fades in the tabs and the current page, which must stay hidden when the
        // overlay is closed.
        if (settingsCanvasGroup.CatchesPresses)
            ClosePopup();
        else if (currentPopup is not null)
            FadeOutPopup(currentPopup, FadeSeconds);
    }

    public void PopUpDone() => currentPopup = null;

    public void OpenMenuInstructions() => instructions?.ResetIntroduction(reset: true, startOver: true, fromMenu: true);

    public void FadeInMainLogo()
    {
        // While the overlay is open, or its tabs have yet to be sent out, the logo stays away.
        if (!settingsOpen)
            Find.First<IMenuLogo>()?.FadeLogo(1, false);
    }

    protected override void OnFrame()
    {
        if (!isMovingCredits)
            return;
        creditHolder.AnchoredPosition += new Vector2(0, CreditsSpeed * Clock.Delta);
        if (creditHolder.AnchoredPosition.Y > CreditsEnd)
            ClosePopupToMain();
    }

    private void ShowInstructionsIn(UiGroup frame)
    {
        // One how-to-play serves both the tab and the popup, so showing it means moving it into
        // the frame and starting it over.
        instructionsHolder.Entity.SetParent(frame.Entity, keepWorldPose: false);
        OpenMenuInstructions();
    }

    private void FadeOutPopup(UiGroup popup, float seconds)
    {
        // Stops the scroll at once, so that OnFrame does not ask to close again during the fade.
        isMovingCredits = false;
        BasePopup.FadeAfresh(0, seconds);
        BasePopup.SetLive(false);
        popup.FadeAfresh(0, seconds).OnComplete(PopUpDone);
        popup.SetLive(false);
        Offer(settings, !IsLeavingScene);
        Offer(exitButton, true);
        UpdateMenuFlag();
    }
}
