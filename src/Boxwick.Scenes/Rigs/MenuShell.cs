/*
 * Builds the whole menu layer of a scene on one canvas and wires it up, once, in the constructor.
 * The controller comes first, because pages, popups and tabs are handed this half-built shell and
 * the tabs hook their sound to it. Next come four hidden pages and the popups, whose controls are
 * then gathered into one overlay component that the controller also refers to. Last, each tab's
 * click is joined to the method that opens its page, which needs the finished overlay.
 */
using Boxwick.Scenes.Rigs.Shell;

namespace Boxwick.Scenes.Rigs;

/// <summary>
/// The gear button, the overlay with its four tabs, and the popups. <c>new MenuShell()</c> adds them to the scene being
/// built.
/// </summary>
public sealed class MenuShell
{
    /// <summary>
    /// Measured inwards from the edges: the gear stands at (44, -44) from the top left and the exit
    /// at (-44, -44) from the top right, as y points up.
    /// </summary>
    private const float CornerInset = 44;
    /// <summary>
    /// Captions are 116 wide, so this leaves 20 units between neighbours.
    /// </summary>
    private const float TabPitch = 136;
    /// <summary>
    /// Must stay within the 880 by 560 menu area. Raised by 55, a page reaches from -160 to 270
    /// about the centre, which leaves 120 units below it for the tabs.
    /// </summary>
    private static readonly Vector2 PageSize = new(800, 430);

    public MenuShell(OutsideLinks? links = null)
    {
        var canvas = MenuLook.NewCanvas("MenuShell", CanvasOrder.Menu);
        canvas.Entity.Add(new DetectResize());
        var dimmer = canvas.AddImage("Dimmer", At.Fill(), Color.Black);
        dimmer.Entity.Active = false;
        var tree = canvas.AddImage("Tree", At.Fill(), Sheet.Load("menu/tree").Picture, ImageFit.Cover).Tinted(Color.Clear);

        var overlay = canvas.AddGroup("Overlay", At.Fill());
        // The overlay starts closed, its backdrop transparent as well; only the gear outside it
        // can be used at first.
        overlay.SetLive(false);
        var backdrop = overlay.AddGroup("Backdrop", At.Fill());
        backdrop.Alpha = 0;
        // Only the main menu's scene gets a visible veil. Elsewhere it is clear, yet still catches
        // the presses that would otherwise reach what lies behind.
        var veil = canvas.Entity.Scene.BuildIndex == SceneIds.MainMenuIndex ? Palette.Night.WithAlpha(0.7f) : Color.Clear;
        backdrop.AddImage("Veil", At.Fill(), veil).CatchingPresses();
        var exit = backdrop.AddImage("Exit", At.TopRight(-CornerInset, -CornerInset, 52, 52), MenuLook.Art["exit"]);
        var pages = overlay.AddRect("Pages", At.Centre(0, 55, PageSize.X, PageSize.Y));
        var gear = canvas.AddImage("Gear", At.TopLeft(CornerInset, -CornerInset, 48, 48), MenuLook.Art["gear"]);
        var popupLayer = canvas.AddRect("Popups", At.Fill());
        // Must precede the pages, popups and tabs below: they receive this shell, and AddTab reads
        // Controller.
        Controller = BuildController(canvas, dimmer, links ?? Addresses.Shipped);

        // The order is shared with the tab constants of SettingBaseMenu, which index the pages,
        // and with the openers at the end. Each name is also part of a picture's key and a term,
        // such as "tab-guide" and "menu.tab.guide".
        string[] tabs = ["settings", "guide", "achievements", "about"];
        List<UiGroup> contents = [.. tabs.Select(tab => AddPage(pages, tab))];
        var options = new OptionsPage(this, contents[SettingBaseMenu.OptionsTab]);
        var about = new AboutPage(this, contents[SettingBaseMenu.InformationTab]);
        var popups = new Popups(this, popupLayer, PageSize);
        // Fits under the page's heading: it spans -193 to 117, while the heading's 95 units end at
        // 215 - 95 = 120.
        HowToPlay = contents[SettingBaseMenu.HowToPlayTab].AddRect("HowToPlay", At.Centre(0, -38, 740, 310));
        StartOver = popups.StartOver;
        ScrollPictures.Build(popups.ScrollContents);

        // Overlay is still null while this initialiser runs, so the exit button takes a lambda
        // that reads it only when clicked, and AchievementsPage.Build must not use it. The tabs
        // land at x = -204, -68, 68 and 204. Scroll titles count from 1, so index 0 holds
        // "menu.scroll.1".
        Overlay = Controller.settingsBaseMenu = canvas.Entity.Add(new SettingBaseMenu
        {
            settings = gear.AsButton(Controller.ToggleSettings, ControlLooks.Standard with { Disabled = Color.White }),
            exitButton = exit.AsButton(() => Overlay!.OpenMenu5()),
            gearIcon = MenuLook.Art["gear"],
            crossIcon = MenuLook.Art["cross"],
            settingsCanvasGroup = overlay,
            otherRaycaster = backdrop,
            menuCanvases = [canvas],
            TreeBG = tree,
            topButtons = [.. tabs.Select((tab, index) => AddTab(overlay, tab, (index - 1.5f) * TabPitch))],
            contents = contents,
            achievementVis = AchievementsPage.Build(this, contents[SettingBaseMenu.AchievementsTab]),
            versionNmbr = about.Version,

            handheldMenuButtons = options.Rows,
            modeOption = options.Mode.Entity.Parent!,
            qualityOption = options.Quality.Entity.Parent!,
            resetOption = options.Reset.Entity.Parent!,
            modeText = MenuLook.CaptionOf(options.Mode),
            beeModeText = Term.Of("menu.token.bee"),
            butterflyModeText = Term.Of("menu.token.butterfly"),
            fullscreenText = MenuLook.CaptionOf(options.FullScreen),
            onText = Term.Of("menu.on"),
            offText = Term.Of("menu.off"),
            qualityText = MenuLook.CaptionOf(options.Quality),
            lowText = Term.Of("menu.quality.low"),
            highText = Term.Of("menu.quality.high"),
            languageButtons = popups.LanguageButtons,
            languages = [.. Languages.All],

            BasePopup = popups.Backdrop,
            SureQuitPopup = popups.Quit,
            SureResetPopup = popups.Reset,
            ModePopup = popups.Mode,
            LanguagePopup = popups.Language,
            CreditsPopup = popups.Credits,
            IncorrectModePopup = popups.IncorrectMode,
            LoseProgressPopup = popups.LoseProgress,
            ScrollPopup = popups.Scroll,
            HelpPopup = popups.Help,
            InstructionPopup = popups.Instructions,
            creditHolder = popups.CreditHolder,
            instructionsHolder = HowToPlay,
            instructions = Frontend.HowToPlayPages.Build(HowToPlay.AddGroup("Guide", At.Fill()), HowToPlay),
            chapterText = popups.ChapterTitle,
            chapter1 = Term.Of("menu.help.chapter1"),
            chapter2 = Term.Of("menu.help.chapter2"),
            scrollText = popups.ScrollTitle,
            scrollTitles = [.. Enumerable.Range(1, AchievementKeys.Scrolls.Count).Select(number => Term.Of($"menu.scroll.{number}"))],
        });

        // Paired with the tabs by position. Zip stops silently at the shorter list, so a fifth tab
        // without an opener would only make its sound.
        Action[] openers = [Overlay.OpenMenu1, Overlay.OpenMenu2, Overlay.OpenMenu3, Overlay.OpenMenu4];
        foreach (var (tab, open) in Overlay.topButtons.Zip(openers))
            tab.Clicked += open;
    }

    public MainMenu Controller { get; }

    /// <summary>
    /// Null until the constructor has nearly finished; code that is given the shell during building
    /// may keep the shell, but must read this later.
    /// </summary>
    public SettingBaseMenu Overlay { get; }

    /// <summary>The room for the how-to-play, shown on the second tab and in its popup.</summary>
    public UiRect HowToPlay { get; }

    /// <summary>
    /// The lose-progress popup's "yes". It deletes the saves and closes the popup; the main menu adds the start of the game.
    /// </summary>
    public UiButton StartOver { get; }

    /// <summary>
    /// Static, as it runs before Controller is set. The cover starts active and opaque black,
    /// unlike the dimmer, whose entity starts inactive; it is added to the canvas after the popup
    /// layer.
    /// </summary>
    private static MainMenu BuildController(UiCanvas canvas, UiImage dimmer, OutsideLinks links)
    {
        canvas.Entity.Add(new SoundSource());
        return canvas.Entity.Add(new MainMenu
        {
            fadeBlackImage = dimmer,
            fadeBlackImageOveral = canvas.AddImage("Cover", At.Fill(), Color.Black),
            links = links,
            cogSoundEffect = Sounds.MenuCog,
            soundEffectTestSound = Sounds.MenuSoundTest,
            selectSound = Sounds.MenuSelect,
            instructionSoundEffect = Sounds.MenuInstruction,
            introSoundEffect = Sounds.MenuIntro,
            forestSoundEffect = Sounds.MenuForest,
            menuSwitchSoundEffect = Sounds.MenuSwitch,
        });
    }

    /// <summary>
    /// Pages start hidden and overlap exactly, each filling the same rectangle. The panel's heading
    /// uses the same term as the tab's caption.
    /// </summary>
    private static UiGroup AddPage(UiRect pages, string name)
    {
        var page = pages.AddGroup($"page-{name}", At.Fill(), shown: false);
        page.AddPanel(At.Fill(), Term.Of($"menu.tab.{name}"));
        return page;
    }

    private UiButton AddTab(UiGroup overlay, string name, float x)
    {
        // The minus sign puts the medal below the bottom edge by TabHeight, not above it.
        var medal = overlay.AddImage($"tab-{name}", At.Bottom(x, -SettingBaseMenu.TabHeight, 58, 58), MenuLook.Art[$"tab-{name}"]);
        medal.FadesChildren = true;
        // The caption is twice as wide as the medal and catches presses too, which widens the area
        // to tap.
        medal.AddLabel("Caption", At.Bottom(0, -15, 116, 24), MenuLook.Caption(Term.Of($"menu.tab.{name}"), 18))
            .CatchingPresses().Effect = TextEffect.Shadow(Color.Black.WithAlpha(0.6f));
        // The resting tab is dimmed here by alpha alone, and the caption fades along with its
        // medal. The button itself therefore gets no looks of its own.
        medal.Entity.Add(new ButtonImageBehaviour { targetGraphic = medal, fadeOutColor = Color.Grey(1, SettingBaseMenu.RestingTabAlpha) });
        return medal.AsButton(Controller.PlayMenuSwitchSound, ControlLooks.None);
    }
}
