/*
 * Drives the settings overlay the way a player would, through taps, the escape key and passing
 * time, and checks what can be read, what is open and whether the scene still receives presses.
 * Tests start from `In`, which opens a small game and lets one second pass, and then reach the
 * overlay through `Shell`. `Choose` and `Escape` let a further second pass so that animations
 * settle, whereas a bare `Tap` leaves one running. Timing checks depend on that difference.
 */
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Photos;
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Game.Frontend.ShellPlayer;

namespace Boxwick.Tests.Game.Frontend;

public class OverlayTests
{
    [Fact]
    public void TheGearAndEscapeOpenAndCloseItAndKeepPressesFromTheScene()
    {
        // With no arguments this opens the first level, built from the menu shell alone, so the
        // empty reading below means that the closed overlay shows no label.
        var player = In();
        var news = new List<bool>();
        Shell.onSettingsOpened += news.Add;
        Assert.Empty(player.Reads());

        player.Choose("Gear");
        Assert.True(InteractionManager.MenuIsOpen);
        Assert.Contains("Token", player.Reads());
        player.Choose("tab-about");
        Assert.Contains("Credits", player.Reads());
        Assert.DoesNotContain("Music", player.Reads());

        // Presses in quick succession count as one.
        for (var i = 0; i < 3; i++)
            player.PressEscape();
        // Three accepted presses would close, open and close again, which also ends shut. The list
        // of notices tells the cases apart: one accepted press gives [true, false], three would
        // give [true, false, true, false].
        player.Pass(2);
        Assert.Equal([true, false], news);
        Assert.False(InteractionManager.MenuIsOpen);
        Assert.Empty(player.Reads());
    }

    [Fact]
    public void ALevelCarriesItButKeepsItShutUnderTheTitleCard()
    {
        // The level is built from another bench here, and the real loader scene runs between menu
        // and level, so the title card appears as it would in play.
        var player = In(SceneIds.MainMenu, level: KindsBench2D.Build);
        Find.First<MainMenu>()!.LoadLevel(SceneIds.PastLevel1Index);
        player.WaitForTitleCard();
        player.Escape();
        Assert.Equal((false, Decibels.Silence), (Shell.settingsOpen, Mixer.Current.SFXVolume));

        // The same overlay must work once the loader is passed; the escape press refused under the
        // card must not have left it half open.
        player.PassLoader().Choose("Gear", "tab-about", "help");
        Assert.Contains("Help for chapter one", player.Reads());
        Assert.Equal(Color.White, Shell.TreeBG.Color);
    }

    [Fact]
    public void TheTabRowRisesWholeAndIsUpWithinAQuarterOfASecond()
    {
        var player = In();
        Find.First<MainMenu>()!.ToggleSettings();
        var heights = new List<float[]>();
        // Six samples 0.05 seconds apart end at 0.3 seconds, just beyond the quarter second within
        // which the row must be up.
        for (var step = 0; step < 6; step++)
        {
            player.Pass(0.05f);
            heights.Add([.. Shell.topButtons.Select(tab => tab.Rect.AnchoredPosition.Y)]);
        }
        // Comparing the tabs with the first one in the same sample proves that they move together,
        // whatever height the row has reached.
        Assert.All(heights, row => Assert.All(row, height => Assert.Equal(row[0], height, 0.01f)));
        // A row that jumped straight to its full height would pass the other two checks, so the
        // first sample has to be lower.
        Assert.True(heights[0][0] < SettingBaseMenu.TabHeight, "the row should be seen rising");
        Assert.Equal(SettingBaseMenu.TabHeight, heights[^1][0], 0.01f);
    }

    [Fact]
    public void ClosingDuringAPageSwitchLeavesNoPageBehind()
    {
        var player = In().Choose("Gear");
        // `Tap` is used because `Choose` would wait a second and let the page switch finish before
        // the escape press arrives.
        player.Tap("tab-achievements");
        player.Escape();
        Assert.All(Shell.contents, page => Assert.Equal(0, page.Alpha));
        // Opening again must land on the settings page, not on the achievements page whose switch
        // was cut short.
        Assert.Contains("Music", player.Choose("Gear").Reads());
    }

    [Fact]
    public void TheMainMenuOffersNoTokenAndClosesTheGap()
    {
        var player = In(SceneIds.MainMenu).Choose("Gear");
        Assert.DoesNotContain("Token", player.Reads());
        var heights = Shell.handheldMenuButtons.Where(row => row.Entity.Active).Select(row => row.AnchoredPosition.Y).ToList();
        // Zipping the list with itself shifted by one pairs neighbours: rows at 100, 60 and 20
        // give (100, 60) and (60, 20), both 40 apart. A hole left by the hidden token row would
        // show up as 80.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(40, pair.First - pair.Second));
    }

    [Fact]
    public void APopupAloneHoldsBackTheSceneAndOtherPopups()
    {
        // The popups are asked for while the overlay is shut. The first must block the scene by
        // itself, and the second must be turned away, not stacked or queued.
        var player = In();
        Shell.ShowIncorrectModePopup();
        Shell.ShowResetPopup();
        Assert.True(InteractionManager.MenuIsOpen);
        Assert.Equal(0, Shell.SureResetPopup.Alpha);

        player.Choose("IncorrectModePopup/no");
        Assert.False(InteractionManager.MenuIsOpen);
        Assert.Null(Shell.currentPopup);
        Assert.All(Shell.contents, page => Assert.Equal(0, page.Alpha));

        // With the overlay open beneath it, escape takes away just the popup, so the menu still
        // holds the scene back and its page is still readable.
        player.Choose("Gear", "reset").Escape();
        Assert.True(InteractionManager.MenuIsOpen);
        Assert.Contains("Music", player.Reads());
    }

    [Fact]
    public void NothingOpensOnceTheSceneIsBeingLeft()
    {
        var player = In();
        // From this call on the scene counts as being left, and both ways in, the escape key and
        // the main menu's achievements entry, have to be refused.
        Shell.FadeOutSettingBtn();
        player.Escape();
        Find.First<MainMenu>()!.OpenAchievements();
        Assert.False(Shell.settingsOpen);
        Assert.False(Shell.settings.Interactable);
    }

    [Fact]
    public void TheCreditsCloseThemselvesAtTheirEnd()
    {
        var player = In().Choose("Gear", "tab-about", "credits");
        // `Choose` has already let one second pass since the tap, so the credits are still up at
        // about 52 seconds and must be gone by about 54.
        player.Pass(51);
        Assert.Same(Shell.CreditsPopup, Shell.currentPopup);
        player.Pass(2);
        Assert.Null(Shell.currentPopup);
    }

    [Fact]
    public void OnAndroidTheBackKeyInAnIdleMainMenuAsksToQuit()
    {
        var player = In(SceneIds.MainMenu, new SimulatedDevice { Platform = DevicePlatform.Android });
        var title = new Entity("title").Add(new IdleTitle());
        // The back key asks to quit when the main menu's title is idle, which `IdleTitle` reports
        // through `instructionStarted`. Its logo must fade out for the popup and return when the
        // popup closes.
        Find.First<MainMenu>()!.instructionMenu = title;
        player.Escape();
        Assert.Equal((Shell.SureQuitPopup, false, 0), (Shell.currentPopup, Shell.settingsOpen, title.LogoAlpha));
        player.Escape();
        Assert.Equal((null, 1), (Shell.currentPopup, title.LogoAlpha));

        player.Choose("Gear");
        Assert.False(player.CanReach("Exit") || player.CanReach("full-screen"));
    }

    [Fact]
    public void ANewAchievementPulsesOnOneVisitAndIsNamedWhenTapped()
    {
        var player = In();
        // Both awards are earned before the overlay is first opened, so the visit below is the
        // first to show them.
        AchievementManager.instance.Level13DAchievement2();
        AchievementManager.instance.Scroll2();
        var (earned, other) = (player.The("Level13DAch2").Require<ButtonImageBehaviour>(), player.The("Level13DAch3"));
        player.Choose("Gear", "tab-achievements");
        Assert.True(earned.isHighlighting);
        // The award is stored as seen as soon as the page is visited, although it goes on pulsing
        // during that visit.
        Assert.True(Settings.Flag("Level13DAch2Seen"));

        // The neighbour was not earned in this test, so tapping it must leave the name of the
        // earned award on show.
        player.Choose("Level13DAch2").TapAt(other.Position.XY());
        player.Pass(1);
        Assert.False(earned.isHighlighting);
        Assert.Contains(Awards.All[7].Title.Text, player.Reads());

        // Leaving the page and coming back must clear the name and must not start the pulse again.
        player.Choose("tab-settings", "tab-achievements");
        Assert.False(earned.isHighlighting);
        Assert.DoesNotContain(Awards.All[7].Title.Text, player.Reads());
        Assert.Contains("The second scroll", player.Choose("scroll-2").Reads());
    }

    // The workshop hides the first scroll, the house the second, the cabinet the third and the cellar the fourth.
    [Theory]
    [InlineData("scroll-1", "future1")]
    [InlineData("scroll-2", "past1")]
    [InlineData("scroll-3", "past2")]
    [InlineData("scroll-4", "future2")]
    public void EachScrollStandsInTheRowOfTheSideAndChapterThatHidesIt(string scroll, string row)
    {
        var player = In();
        player.Choose("Gear", "tab-achievements");
        var rows = new[] { "past1", "future1", "future2", "past2" }.ToDictionary(name => name, name => player.The(name).Position.Y);
        var at = player.The(scroll).Position.Y;
        Assert.Equal(row, rows.MinBy(entry => MathF.Abs(entry.Value - at)).Key);
        // The nearest row alone would accept a scroll floating between two rows, so it must also
        // lie within one unit of that row's height.
        Assert.InRange(MathF.Abs(rows[row] - at), 0, 1);
    }

    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Spanish, 1920, 1080)]
    [InlineData(Languages.Spanish, 1024, 768)]
    public void NoWordsAreCutOffOrWrittenOverOthers(string language, int width, int height)
    {
        var player = In();
        Screen.FitWindow(width, height);
        Languages.Current = language;
        var screen = new Rectangle(Vector2.Zero, Screen.Size);
        foreach (var stop in ShellTour.PagesAndPopups(player))
        {
            Assert.DoesNotContain(player.ShownLabels(), label => label.Overflows);
            // Labels under a `UiClip` are left out of the screen and overlap checks below, but not
            // of the overflow check above. Boxes are taken to world space so that labels with
            // different parents can be compared.
            var inks = player.ShownLabels().Where(label => label.Entity.InParents<UiClip>() is null)
                .Select(label => (label.Entity, Box: label.TextBounds.Transformed(label.Entity.LocalToWorld))).ToList();
            // `Within` gives the part of the label's box that lies on the screen; if that equals
            // the whole box, nothing sticks out.
            Assert.All(inks, ink => Assert.True(screen.Within(ink.Box) == ink.Box, $"{stop}: {ink.Entity} leaves the screen"));
            Assert.Empty(from a in inks from b in inks where a != b && !a.Box.Within(b.Box).IsEmpty select $"{a.Entity} on {b.Entity}");
        }
    }

    /// <summary>
    /// Plays an idle title screen for the back key test: it records the logo's alpha and fails the
    /// test if the overlay tries to reset the introduction.
    /// </summary>
    private sealed class IdleTitle : Component, IHowToPlay, IMenuLogo
    {
        public bool instructionStarted => false;

        public float LogoAlpha { get; private set; } = 1;

        public void FadeLogo(float alpha, bool turnOffAutoFade) => LogoAlpha = alpha;

        public void ResetIntroduction(bool reset, bool startOver, bool fromMenu) => Assert.Fail("The title is not the overlay's to reset.");
    }
}
