/*
 * Moves the tab row in and out and changes pages with one routine at a time. OpenTabs and
 * CloseTabs switch from or to NoPage, while ChooseTab switches between two pages; each goes
 * through SwitchPage, which stops the running routine before it starts SwitchContents.
 * isTransitioning blocks further choices until the new page has settled. ShowTab sets a tab's look
 * with its own feedback off, and WakeTab turns the feedback on and makes the tab pressable.
 */
namespace Boxwick.Game.Frontend.Settings;

// The tab bar, and the pages it switches between.
public sealed partial class SettingBaseMenu
{
    public const int OptionsTab = 0;
    public const int HowToPlayTab = 1;
    public const int AchievementsTab = 2;
    public const int InformationTab = 3;

    /// <summary>The tabs' anchored height when they are out; hidden, they lie as far below.</summary>
    public const float TabHeight = 85;

    public const float RestingTabAlpha = 0.6f;

    private const int NoPage = -1;
    private const float CurrentTabScale = 1.2f;
    private const float PageRise = 200;
    private const float PageTravel = 300;
    private const float PageOverlapSeconds = 0.1f;
    private const int SlideOutSteps = 6;
    /// <summary>The row rises whole, so that no moment of its opening shows some tabs up and others still below the edge.</summary>
    private const float SlideInSeconds = 0.25f;

    private static readonly (float Seconds, float Stagger) SlideOut = (0.3f, 0.03f);

    public required List<UiButton> topButtons;
    public required List<UiGroup> contents;

    private Routine? pageSwitch;
    private bool isTransitioning;

    /// <summary>The index of the selected tab.</summary>
    public int currentMenuItem { get; private set; }

    public void OpenMenu1() => ChooseTab(OptionsTab);

    public void OpenMenu2() => ChooseTab(HowToPlayTab);

    public void OpenMenu3() => ChooseTab(AchievementsTab);

    public void OpenMenu4() => ChooseTab(InformationTab);

    private ButtonImageBehaviour FeedbackOf(int tab) => topButtons[tab].Entity.Require<ButtonImageBehaviour>();

    private void ChooseTab(int tab)
    {
        if (isTransitioning || tab == currentMenuItem)
            return;
        if (tab == AchievementsTab)
            achievementVis.UpdateHighlights();
        // Must run while currentMenuItem still holds the old tab, whose page is the one to leave.
        SwitchPage(currentMenuItem, tab);
        if (tab == HowToPlayTab)
            ShowInstructionsIn(contents[tab]);
        for (var i = 0; i < topButtons.Count; i++)
        {
            // SwitchContents wakes the tabs again at its end, except the current one.
            topButtons[i].Interactable = false;
            ShowTab(i, isCurrent: i == tab);
        }
        currentMenuItem = tab;
        if (tab == InformationTab)
            versionNmbr.FadeInVersionNumber();
    }

    private void ShowTab(int tab, bool isCurrent, float seconds = QuickSeconds, Ease ease = default)
    {
        FeedbackOf(tab).Enabled = false;
        topButtons[tab].Graphic.FadeAfresh(isCurrent ? 1 : RestingTabAlpha, seconds, ease);
        topButtons[tab].Entity.ScaleTo(isCurrent ? CurrentTabScale : 1, seconds, ease);
    }

    private void WakeTab(int tab)
    {
        topButtons[tab].Interactable = true;
        FeedbackOf(tab).EnableImageBehaviour();
    }

    private void OpenTabs(int tab)
    {
        for (var i = 0; i < topButtons.Count; i++)
        {
            WakeTab(i);
            // A page may still be fading from the last closing; that tween would overwrite the
            // alpha set here.
            contents[i].KillTweens();
            contents[i].Alpha = 0;
        }
        currentMenuItem = tab;
        ShowTab(tab, isCurrent: true);
        SlideTabsIn();
        SwitchPage(NoPage, tab);
    }

    private void CloseTabs()
    {
        topButtons[currentMenuItem].Entity.KillTweens();
        ShowTab(currentMenuItem, isCurrent: false, SnapSeconds, Ease.OutCirc);
        Run(SlideTabsOut());
        SwitchPage(currentMenuItem, NoPage);
    }

    private void SlideTabsIn() => topButtons.ForEach(tab => tab.Rect.SlideYTo(TabHeight, SlideInSeconds, Ease.OutCubic));

    private IEnumerable<Wait> SlideTabsOut()
    {
        // The last tab leaves first. Steps without a tab still wait, so settingsOpen is cleared
        // after 6 times 0.03, or 0.18 seconds, whatever the number of tabs.
        for (var tab = SlideOutSteps - 1; tab >= 0; tab--)
        {
            topButtons.ElementAtOrDefault(tab)?.Rect.SlideYTo(-TabHeight, SlideOut.Seconds, Ease.InOutCubic);
            yield return Wait.Seconds(SlideOut.Stagger);
        }
        settingsOpen = false;
    }

    // A switch that closing interrupts would go on to bring its page up over the game.
    private void SwitchPage(int lastIndex, int newIndex)
    {
        pageSwitch?.Stop();
        pageSwitch = Run(SwitchContents(lastIndex, newIndex));
    }

    private IEnumerable<Wait> SwitchContents(int lastIndex, int newIndex)
    {
        // Changing pages takes 0.1 + 0.5 seconds, opening 0.5 and closing 0.2.
        isTransitioning = true;
        achievementVis.HideAchievementLabel();
        versionNmbr.UnfadeVersioNumber();

        // A page further right rises from below while the old one leaves upward.
        var travel = lastIndex < newIndex ? PageTravel : -PageTravel;
        if (lastIndex != NoPage)
        {
            contents[lastIndex].SetLive(false);
            MovePage(contents[lastIndex], newIndex == NoPage ? -PageRise : travel, alpha: 0, QuickSeconds);
            yield return Wait.Seconds(newIndex == NoPage ? QuickSeconds : PageOverlapSeconds);
        }
        if (newIndex != NoPage)
        {
            // From page 0 to 2 the old page goes up to 300 and the new one comes from -300; from 2
            // to 0 the signs are reversed. On opening, the page rises from -200.
            contents[newIndex].Rect.AnchoredPosition = new Vector2(0, lastIndex == NoPage ? -PageRise : -travel);
            // While a popup is open the page arrives invisible, and ClosePopup fades it in later.
            MovePage(contents[newIndex], 0, alpha: BasePopup.CatchesPresses ? 0 : 1, FadeSeconds);
            yield return Wait.Seconds(FadeSeconds);
            // Live only once it has arrived, so that a moving page takes no presses.
            contents[newIndex].SetLive(true);
        }

        isTransitioning = false;
        for (var tab = 0; tab < topButtons.Count; tab++)
        {
            // WakeTab would turn on the feedback that ShowTab switched off for the current tab.
            if (tab != currentMenuItem)
                WakeTab(tab);
        }
    }

    private static void MovePage(UiGroup page, float y, float alpha, float fadeSeconds)
    {
        // An earlier slide would pull the page against the new one. The new slide lasts
        // FadeSeconds in each case; the fadeSeconds parameter governs only the alpha.
        page.Entity.KillTweens();
        page.Rect.SlideTo(new Vector2(0, y), FadeSeconds, Ease.OutCirc);
        page.FadeAfresh(alpha, fadeSeconds, Ease.OutCirc);
    }
}
