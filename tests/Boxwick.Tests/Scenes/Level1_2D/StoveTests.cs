/*
 * Tests the stove side of the house: the symbol box, the stove and its smoke, the candles and
 * lantern, the cabinet, and the door with its eye lock. A test plays the walkthrough up to a named
 * move, then uses helpers to play further moves by name, to try items that must be refused, or to
 * find a point on the screen. Puzzle steps, sprites and captions are read from the running game.
 * Quitting and continuing in the middle shows what the save must keep, so the puzzles are fetched
 * again after it.
 */
using Boxwick.Game.Levels.Level1_2D.Stove;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_2D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_2D;

namespace Boxwick.Tests.Scenes.Level1_2D;

public class StoveTests
{
    private static Player Before(string move, Token token = Token.Bee) => new Walk(new HouseWalkthrough(), token).UpTo(move);

    /// <summary>
    /// Finds the puzzle anew on each call, so it also reads the right one after a continue. It
    /// fails if the scene holds no such puzzle.
    /// </summary>
    private static int StepOf<T>() where T : PuzzleBase => Find.First<T>()!.CurrentPuzzleStep;

    /// <summary>
    /// Plays the named moves in the order given on a player who is already under way. Each name
    /// must fit exactly one move, or Single throws.
    /// </summary>
    private static void Play(Player player, params string[] moves)
    {
        foreach (var name in moves)
            new HouseWalkthrough().Moves(player).Single(move => move.Name == name).Play();
    }

    /// <summary>
    /// A refusal has two signs: the use ends in a StuckException, and the item is still in the
    /// player's hands. Checking the second catches an item that is used up without effect.
    /// </summary>
    private static void AssertRefuses(Player player, Item item, string target)
    {
        Assert.Throws<StuckException>(() => player.Use(item, target));
        Assert.True(player.Holds(item));
    }

    /// <summary>
    /// Gives the centre of a thing's hit shape as a point on the screen. It depends on where the
    /// camera looks, so call it while the view in question is shown.
    /// </summary>
    private static Vector2 AreaOn(Player player, string path) =>
        Camera.Main!.WorldToScreen(player.The(path).Require<HitShape>().WorldBounds.Centre).XY();

    /// <summary>
    /// Turns pointer angles into hours from 0 to 11, at 30 degrees an hour. Adding 12 before the
    /// remainder keeps small negative angles in range: -30 gives -1, then 11, and 360 gives 12,
    /// then 0.
    /// </summary>
    private static int[] HoursOn(List<Entity> pointers) =>
        [.. pointers.Select(pointer => ((int)MathF.Round(pointer.LocalEuler.Z / 30) + 12) % 12)];

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheOtherTokensSymbolsLeaveTheBoxShut(Token token)
    {
        var player = Before("Set the four bands", token);
        player.GoTo("SymbolBox");

        new StoveMoves(player).SetBands(Clues.For(1 - (int)token).Bands);

        // Step 0 shows that the puzzle did not advance, and the coal out of reach that the box did
        // not open.
        Assert.Equal(0, StepOf<SymbolBoxPuzzle>());
        Assert.False(player.CanReach("SymbolBox/coal"));
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void EachLockOnTheCabinetSeenFromAfarHasTheShapeOfTheDrawerInItsPlace(Token token)
    {
        var player = Arrivals.NewGame(SceneIds.PastLevel1, token);
        // Compares the order of the shapes and not their places, since the distant locks and the
        // drawers lie at different heights.
        Assert.Equal(SlotsOf("drawer-"), SlotsOf("far-lock-"));

        // Lists the shapes from top to bottom. If shapes 0, 1 and 2 stand at heights 1, 3 and 2,
        // the result is 1, 2, 0.
        int[] SlotsOf(string kind) =>
            [.. Enumerable.Range(0, 3).OrderByDescending(shape => player.The($"{kind}{shape}").Position.Y)];
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheOpenBoxKeepsTheSymbolsItWasSetToNearAndFar(Token token)
    {
        var player = Before("Set the four bands", token);
        Play(player, "Set the four bands");
        player.Pass(1);
        var expected = Clues.For((int)token).Bands.Select(band => Symbols.Of(band)).ToArray();
        // The plates hold the four symbols twice over, once for the near box and once for the far
        // one, so the expected row is repeated.
        Assert.Equal([.. expected, .. expected], Plates());
        player.QuitAndContinue();
        Assert.Equal([.. expected, .. expected], Plates());

        Sprite?[] Plates() => [.. Find.First<SymbolBoxPuzzle>()!.openPlates.Select(plate => plate.Sprite)];
    }

    [Fact]
    public void TheSecretSymbolsGiveTheScrollAndAContinuedBoxGivesNoSecondCoal()
    {
        var player = Before("Set the four bands");
        player.GoTo("SymbolBox");
        // These bands open the box as the token's own do, but with a scroll beside the coal.
        new StoveMoves(player).SetBands(Clues.ScrollBands);
        player.Take(HouseItems.Coal);
        player.Tap("SymbolBox/open-box/scroll");
        player.Pass(1);
        Assert.True(AchievementManager.instance.GetScrollValues()[1]);

        player.QuitAndContinue();

        // In the continued game the bands can no longer be turned, so the box cannot be solved
        // again for another coal.
        Assert.DoesNotContain(Find.First<SymbolBoxPuzzle>()!.interactables, button => button.Enabled);
        Assert.False(player.CanReach("SymbolBox/coal"));
        Assert.Equal(1, player.Count(HouseItems.Coal));
    }

    [Fact]
    public void TheSecretScrollIsOfferedAgainAfterAContinueUntilItIsTaken()
    {
        var player = Before("Set the four bands");
        player.GoTo("SymbolBox");
        new StoveMoves(player).SetBands(Clues.ScrollBands);
        player.Pass(1);
        player.QuitAndContinue();
        // The second continue starts from a game that was itself continued, so the scroll not yet
        // taken must be saved again and not just loaded.
        player.QuitAndContinue();

        player.GoTo("SymbolBox");
        // Opening the box does not count as finding the scroll. That takes the tap.
        Assert.False(AchievementManager.instance.GetScrollValues()[1]);
        player.Tap("SymbolBox/open-box/scroll");
        player.Pass(1);
        Assert.True(AchievementManager.instance.GetScrollValues()[1]);
        player.QuitAndContinue();
        player.GoTo("SymbolBox");
        Assert.False(player.CanReach("SymbolBox/open-box/scroll"));
        // The coal was left lying, so it is still there although the scroll beside it is gone.
        Assert.True(player.CanReach("SymbolBox/coal"));
    }

    [Fact]
    public void TheBandsArePointedOutOnEachVisitUntilOneIsTurned()
    {
        var player = Before("Set the four bands");
        Assert.True(HintMarkers.IsOutOnVisiting(player, "SymbolBox", SymbolBoxPuzzle.BandsHint));
        player.StepBack();
        Assert.False(HintMarkers.IsOut(SymbolBoxPuzzle.BandsHint));

        player.QuitAndContinue();
        Assert.True(HintMarkers.IsOutOnVisiting(player, "SymbolBox", SymbolBoxPuzzle.BandsHint));
        // One turn of any kind will do. The bands need not be right for the hint to end, and it
        // does not return on the next visit.
        player.Tap("SymbolBox/right-0");
        Assert.False(HintMarkers.IsOut(SymbolBoxPuzzle.BandsHint));
        player.StepBack();
        Assert.False(HintMarkers.IsOutOnVisiting(player, "SymbolBox", SymbolBoxPuzzle.BandsHint));
    }

    [Fact]
    public void TheGrateIsPointedOutOnEachVisitWhileTheCoalIsHeld()
    {
        var player = Before("Take the coal");
        // Without the coal in hand the grate gives no hint, since there is nothing to put in it
        // yet.
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Stove", HeaterPuzzle.CoalHint));

        Play(player, "Take the coal");
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Stove", HeaterPuzzle.CoalHint));
        player.StepBack();
        Assert.False(HintMarkers.IsOut(HeaterPuzzle.CoalHint));

        player.QuitAndContinue();
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Stove", HeaterPuzzle.CoalHint));
        // Using the coal ends the hint at once, and the later visit shows that it stays away.
        Play(player, "Put the coal in the grate");
        Assert.False(HintMarkers.IsOut(HeaterPuzzle.CoalHint));
        player.StepBack();
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Stove", HeaterPuzzle.CoalHint));
    }

    [Fact]
    public void MatchesTriedOnTheEmptyGrateAreRefusedAndTheGrateSaysWhatItWants()
    {
        var player = Before("Put the coal in the grate");
        player.GoTo("Stove");
        // Both are noted before the matches are tried: the point to tap, and the step that must
        // not change.
        var (grate, step) = (AreaOn(player, "Stove/grate"), StepOf<HeaterPuzzle>());
        // Taps the inventory slot that shows the matchbox. Slots can be empty, hence the check for
        // null.
        player.Tap(InventorySystem.instance.visualiser.inventoryRenderers.First(slot => slot.myInteractable?.Name == HouseItems.Matchbox.Name).Entity);
        player.TapAt(grate);
        player.Pass(0.5f);

        Assert.Equal((Term.Of("house.stove.empty").Text, true), (UISpaceText.instance.talkText.Text, UISpaceText.instance.textShowing is not null));
        Assert.Equal(step, StepOf<HeaterPuzzle>());
        player.Pass(12);
        // The refused try must not have spoiled anything, so the coal and the matches still work
        // in their proper order.
        Play(player, "Put the coal in the grate", "Light the stove");
    }

    [Fact]
    public void TheStoveIsLitOnlyOnceAndWarmsAPotThatComesAfterTheSmoke()
    {
        var player = Before("Put the pot on the hob");
        player.GoTo("Stove");
        // The kindling refuses matches at three moments: before the coal is in, once the stove
        // burns, and in a continued game.
        AssertRefuses(player, HouseItems.Matchbox, "Stove/kindling");
        Play(player, "Put the coal in the grate", "Light the stove");
        AssertRefuses(player, HouseItems.Matchbox, "Stove/kindling");
        Play(player, "Step back into the smoke", "Set the clock for the wind");
        player.Pass(1);

        player.QuitAndContinue();
        player.GoTo("Stove");
        AssertRefuses(player, HouseItems.Matchbox, "Stove/kindling");
        // The step is not a count that only rises. It is 11 with the smoke cleared and no pot on,
        // and 8 once the soup has been taken.
        Assert.Equal(11, StepOf<HeaterPuzzle>());
        Play(player, "Put the pot on the hob");
        player.QuitAndContinue();
        Play(player, "Take the soup");

        Assert.Equal(8, StepOf<HeaterPuzzle>());
    }

    [Theory]
    [InlineData("Take the mask", false)]
    [InlineData("Open the inner door", true)]
    public void TheSmokeBlocksTheWindowAndThePeepholeUntilTheMaskIsOn(string move, bool open)
    {
        var player = Before(move);
        Assert.All(Find.First<HeaterPuzzle>()!.views, way => Assert.Equal(open, way.Enabled));

        player.QuitAndContinue();

        // Comparing with a list of two also fixes the number of blocked ways, which the check
        // above would let pass even if there were none.
        Assert.Equal([open, open], Find.First<HeaterPuzzle>()!.views.Select(way => way.Enabled));
    }

    [Fact]
    public void AWickCountsOnceAndAfterContinuingAllFiveAreLitAnew()
    {
        var player = Before("Light the five wicks");
        player.Use(HouseItems.Matchbox, "Candles/wick-0");
        AssertRefuses(player, HouseItems.Matchbox, "Candles/wick-0");

        player.QuitAndContinue();
        player.GoTo("Candles");
        // The wick lit before the continue is out again, so these four do not suffice and the key
        // stays out of reach until wick 0 burns too.
        foreach (var wick in new[] { 4, 3, 2, 1 })
            player.Use(HouseItems.Matchbox, $"Candles/wick-{wick}");
        Assert.False(player.CanReach("Candles/key"));
        player.Use(HouseItems.Matchbox, "Candles/wick-0");

        player.Take(HouseItems.RoundKey);
    }

    [Fact]
    public void MatchesInHandAreTriedOnTheLanternsCandleWhichTheNextTapTakes()
    {
        var player = Before("Take the lantern's candle");
        player.GoTo("Lantern");
        player.Tap("Lantern/catch");
        var matches = InventorySystem.instance.interactables.Find(item => item.Name == HouseItems.Matchbox.Name)!;
        player.Tap(InventorySystem.instance.visualiser.GetUIInteractableFromPickup(matches)!.Entity);
        player.Tap("Lantern/candle");
        // The tap tried the matches and took nothing, so the count is still 1. It also emptied the
        // hand, which lets the next tap take the candle.
        Assert.Equal((1, null), (player.Count(HouseItems.Candle), SelectionManager.instance.SelectedElement));

        player.Take(HouseItems.Candle);
        Assert.Equal(2, player.Count(HouseItems.Candle));
    }

    [Fact]
    public void ACandleLetGoOnTheCandlestickBesideTheLanternTakesThePlayerToItsCupsCandleInHand()
    {
        var player = Before("Place the first candle");
        player.GoTo("Lantern");
        // The candle is dropped on the part of the distant candlestick that leads to its own view,
        // so the drop moves the player and does not place the candle.
        player.DropAt(HouseItems.Candle, AreaOn(player, "Lantern/candlestick/to-Candles"));
        player.Pass(1);
        Assert.Equal("Candles", player.Where());

        // Still in hand: a tap on the empty cup puts it there.
        player.TapAt(AreaOn(player, "Candles/holder-1"));
        player.Pass(1);
        Assert.Equal(1, player.Count(HouseItems.Candle));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheFatCandleLitAloneSaysWhyItDoesNotMelt(int wick, bool said)
    {
        var player = Before("Light the five wicks");
        player.Use(HouseItems.Matchbox, $"Candles/wick-{wick}");
        // The text may be left over from an earlier line, so it counts only while a caption is
        // showing.
        Assert.Equal(said, UISpaceText.instance.talkText.Text == Term.Of("house.candles.one-flame").Text && UISpaceText.instance.textShowing is not null);
    }

    [Fact]
    public void TheRoomShowsEachKeyInItsLockAsTheCloseUpDoes()
    {
        var player = Before("Take the mask");
        // The first two locks hold their keys by this move and the third does not, both before and
        // after continuing.
        Assert.Equal([true, true, false], Shown());
        player.QuitAndContinue();
        Assert.Equal([true, true, false], Shown());

        bool[] Shown() => [.. Enumerable.Range(0, 3).Select(drawer => player.The($"door-wall/far-lock-{drawer}/key").Require<SpriteVisual>().Enabled)];
    }

    [Fact]
    public void TheDoorsPointersAreNotThereUntilTheMaskWakesThemAndSaysSo()
    {
        var player = Before("Put the mask on Nelka");
        var door = DoorInsidePuzzle.instance;
        var pointers = door.pointers.Concat(door.pointersCopy).ToList();
        // The picture of a pointer is its first child, so the alpha is read there and not on the
        // pointer itself.
        Assert.All(pointers, pointer => Assert.Equal(0, pointer.Children[0].Require<SpriteVisual>().Alpha));

        Play(player, "Put the mask on Nelka");
        player.Pass(1);
        Assert.All(pointers, pointer => Assert.Equal(1, pointer.Children[0].Require<SpriteVisual>().Alpha));
        Assert.Equal(Term.Of("house.nelka.masked").Text, UISpaceText.instance.talkText.Text);

        player.QuitAndContinue();
        // The door is fetched again, because the pointers gathered above belong to the game before
        // the continue.
        Assert.All(DoorInsidePuzzle.instance.pointersCopy, pointer => Assert.Equal(1, pointer.Children[0].Require<SpriteVisual>().Alpha));
    }

    [Theory]
    [InlineData(Token.Bee, false)]
    [InlineData(Token.Butterfly, false)]
    [InlineData(Token.Bee, true)]
    internal void AKeyOpensOnlyItsOwnDrawerWhoseContentsStayCoveredUntilItIsPulledOrTapped(Token token, bool tapped)
    {
        var player = Before("Unlock the square drawer", token);
        player.GoTo("Cabinet");
        // The square key fits only the square drawer's lock, so the round one must leave it in the
        // player's hand.
        AssertRefuses(player, HouseItems.SquareKey, "Cabinet/keyhole-1");
        Play(player, "Unlock the square drawer");

        player.QuitAndContinue();
        player.GoTo("Cabinet");
        // Unlocking does not open the drawer: it comes back shut, with the candle covered.
        Assert.False(player.CanReach("Cabinet/candle"));
        if (tapped)
        {
            player.Tap("Cabinet/drawer-0");
            player.Pass(1);
            player.Tap("Cabinet/drawer-0");
            player.Pass(1);
        }
        else
        {
            // The drag slants a little to the side. The drawer must still end at its lowest point,
            // as it does after the two taps.
            player.Drag("Cabinet/drawer-0", new Vector2(30, -220), seconds: 1.5f);
        }

        var drawer = player.The("Cabinet/drawer-0");
        Assert.Equal(drawer.Require<DrawerInteractable>().maxDownValue, drawer.LocalPosition.Y, 0.02f);
        player.Take(HouseItems.Candle);
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void AKeyLetGoOnAnOpenDrawerIsNotTakenByTheLockThatTheDrawerHides(Token token)
    {
        var player = Before("Unlock the round drawer", token);
        player.GoTo("Cabinet");
        // Taken while the drawer is still shut. Once open, the drawer covers this point, and that
        // is where the key is to be dropped.
        var hidden = AreaOn(player, "Cabinet/keyhole-1");
        player.Tap("Cabinet/drawer-0");
        player.Pass(1);

        player.DropAt(HouseItems.RoundKey, hidden);
        player.Pass(1);
        Assert.True(player.Holds(HouseItems.RoundKey));
        Assert.Equal(0, StepOf<Drawer2DPuzzle>() % 2);
        // Pushes the drawer back up by a fifth of the screen's height, which bares the lock so
        // that the same key can then open it.
        player.Drag("Cabinet/drawer-0", Vector2.UnitY * Screen.Size.Y * 0.2f);
        Play(player, "Unlock the round drawer");
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheDialAnswersThePanesOnlyInOrderAndTheLintelKeepsItsLastSetting(Token token)
    {
        var player = Before("Clear the panes of stage 1", token);
        var (moves, clues) = (new StoveMoves(player), Clues.For((int)token));
        player.GoTo("EyeLock");
        // Two wrong starts: the right token's second set of panes before its first, and the first
        // set of the other token.
        foreach (var wrong in new[] { clues.Panes[1], Clues.For(1 - (int)token).Panes[0] })
        {
            moves.ClearPanes(wrong);
            Assert.Equal(clues.DoorDials[0].Hours, HoursOn(DoorInsidePuzzle.instance.pointers));
            // Clears what the wrong panes left behind, so that the next try starts afresh.
            player.Tap("EyeLock/reset");
        }
        foreach (var (stage, panes) in clues.Panes.Index())
        {
            moves.ClearPanes(panes);
            // The dials have one entry more than the panes, as entry 0 is the setting at the
            // start. Clearing stage 0 leads to entry 1, and clearing stage 2 to entry 3.
            Assert.Equal(clues.DoorDials[stage + 1].Hours, HoursOn(DoorInsidePuzzle.instance.pointers));
        }

        // While the bolts are still turning.
        player.QuitAndContinue();
        player.Pass(1);

        Assert.Equal("DoorWall", player.Where());
        // The copies are the pointers seen on the wall. They must show the last setting although
        // the game was left before the bolts came to rest.
        Assert.Equal(clues.DoorDials[3].Hours, HoursOn(DoorInsidePuzzle.instance.pointersCopy));
        // Going on to the next wall proves that the door really is open.
        player.GoTo("CoffinWall");
    }

    [Fact]
    public void EachStageTakenTurnsTheBoltsFurtherAndStartingOverTurnsThemBack()
    {
        var player = Before("Clear the panes of stage 1");
        // These clues must belong to the token that Before plays by default, or the panes cleared
        // below would be the wrong ones.
        var (moves, clues) = (new StoveMoves(player), Clues.For(0));
        player.GoTo("EyeLock");
        var bolts = new[] { "EyeLock/top-bolt", "DoorWall/top-bolt" }.Select(player.The).ToArray();
        // Gives how far each bolt has turned from shut, brought into the range from 0 up to 360. A
        // difference of -330 becomes 30, since the remainder in C# keeps the minus sign and 360 is
        // added to it.
        float[] Turned() => [.. bolts.Select(bolt => ((DoorInsidePuzzle.TopBoltShut - bolt.LocalEuler.Z) % 360 + 360) % 360)];

        moves.ClearPanes(clues.Panes[0]);
        // Each stage adds 30 degrees, so three make 90. The near bolt and the one on the wall must
        // agree throughout.
        Assert.All(Turned(), turned => Assert.Equal(30, turned, 0.5f));
        moves.ClearPanes(clues.Panes[1]);
        Assert.All(Turned(), turned => Assert.Equal(60, turned, 0.5f));

        player.Tap("EyeLock/reset");
        player.Pass(1);
        Assert.All(Turned(), turned => Assert.Equal(0, turned, 0.5f));
        foreach (var panes in clues.Panes)
            moves.ClearPanes(panes);
        // The last turn gets a longer wait than the others before it is measured.
        player.Pass(3);
        Assert.All(Turned(), turned => Assert.Equal(90, turned, 0.5f));
    }

    [Fact]
    public void TheStartledCrowVisitsNelkaOnceAndEarnsAnAchievement()
    {
        var player = Before("Set the four bands");
        player.GoTo("Paintings");
        player.Tap("Paintings/crow");
        // Startling the crow is not enough. The achievement comes with finding it at Nelka's.
        Assert.False(AchievementManager.instance.GetLevel12DAchievements()[4]);

        player.GoTo("Nelka");
        Assert.True(AchievementManager.instance.GetLevel12DAchievements()[4]);
        Assert.True(player.The("Nelka/crow").Active);

        player.GoTo("DoorWall");
        player.Pass(1);
        // The crow stays only for that visit and is gone a second after the player has left.
        Assert.False(player.The("Nelka/crow").Active);
    }

    [Fact]
    public void TheSleepingLockSaysSoWhenPressedAndStopsSayingItOnceAwake()
    {
        var player = Before("Put the mask on Nelka");
        var (caption, asleep) = (UISpaceText.instance, Term.Of("house.door.asleep").Text);
        player.GoTo("EyeLock");
        foreach (var thing in new[] { "EyeLock/pane-0", "EyeLock/reset" })
        {
            player.Tap(thing);
            player.Pass(0.5f);
            Assert.Equal((asleep, true), (caption.talkText.Text, caption.textShowing is not null));
            // Lets the line run out before the next thing is pressed. Otherwise the first line
            // could still be showing and pass for the second answer.
            player.Pass(12);
        }
        // The pane still has its full alpha, so pressing it on the sleeping lock has not cleared
        // it.
        Assert.Equal(1, DoorInsidePuzzle.instance.doorRenderers[0].Alpha);

        Play(player, "Put the mask on Nelka");
        // Putting on the mask brings a line of its own, which must be over before the check that
        // pressing a pane says nothing.
        player.Pass(12);
        player.GoTo("EyeLock");
        player.Tap("EyeLock/pane-0");
        player.Pass(0.5f);
        Assert.Null(caption.textShowing);
    }

    [Theory]
    [InlineData("Nelka", "Nelka/herself")]
    [InlineData("Peephole", "Peephole/lens")]
    public void LeavingLeavesALineToBeReadAndOnceReadItIsNotSaidAgain(string view, string thing)
    {
        var player = Before("Set the four bands");
        var caption = UISpaceText.instance;
        player.GoTo(view);
        player.Tap(thing);
        player.Pass(1.2f);
        var line = caption.talkText.Text;
        player.GoTo("DoorWall");
        player.Pass(1);
        // A second after leaving, the same line still stands at full strength: changing the view
        // neither cuts it off nor fades it.
        Assert.Equal((true, line, 1), (caption.textShowing is not null, caption.talkText.Text, caption.talkText.Alpha));
        player.Pass(8);
        // The line counts as read only after it has been shown long enough, and from then on the
        // same tap brings no caption.
        Assert.True(caption.WasRead(line));

        player.GoTo(view);
        player.Tap(thing);
        player.Pass(1.2f);
        Assert.Null(caption.textShowing);
    }

    [Fact]
    public void TheEyeInThePeepholeBlinksOnceForAVisit()
    {
        var player = Before("Set the four bands");
        player.GoTo("Peephole");
        var eye = Find.First<PeekholeFade>()!.spriteRenderers[0];

        player.Tap("Peephole/lens");
        player.Pass(1);
        // One second after the tap the eye is caught in its blink, at an alpha of 0.3.
        Assert.Equal(0.3f, eye.Alpha, 0.01f);
        Assert.NotNull(UISpaceText.instance.textShowing);

        player.Pass(4);
        player.Tap("Peephole/lens");
        player.Pass(1);
        // The same second after the second tap finds the eye fully there, so no new blink began
        // during this visit.
        Assert.Equal(1, eye.Alpha, 0.01f);
    }

    [Theory]
    [InlineData("Light the five wicks", false)]
    [InlineData("Unlock the round drawer", true)]
    internal void TheLanternShowsTheCandlestickBesideItAsTheWallDoes(string move, bool melted)
    {
        string[] parts = ["holder-0", "holder-1", "fat-candle", "remains", "key", "wick-0", "wick-1", "wick-2", "wick-3", "wick-4"];
        var player = Before(move);
        // Runs twice, first in the game as played and then in the continued one.
        for (var continued = 0; continued < 2; continued++)
        {
            player.GoTo("Lantern");
            player.Pass(0.2f);
            foreach (var part in parts)
                Assert.True(Shown($"StoveWall/candlestick/{part}") == Shown($"Lantern/candlestick/{part}"), $"{part} differs");
            // Checks one part against a known answer, as the comparison above would also pass if
            // both candlesticks were wrong in the same way.
            Assert.Equal(melted, Shown("Lantern/candlestick/remains"));
            player.QuitAndContinue();
        }

        // A part is shown if it is active in the scene and its sprite is not switched off. A part
        // without a sprite of its own is judged by being active alone.
        bool Shown(string path) => player.The(path) is var part && part.IsActiveInScene && part.Get<SpriteVisual>()?.Enabled != false;
    }
}
