/*
 * Tests the parlour's puzzles: the letter and its box, the paper, the mirror, the clock, the
 * portrait and the painting. A test usually lets the walkthrough bring the player to just before a
 * named move, then acts by hand or picks single moves out of ParlourMoves to play them early, late
 * or wrongly. Many then quit and continue, which checks that the saved state rebuilds the same
 * scene. Objects are looked up again after that, since the test must read the continued game.
 */
using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_2D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_2D;

namespace Boxwick.Tests.Scenes.Level1_2D;

public class ParlourTests
{
    private static ClockTimePuzzle HallClock => ClockTimePuzzle.instance;

    /// <summary>
    /// Plays the walkthrough as far as the named move without playing it, so the test can do that
    /// move itself or do something else in its place.
    /// </summary>
    private static Player Before(string move, Token token = Token.Bee) => new Walk(new HouseWalkthrough(), token).UpTo(move);

    private static Player InParlour(Token token = Token.Bee) => Before("Step back from the desk", token);

    private static Clues CluesOf(Token token) => Clues.For((int)token);

    /// <summary>
    /// Picks the clues of the other token by turning 0 into 1 and 1 into 0. A third token would
    /// break this.
    /// </summary>
    private static Clues OtherClues(Token token) => Clues.For(1 - (int)token);

    [Fact]
    public void OnceOpenTheLetterIsLaidInTheBoxByATapUnderWhatTheBoxHoldsAndTheNextTakesItOutToRead()
    {
        var player = Before("Set the box's switches");
        // A local function, so each call measures the letter where it lies now, also after
        // continuing, while "reading" keeps the place where it was read.
        Bounds Letter() => player.The("open-letter").Require<HitShape>().WorldBounds;
        var reading = Letter();
        player.Tap("open-letter");
        player.Pass(1);
        // The letter's left edge lies beyond the right edge of its reading place, so the two do
        // not overlap at all.
        Assert.True(Letter().Min.X > reading.Max.X, $"{Letter()} over {reading}");

        // The switches lie over it and still answer, and the box opens to show the letter on its floor under the matchbox.
        var moves = new ParlourMoves(player).OpenTheLetterAndBox().ToList();
        moves.Single(move => move.Name == "Set the box's switches").Play();
        player.Pass(1);
        Assert.True(player.The("letter/open-box").Active);
        var (matchbox, box) = (player.The("letter/matchbox").Position.Z, player.The("letter/open-box").Position.Z);
        // The range runs from the matchbox's Z to the box's, so the matchbox must have the smaller
        // one. Every visual part of the letter has to lie between them.
        Assert.All(player.The("open-letter").AllInChildren<Visual>(), part => Assert.InRange(part.Entity.Position.Z, matchbox, box));
        Assert.True(player.CanReach("letter/matchbox"));
        moves.Single(move => move.Name == "Take the matchbox").Play();
        Assert.True(player.CanReach("open-letter"));

        player.QuitAndContinue();
        player.GoTo("Letter");
        // After continuing, the first tap again puts the letter in the box, and the tap after it
        // brings the letter back to be read.
        player.Tap("open-letter");
        player.Pass(1);
        // It no longer lies over what the desk holds where it was read.
        Assert.True(Letter().Min.X > reading.Max.X, $"{Letter()} over {reading}");

        player.Tap("open-letter");
        player.Pass(1);
        // A small distance is allowed because the letter moves back to its place and may not land
        // on exactly the same numbers.
        Assert.True(Vector3.Distance(reading.Centre, Letter().Centre) < 0.01f);
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheOtherTokensPatternOpensNothingAndWarnsUnlessASwitchIsTouchedInTime(Token token)
    {
        var player = Before("Set the box's switches", token);
        var moves = new ParlourMoves(player);

        // The extra 0 flips the first switch once more, so the other token's pattern is spoiled
        // before the wait and no warning comes.
        moves.FlipSwitches([.. OtherClues(token).BoxSwitches, 0]);
        player.Pass(3);
        Assert.False(player.CanReach("IncorrectModePopup/no"));

        // Flipping the same switch again undoes that, which completes the other token's pattern.
        // Left alone for 3 seconds, it brings up the warning but leaves the box shut.
        moves.FlipSwitches([0]);
        player.Pass(3);
        Assert.True(player.CanReach("IncorrectModePopup/no"));
        Assert.False(player.The("letter/open-box").Active);
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, true)]
    public void ARibbonLetGoMoreThanHalfItsWayOffSlipsOffAndTheLetterOpens(float share, bool opens)
    {
        var player = Before("Pull the ribbon off the letter");
        // The share is the part of the full slide after which the ribbon is let go: 0.3 falls
        // short of half, 0.6 is past it.
        player.SlideTo("closed-letter/ribbon", share);
        player.Pass(1);
        Assert.Equal(opens, player.The("letter/open-letter").Active);
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, true)]
    public void APaperLetGoMoreThanHalfUnrolledUnrollsTheRestOfTheWay(float share, bool opens)
    {
        var player = Before("Unroll the paper and take its coin");
        player.GoTo("Paper");
        player.SlideTo("Paper/Art/paper/roll", share);
        player.Pass(2);
        // The roll stops being draggable once the paper is fully open, so a disabled roll is the
        // sign that it opened.
        Assert.Equal(opens, !player.The("Paper/Art/paper/roll").Require<ScrollDisplaceInteractable>().Enabled);
    }

    [Fact]
    public void TheStripBehindTheMirrorIsPointedOutFromTheNextVisitOnUntilItIsMoved()
    {
        var player = Before("Drag the strip aside");
        // Waiting here brings no hint, as the visit in which the strip is first met does not
        // count. It takes a later visit, here in a continued game.
        player.Pass(6);
        Assert.False(HintMarkers.IsOut(SpoonPuzzle.StripHint));

        player.QuitAndContinue();
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Mirror", SpoonPuzzle.StripHint));
        player.StepBack();
        Assert.False(HintMarkers.IsOut(SpoonPuzzle.StripHint));

        player.GoTo("Mirror");
        player.SlideTo("strip-holder/strip", 1);
        player.StepBack();
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Mirror", SpoonPuzzle.StripHint));
        Assert.True(player.CanReach("mirror/spoon"));
    }

    [Fact]
    public void TheRibbonPulledAfterTheBoxIsEmptiedDoesNotShutItAgain()
    {
        var player = Arrivals.NewGame(SceneIds.PastLevel1);
        var opening = new ParlourMoves(player).OpenTheLetterAndBox().ToList();
        Assert.False(player.CanReach("shut-box/switch-4"));

        // The second move, the ribbon, is held back to the end, after the box has been opened and
        // emptied. The list made above allows the moves to be played out of their order.
        foreach (var move in new[] { opening[0], opening[2], opening[3], opening[1] })
        {
            move.Play();
            player.Pass(1);
        }
        player.QuitAndContinue();

        Assert.False(player.CanReach("open-box/matchbox"));
        // The box must neither shut nor hand out its matchbox again, so exactly one is held.
        Assert.Equal(1, player.Count(HouseItems.Matchbox));
        player.StepBack();
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void AnEffectNeedsItsArmingAndItsOwnTimeAndFiresOnlyOnce(Token token)
    {
        var player = InParlour(token);
        var moves = new ParlourMoves(player);
        var time = CluesOf(token).Times[2];

        // The right time alone does nothing, because the third effect has not been armed yet.
        moves.SetClock(time);
        Assert.Equal(0, HallClock.CurrentPuzzleStep);

        HallClock.CanPlayThirdEffect();
        moves.SetClock(OtherClues(token).Times[2]);
        // Once armed, the effect ignores the other token's time and also its own minutes at the
        // wrong hour, and stays armed for the right one.
        moves.SetClock(time with { Hour = time.Hour + 1 });
        Assert.True(HallClock.thirdEffectReady);

        moves.SetClock(time);
        var fired = HallClock.CurrentPuzzleStep;
        // Arming all three again and ending the wind must change nothing: the step stays at 10 and
        // no effect becomes ready.
        HallClock.CanPlayFirstEffect();
        HallClock.CanPlaySecondEffect();
        HallClock.CanPlayThirdEffect();
        HallClock.WindDone();

        Assert.Equal((10, 10), (fired, HallClock.CurrentPuzzleStep));
        Assert.False(HallClock.firstEffectReady || HallClock.secondEffectReady || HallClock.thirdEffectReady);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0.6f, 1)]
    [InlineData(0.3f, 2)]
    internal void ATurnOfTheMinuteHandMovesTheClockOnAnHourHoweverQuicklyItIsTurned(float seconds, int hours)
    {
        var player = InParlour();
        player.GoTo("Clock");
        var hand = Find.First<ClockRotateInteractable>()!;
        // A negative angle turns the hand forwards: two hours are -720 degrees.
        player.Circle(hand.Entity.Path, -360 * hours, quickly: seconds);
        player.Pass(3);
        Assert.Equal((hours, 0), (hand.hourAmount, hand.minuteAmount));
        // The rotation counts the minute hand's turns, and twelve of them bring the clock round.
        // The remainder is taken to the nearest multiple of 4320, so whole rounds more or less do
        // not matter.
        Assert.Equal(0, MathF.IEEERemainder(hand.GetCurrentRotation() + 360 * hours, 12 * 360), 1);
    }

    [Theory]
    [InlineData(Token.Bee, "Knock the vase over", 1)]
    [InlineData(Token.Butterfly, "Knock the vase over", 1)]
    [InlineData(Token.Bee, "Take the square key", 0)]
    internal void AContinuedGameShowsTheClockAtTheTimeOfTheLastEffectItFired(Token token, string move, int effect)
    {
        var player = Before(move, token);
        player.QuitAndContinue();
        player.Pass(1);

        // The effect is an index into the token's times: 0 for the first effect, 1 for the second.
        var time = CluesOf(token).Times[effect];
        var hand = Find.First<ClockRotateInteractable>()!;
        // An hour is a full turn and a minute 6 degrees, both counted backwards. At 3:20 that is
        // 1080 + 120, so the rotation should be -1200, give or take whole rounds of the dial.
        Assert.Equal(0, MathF.IEEERemainder(hand.GetCurrentRotation() + time.Hour * 360 + time.Minute * 6, 12 * 360), 0.5f);
        // The clock keeps its minutes in steps of five, so 20 minutes are 4.
        Assert.Equal((time.Hour, time.Minute / 5), (hand.hourAmount, hand.minuteAmount));
    }

    // The gale is heard in every view while it blows, so it keeps the level that the parlour gives it, under full, when it rises and
    // in a continued game alike.
    [Fact]
    public void TheGaleRisesToItsOwnLevelAlsoInAContinuedGame()
    {
        var player = Before("Take the square key");
        player.Pass(2);
        var risen = Find.First<SmokeEffectBehaviour>()!.Entity.Require<SoundSource>();
        Assert.True(risen.IsPlaying);

        player.QuitAndContinue();
        player.Pass(2);
        var continued = Find.First<SmokeEffectBehaviour>()!.Entity.Require<SoundSource>();

        Assert.True(continued.IsPlaying);
        Assert.Equal(risen.Volume, continued.Volume);
        // Equal volumes could both be silent or both full, so this range rules out either.
        Assert.InRange(risen.Volume, 0.1f, 0.9f);
    }

    [Fact]
    public void TheKeyBehindThePortraitIsOutOfReachUntilTheWindHasBlown()
    {
        var player = InParlour();
        player.GoTo("Portrait");
        player.Pass(3);
        Assert.False(player.CanReach("portrait/square-key"));

        // Sets the portrait going directly, which spares the test the clock and its wind.
        Find.First<TobrelFrame>()!.Activate();
        player.StepBack();
        player.GoTo("Portrait");
        player.Take(HouseItems.SquareKey);
        player.QuitAndContinue();
        player.Pass(3);

        // The key has been taken, so the continued game must not lay it out a second time.
        Assert.False(player.CanReach("portrait/square-key"));
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void ALateSymbolBoxDoesNotMendThePaintingWhichBaresTheTokensCode(Token token)
    {
        var player = InParlour(token);
        var tears = new ParlourMoves(player).TearThePainting().ToList();
        // Tearing before the crow puzzle is active must not count, so its step stays 0 and the
        // same tear is played again after Activate.
        tears[0].Play();
        Assert.Equal(0, Find.First<CrowPuzzle>()!.CurrentPuzzleStep);

        Find.First<CrowPuzzle>()!.Activate();
        tears[0].Play();
        // The screech is switched off between the two tears, and the second tear must still bare
        // the code, even in a continued game.
        Find.First<CrowPuzzle>()!.DisableScreech();
        player.QuitAndContinue();
        tears[1].Play();

        var crow = Find.First<CrowPuzzle>()!;
        var inFront = crow.secondCrowReveal.Active ? crow.secondCrowReveal : crow.secondTreeReveal;
        // The first sprite found is not one of the signs, so it is skipped. The rest must show the
        // token's code in its order.
        Assert.Equal(
            CluesOf(token).PrinterCodes[1].Select(sign => Symbols.Of(sign)),
            inFront.AllInChildren<SpriteVisual>().Skip(1).Select(sign => sign.Sprite));
    }
}
