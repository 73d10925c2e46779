/*
 * Plays the level select screens through simulated pointer input: a swiped carousel, a pair of
 * characters, and a card that follows the cursor. In opens one screen in a world where the two
 * levels it can lead to are empty scenes, so a test can tell from the active scene's name whether
 * a level was loaded. Its adjust callback changes the screen as part of the build, before the test
 * touches it.
 */
using Boxwick.Game.Frontend.Select;
using Boxwick.Scenes;
using Boxwick.Scenes.Workbench.Select;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Frontend;

public class LevelSelectTests
{
    /// <summary>
    /// Looked up anew at each use, because the adjust callbacks need it while the scene is still
    /// being built and the tests need it afterwards. Single makes a missing or second carousel
    /// fail.
    /// </summary>
    private static LevelSelect Carousel => Stage.Receiving.Roots.Select(root => root.Get<LevelSelect>()).OfType<LevelSelect>().Single();

    // The screen is 1280 wide: a swipe begins after 64 pixels, and 320 are one card.
    [Theory]
    [InlineData(1, 60, 1)]
    [InlineData(1, 150, 1)]
    [InlineData(1, 160, 0)]
    [InlineData(1, 600, 0)]
    [InlineData(1, -600, 1)]
    [InlineData(0, -600, 0)]
    public void ASwipeSettlesOnTheNearestUnlockedCardAndLoadsNothing(int unlocked, int pixels, int card)
    {
        // With one level completed the carousel starts on card 1. A drag of 160 pixels is half a
        // card and moves to card 0, 150 falls short, and 600 would pass card 0 but stops there.
        var player = In(CarouselBench.Name, () => Carousel.levelsCompleted = unlocked);
        player.DragFrom(Screen.Size / 2, new Vector2(pixels, 0));
        player.Pass(2);
        Assert.Equal(CarouselBench.Name, Stage.Active.Name);
        // Cards stand 800 units apart, so card 1 is in view when the strip is at -800.
        Assert.Equal(-800 * card, Carousel.levelPreview.AnchoredPosition.X, tolerance: 1);
        var lit = Carousel.levelSelectIndicatorButtons.Single(pip => pip.Entity.Require<UiImage>().Sprite == Carousel.levelSelectSprite);
        Assert.Equal(($"pip-{card}", unlocked > 0), (lit.Entity.Name, Carousel.levelLinkers[0].Enabled));
    }

    [Fact]
    public void ALockedLevelAnswersNeitherOnItsCardNorOnItsIndicator()
    {
        // The card is tapped twice because a second tap is what loads an unlocked level.
        In(CarouselBench.Name, () => Carousel.levelsCompleted = 0).Choose("pip-1", "card-1", "card-1");
        Assert.Equal((CarouselBench.Name, 0), (Stage.Active.Name, Carousel.levelSelected));
    }

    [Theory]
    [InlineData(CarouselBench.Name, "card-0", "card-0", SceneIds.FutureLevel1)]
    [InlineData(CarouselBench.Name, "pip-0 pip-1", "card-1", SceneIds.PastLevel2)]
    [InlineData(PairBench.Name, "bastan", "bastan", SceneIds.FutureLevel1)]
    [InlineData(PairBench.Name, "fenna bastan fenna", "fenna", SceneIds.PastLevel2)]
    public void OnlyATapOnWhatIsSelectedLoadsItsLevel(string screen, string selecting, string confirming, string level)
    {
        // The taps in selecting may change the selection but must not leave the screen, even where
        // they end on the very card that confirming then taps.
        var player = In(screen).Choose(selecting.Split(' '));
        Assert.Equal(screen, Stage.Active.Name);
        // The carousel has no such pair, so this check runs for the PairBench rows alone.
        if (Find.First<LevelSelectBastanFenna>() is { } pair)
            Assert.Equal(confirming == "fenna" ? pair.FennaSprite : pair.BastanSprite, pair.background.Sprite);
        player.Tap(confirming);
        player.WaitForScene(level, patience: 3);
    }

    [Fact]
    public void TheCardFollowsThePointerUntilADoubleTapAndTheLevelStartsFiveSecondsLater()
    {
        var player = In(CursorCardBench.Name, () => Screen.FitWindow(1920, 1080));
        var (card, spot) = (player.The("Card"), new Vector2(1400, 300));
        // A single tap must not pin the card, or it could not reach the spot that the pointer
        // moves to next.
        player.TapAt(Screen.Size / 2);
        player.MoveTo(spot, seconds: 6);
        player.DoubleTapAt(spot);
        // The pointer leaves for 4.5 seconds while the card has to stay at the spot. The wait of
        // 0.7 after it reaches 5.2 seconds, just past the five that the start takes.
        player.MoveTo(Vector2.Zero, seconds: 4.5f);
        Assert.Equal(CursorCardBench.Name, Stage.Active.Name);
        Assert.InRange(Vector2.Distance(spot, card.Position.XY()), 0, 1);
        Assert.Empty(player.Reads());
        player.WaitForScene(SceneIds.FutureLevel1, patience: 0.7f);
    }

    /// <summary>A player on a select screen, in a game whose levels are empty.</summary>
    private static Player In(string screen, Action? adjust = null)
    {
        // Adding adjust to Build makes one delegate that runs the build first, so adjust finds the
        // finished screen. A null adjust leaves Build as it is.
        SceneDefinition[] scenes =
        [
            new(screen, SceneList.All.Single(scene => scene.Name == screen).Build + adjust),
            new(SceneIds.FutureLevel1, () => { }, SceneIds.FutureLevel1Index),
            new(SceneIds.PastLevel2, () => { }, SceneIds.PastLevel2Index),
        ];
        return new Player(setup: new WorldSetup { Scenes = scenes }).Open(screen);
    }
}
