/*
 * Builds the menu's popups hidden, on one layer, and exposes them with the parts that the overlay
 * changes later. Popups that ask a yes or no question come from Question, and the others from Add,
 * which gives them a panel and a closing cross. Answers and choices go to the controller or the
 * overlay, and closing goes through Close, so showing and hiding stay the overlay's business. The
 * controller must be set before construction, but the overlay is needed only once something is
 * pressed.
 */
namespace Boxwick.Scenes.Rigs.Shell;

/// <summary>The ten popups of the menu shell, over their one backdrop.</summary>
internal sealed class Popups
{
    private readonly MenuShell shell;
    private readonly UiRect layer;

    public Popups(MenuShell shell, UiRect layer, Vector2 pageSize)
    {
        (this.shell, this.layer) = (shell, layer);
        // Added before the popups, so that they lie over it. The shade catches presses that miss a
        // popup, which would otherwise reach the page behind.
        Backdrop = layer.AddGroup("PopupBackdrop", At.Fill(), shown: false);
        Backdrop.AddImage("Shade", At.Fill(), Color.Hex(0x070b16, 0.62f)).CatchingPresses();

        Quit = Question.Add(layer, "QuitPopup", "menu.quit", "exit", shell.Controller.QuitApplication, Decline).Popup;
        // Refusing here only closes the popup; unlike Decline, it does not bring the main logo
        // back.
        IncorrectMode = Question.Add(
            layer, "IncorrectModePopup", "menu.mismatch", "warning", () => Overlay.ChangeMode(), Close, grave: true).Popup;
        (LoseProgress, StartOver) = Question.Add(layer, "LoseProgressPopup", "menu.lose", "warning", DropProgress, Decline, grave: true);
        Reset = AddReset();
        Mode = AddMode();

        Language = Add("LanguagePopup", Term.Of("menu.option.language"), 460, 300);
        // AddLanguage puts its buttons on the Language popup, so that property must be set first.
        // Help and AddAdvice below depend on each other in the same way.
        LanguageButtons = [.. Languages.All.Select(AddLanguage)];

        Credits = Add("CreditPopup", Term.Empty, 640, 520);
        // The window clips and stays still, while the roll inside it is what moves.
        CreditHolder = Credits.AddRect("Window", At.Fill(24, 20)).Entity.Add(new UiClip()).AddRect("Roll", At.Centre(0, 0, 0, 0));
        // Both ends are in the roll's own coordinates. With the roll at CreditsStart, top comes
        // out at -60 in the window; at CreditsEnd, bottom comes out at 290, beyond the popup's
        // half-height of 260.
        CreditsRoll.Build(CreditHolder, top: -SettingBaseMenu.CreditsStart - 60, bottom: 290 - SettingBaseMenu.CreditsEnd);

        Scroll = Add("ScrollPopup", Term.Of("menu.scroll.1"), 520, 520);
        ScrollTitle = HeadingOf(Scroll);
        ScrollContents = Scroll.AddRect("ScrollContents", At.Centre(0, -4, 420, 320));
        Scroll.AddLabel("Advice", At.Bottom(0, 62, 420, 50), MenuLook.Aside(Term.Of("menu.scroll.advice")));

        Help = Add("HelpPopup", Term.Of("menu.about.help"), 720, 470);
        ChapterTitle = HeadingOf(Help);
        AddAdvice();

        Instructions = Add("InstructionPopup", Term.Of("menu.tab.guide"), pageSize.X, pageSize.Y);
    }

    public UiGroup Backdrop { get; }

    public UiGroup Quit { get; }

    public UiGroup Reset { get; }

    public UiGroup Mode { get; }

    public UiGroup Language { get; }

    public UiGroup Credits { get; }

    public UiGroup IncorrectMode { get; }

    public UiGroup LoseProgress { get; }

    public UiGroup Scroll { get; }

    public UiGroup Help { get; }

    public UiGroup Instructions { get; }

    public UiButton StartOver { get; }

    public List<UiButton> LanguageButtons { get; }

    public UiRect CreditHolder { get; }

    public UiRect ScrollContents { get; }

    public Label ScrollTitle { get; }

    public Label ChapterTitle { get; }

    /// <summary>
    /// Read afresh at each use rather than kept, which is what lets the overlay be set after the
    /// popups are built.
    /// </summary>
    private SettingBaseMenu Overlay => shell.Overlay;

    /// <summary>
    /// Relies on the path that a panel with a heading creates. It does not suit the popups from
    /// Question, whose heading hangs directly on the popup.
    /// </summary>
    private static Label HeadingOf(UiGroup popup) => popup.Entity.FindChild("Panel/Heading")!.Require<Label>();

    private void Close() => Overlay.ClosePopupToMain();

    private void Decline()
    {
        Close();
        Overlay.FadeInMainLogo();
    }

    private void DropProgress()
    {
        Overlay.DeleteData();
        Close();
    }

    /// <summary>A panel with a cross on its corner.</summary>
    private UiGroup Add(string name, Term heading, float width, float height)
    {
        var popup = layer.AddGroup(name, At.Centre(0, 0, width, height), shown: false);
        popup.AddPanel(At.Fill(), heading);
        popup.AddIconButton("close", At.TopRight(-16, -16, 46, 46), MenuLook.Art["cross"], Close);
        return popup;
    }

    private UiGroup AddReset()
    {
        var menu = shell.Controller;
        var popup = Add("ResetPopup", Term.Of("menu.reset.heading"), 620, 440);
        popup.AddLabel("Chapter", At.Centre(0, 88, 520, 56), MenuLook.Body(Term.Of("menu.reset.chapter.text"), 19));
        // Only a chapter can be reset on its own, so the button is dead in the main menu. This is
        // decided once, when the popup is built in its scene.
        popup.AddButton("reset-chapter", At.Centre(0, 32, 300, 44), Term.Of("menu.reset.chapter"), menu.ResetChapter)
            .Interactable = popup.Entity.Scene.BuildIndex != SceneIds.MainMenuIndex;
        popup.AddImage("Rule", At.Centre(0, -14, 440, 1), Palette.Brass.WithAlpha(0.3f));
        popup.AddLabel("All", At.Centre(0, -52, 520, 56), MenuLook.Body(Term.Of("menu.reset.all.text"), 19));
        // The toggle's new state is not passed on: ClearAchievementsToggle is called once for each
        // change, whichever way it goes.
        popup.AddToggle("clear-achievements", At.Centre(16, -100, 400, 32), Term.Of("menu.reset.achievements")).Changed += _ =>
        {
            menu.PlayMenuSwitchSound();
            menu.ClearAchievementsToggle();
        };
        popup.AddButton("reset-all", At.Centre(0, -152, 300, 44), Term.Of("menu.reset.all"), menu.ResetAutoSaveData, grave: true);
        return popup;
    }

    private UiGroup AddMode()
    {
        var popup = Add("ModePopup", Term.Of("menu.option.token"), 600, 410);
        popup.AddLabel("Text", At.Centre(0, 78, 500, 56), MenuLook.Body(Term.Of("menu.token.text"), 19));
        foreach (var (token, name) in new[] { (GameTokenManager.Bee, "bee"), (GameTokenManager.Butterfly, "butterfly") })
        {
            // The token's number sets the place: 0 gives -100 and 1 gives 100, which leaves 30
            // units between two buttons 170 wide. Its name picks both the picture and the
            // caption's key.
            var button = popup.AddButton(name, At.Centre((token - 0.5f) * 200, -34, 170, 150), Term.Empty, () => Overlay.SelectMode(token));
            button.AddImage("Animal", At.Centre(0, 18, 84, 84), Sheet.Load("symbols")[name]).Tinted(Palette.Brass);
            button.AddLabel("Caption", At.Bottom(0, 28, 150, 30), MenuLook.Caption(Term.Of($"menu.token.{name}"), 22));
        }
        popup.AddLabel("Advice", At.Bottom(0, 60, 500, 50), MenuLook.Aside(Term.Of("menu.token.advice")));
        return popup;
    }

    private UiButton AddLanguage(string language, int row)
    {
        // Rows stand at 8, -58 and -124. The third button reaches down to -147, just inside the
        // popup's lower edge at -150, so a fourth language would need a taller popup or a smaller
        // step.
        var button = Language.AddButton(language, At.Centre(0, 8 - row * 66, 240, 46), Term.Empty, () => Overlay.SelectLanguage(language));
        // A language is named in its own words, whichever is showing.
        button.AddLabel("Caption", At.Fill(14, 2), MenuLook.Caption(Term.Empty, 22)).Text =
            Languages.TextsOf(language)["menu.language.own-name"];
        // The overlay enlarges the chosen one, so the pointer may only tint these.
        button.Entity.Require<ButtonImageBehaviour>().Enabled = false;
        button.Looks = ControlLooks.Standard with { Normal = Color.Grey(0.7f), Selected = Color.White };
        return button;
    }

    private void AddAdvice()
    {
        var words = MenuLook.Body(Term.Of("menu.help.text"), 20, TextAlign.Left);
        // The label joins the popup first, because the steps below add components to its entity.
        Help.AddLabel("Advice", At.Centre(0, -34, 610, 320), words);
        // The two handlers run in the order they are added: the text is updated before
        // ShowFullText deals with it.
        words.Translated += words.Entity.Add(new ForceTextUpdate()).UpdateText;
        words.Translated += words.Entity.Add(new ShowFullTextLocalize { text = words }).ShowFullText;
        var chat = words.Entity.Add(new OpenHyperlinks { text = words, invitation = shell.Controller.links.chatInvitation });
        // Makes the whole label pressable and leaves it to the hyperlink component to deal with
        // the press. Without looks, the text does not change colour under the pointer.
        words.AsButton(chat.OnPointerClick, ControlLooks.None);
    }
}
