/*
 * Walks the main menu as a player would, from the title through the instruction pages and the
 * choice of token to the chapter loader. MainMenuTour.Pages moves the player on as it is
 * enumerated, so a test either runs it to the end or stops it at a named page through OnPage.
 * BackWithASave gives the other starting point, a menu opened after a restart with a save on disk.
 * Where a new game or a continue leads is read from ChapterLoadHelper once the loader scene is up.
 */
using Boxwick.Game.Frontend.NewGame;
using Boxwick.Tools.Photos;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Frontend;

public class MainMenuTests
{
    /// <summary>
    /// The overlay has an InstructionMenu of its own; the one on the title is told apart by having
    /// an intro to lead into.
    /// </summary>
    private static InstructionMenu TitleGuide => Find.All<InstructionMenu>().Single(menu => menu.intro is not null);

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    public void ANewGameStoresSideAndTokenAndAsksForThatSidesLevel(bool past, int token)
    {
        var player = new Player((Token)token).Open(SceneIds.MainMenu);
        // Starting from the opposite token means that the last assertion holds only if the menu
        // really stores the choice.
        GameTokenManager.instance.SetTokenID(1 - token);
        Find.First<MainMenu>()!.SetLanguage(Languages.All[token]);
        // Enumerating the tour is what plays the menu. Each page is checked for text that
        // overflows, and as the language is picked by token, the cases cover two languages.
        foreach (var _ in MainMenuTour.Pages(player, past))
            Assert.Empty(player.ShownLabels().Where(label => label.Overflows).Select(label => label.PlainText));
        player.Tap("begin");
        player.WaitForScene(SceneIds.ChapterLoader);
        Assert.Equal(past ? SceneIds.PastLevel1 : SceneIds.FutureLevel1, ChapterLoadHelper.instance.levelToLoad);
        Assert.Equal((past ? 1 : 0, token), (ShellPlayer.Settings.Whole(SettingKeys.IsPast), GameTokenManager.Current));
    }

    [Fact]
    public void ContinueAsksForTheSavedLevel()
    {
        var player = BackWithASave();
        player.Tap("Logo/continue");
        player.WaitForScene(SceneIds.ChapterLoader);
        Assert.Equal((SceneIds.PastLevel1, true), (ChapterLoadHelper.instance.levelToLoad, ChapterLoadHelper.instance.loadSaveData));
    }

    /// <summary>
    /// Answering "no" must keep the save. After "yes" it is gone before any level loads, and the
    /// guide has moved on to its second page.
    /// </summary>
    [Fact]
    public void ANewGameOverASaveStartsOnlyOnceTheSaveIsGivenUp()
    {
        var player = BackWithASave().Choose("Logo/play", "LoseProgressPopup/no");
        Assert.NotNull(AutoSaves.HighestIndex);
        player.Choose("Logo/play", "LoseProgressPopup/yes", "Room/next");
        Assert.Null(AutoSaves.HighestIndex);
        Assert.Contains("2/5", player.Reads());
    }

    [Fact]
    public void TheOverlaysHowToPlayGoesBackAndComesRoundToItsFirstPage()
    {
        // Two steps forward and one back end on page 2. Three more reach page 5, and the next
        // after that wraps to page 1.
        var player = ShellPlayer.In().Choose("Gear", "tab-guide", "next", "next", "back");
        Assert.Contains("2/5", player.Reads());
        player.Choose("next", "next", "next");
        Assert.Contains("5/5", player.Reads());
        Assert.Contains("1/5", player.Choose("next").Reads());
    }

    [Fact]
    public void NextLightsFullyWhenItComesBackUnderThePointer()
    {
        // The pointer isn't moved once the tour stops, so the label must reach full alpha without
        // the pointer entering it again.
        OnPage("step 3");
        Assert.Equal(1, TitleGuide.nextButton.Entity.InChildren<Label>()!.Color.A);
    }

    [Fact]
    public void AfterTheLastNextNeitherButtonComesBackAndTheDialogueStarts()
    {
        var player = OnPage("step 5");
        var guide = TitleGuide;
        player.Tap("Room/next");
        // WaitWhile gives false when the patience runs out with the condition still true, so both
        // buttons must stay dead for the whole 8 seconds.
        Assert.False(player.WaitWhile(() => !guide.nextButton.Interactable && !guide.backButton.Interactable, patience: 8));
        Assert.Equal(1, guide.intro!.CubeGroup.Alpha);
    }

    [Theory]
    [InlineData("Pages/bee", "Pages/butterfly")]
    [InlineData("Pages/butterfly", "Pages/bee")]
    public void ChoosingATokenLocksBothUntilTheChoiceIsTakenBack(string chosen, string other)
    {
        var player = OnPage("token");
        player.Tap(chosen);
        UiButton[] buttons = [player.The(chosen).Require<UiButton>(), player.The(other).Require<UiButton>()];
        // Neither token may become pressable within 5 seconds, the chosen one included.
        Assert.False(player.WaitWhile(() => !buttons.Any(button => button.Interactable), patience: 5));

        player.Tap("other-token");
        player.WaitFor("both tokens to be offered again", () => buttons.All(button => button.Interactable));
    }

    [Fact]
    public void TheTokensStandStillOnceTheyCanBePressed()
    {
        var player = OnPage("silence");
        player.Tap("now-we-hear");
        UiButton[] tokens = [player.The("Pages/bee").Require<UiButton>(), player.The("Pages/butterfly").Require<UiButton>()];
        player.WaitFor("a token to be offered", () => tokens.Any(token => token.Interactable));
        // Both places are noted as soon as either token can be pressed, so a token still gliding
        // at that moment would differ 3 seconds later.
        var offered = tokens.Select(token => token.Entity.LocalPosition).ToArray();
        player.Pass(3);
        Assert.Equal(offered, tokens.Select(token => token.Entity.LocalPosition));
    }

    /// <summary>
    /// First stops enumerating at the named page, which leaves the player standing there. A name
    /// the tour doesn't give makes it throw.
    /// </summary>
    private static Player OnPage(string page)
    {
        var player = new Player().Open(SceneIds.MainMenu);
        _ = MainMenuTour.Pages(player, past: true).First(shown => shown == page);
        return player;
    }

    /// <summary>
    /// The restart makes the menu find the save on disk, as a later session would.
    /// </summary>
    private static Player BackWithASave()
    {
        var player = Arrivals.NewGame(SceneIds.PastLevel1);
        player.Restart();
        return player.Open(SceneIds.MainMenu);
    }
}
