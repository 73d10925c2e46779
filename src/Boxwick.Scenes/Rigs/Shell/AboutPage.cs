/*
 * Builds the about page once, in the constructor, and wires it to the menu controller. The review
 * and credits buttons, their separate words and the social row are also stored in the controller's
 * fields, so that it can rearrange them later. Which links can be opened decides what is shown and
 * where the review and credits buttons stand. The controller and its links must therefore be set
 * before construction, whereas the overlay is looked up only when a button is pressed.
 */
namespace Boxwick.Scenes.Rigs.Shell;

/// <summary>The overlay's last page: a few words about the game, help, credits, and whichever outside links are set.</summary>
internal sealed class AboutPage
{
    private const float Column = 135;
    private const float RowPitch = 52;
    private const float FirstRow = -46;
    private const float SocialPitch = 52;

    private readonly UiGroup page;

    public AboutPage(MenuShell shell, UiGroup page)
    {
        this.page = page;
        var menu = shell.Controller;
        var blurb = page.AddLabel("Blurb", At.Centre(0, 54, 480, 116), MenuLook.Body(Term.Of("menu.about.blurb"))).CatchingPresses();
        blurb.Entity.Add(new LinkOpener());
        page.AddImage("Bee", At.Centre(-302, 54, 72, 72), Sheet.Load("symbols")["bee"]).Tinted(Palette.Brass);
        page.AddImage("Butterfly", At.Centre(302, 54, 72, 72), Sheet.Load("symbols")["butterfly"]).Tinted(Palette.Brass);

        page.AddButton("help", Cell(-Column, 0), Term.Of("menu.about.help"), () => shell.Overlay.ShowHelpPopup());
        page.AddButton("instructions", Cell(Column, 0), Term.Of("menu.tab.guide"), () => shell.Overlay.ShowInstructionPopup());

        // Without a store button, review and credits move to the middle (x = 0). Without a review
        // button, credits takes its row: with a store but no review, credits stands at (-135,
        // -98), beside the store at (135, -98).
        var hasStore = Links.CanOpen(menu.links.makerPage.ForThisDevice);
        var hasReview = Links.CanOpen(menu.links.gamePage.ForThisDevice);
        var x = hasStore ? -Column : 0;
        page.AddButton("store", Cell(Column, 1), Term.Of("menu.about.store"), menu.OpenStorePage).Entity.Active = hasStore;
        (menu.reviewBtn, menu.reviewText) = AddMovable("review", Cell(x, 1), menu.LeaveReview);
        // The words are not a child of their button, so both entities have to be switched.
        menu.reviewBtn.Active = menu.reviewText.Active = hasReview;
        (menu.creditsBtn, menu.creditsText) = AddMovable("credits", Cell(x, hasReview ? 2 : 1), () => shell.Overlay.OpenCreditPopup());
        menu.socialContainer = AddSocialRow(menu);

        // Keeps the first three parts of the assembly's version and drops the fourth. The label
        // starts with zero alpha, so it is unseen until something raises that.
        var number = typeof(AboutPage).Assembly.GetName().Version!.ToString(3);
        var version = new Label { Text = $"Boxwick {number}", FontSize = 15, Color = Palette.Linen.WithAlpha(0) };
        Version = page.Entity.Add(new VersionText { _text = page.AddLabel("Version", At.Bottom(0, 33, 300, 22), version) });
    }

    public VersionText Version { get; }

    private static Placement Cell(float x, int row) => At.Centre(x, FirstRow - row * RowPitch, 250, 44);

    /// <summary>A button whose words are its sibling, for the controller to move one after the other.</summary>
    private (Entity Button, Entity Words) AddMovable(string name, Placement at, Action clicked)
    {
        var button = page.AddButton(name, at, Term.Empty, clicked);
        var words = page.AddLabel($"{name}-words", at, MenuLook.Caption(Term.Of($"menu.about.{name}"), 22));
        // The button's pointer feedback is passed on to its sibling through the mirror, which
        // takes the same highlight scale so that the words grow in step with the button.
        var feedback = button.Entity.Require<ButtonImageBehaviour>();
        feedback.mirrorBehaviour = words.Entity.Add(new ButtonMirrorBehaviour
        {
            targetGraphic = words,
            fadeOutColor = Palette.Linen,
            highlightColor = Palette.Linen,
            highlightScale = feedback.highlightScale,
        });
        return (button.Entity, words.Entity);
    }

    // On a handheld the row shares the credits' line; the controller centres it on a desktop's spare line.
    private Entity AddSocialRow(MainMenu menu)
    {
        var x = World.Current.Device.IsHandheld ? Column : 0;
        var row = page.AddRect("Social", Cell(x, 2)).AddRect("Row", At.Centre(0, -4, 0, 0));
        (string Icon, string Address, Action Open)[] all =
        [
            ("friends", menu.links.facebookURL.Text, menu.OpenFacebook),
            ("news", menu.links.twitterURL.Text, menu.OpenTwitter),
            ("photos", menu.links.instagramURL, menu.OpenInstagram),
            ("chat", menu.links.discordURL.Text, menu.OpenDiscord),
        ];
        // Links that cannot be opened are dropped before places are given out, so the rest close
        // up about the centre: four stand at -78, -26, 26 and 78, two at -26 and 26.
        var set = Array.FindAll(all, link => Links.CanOpen(link.Address));
        foreach (var (index, link) in set.Index())
            row.AddIconButton(
                link.Icon, At.Centre((index - (set.Length - 1) / 2f) * SocialPitch, 0, 42, 42), MenuLook.Art[link.Icon], link.Open);
        return row.Entity;
    }
}
