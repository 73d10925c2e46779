/*
 * Tries the puzzles of the coffin room one by one: the lettered lid, the teeth, the nose, the ear,
 * the chess game, and the coins that wake the Vorrow. Begin starts a new game and sets the player
 * that the other helpers work through, so it comes first, except in the one test that takes its
 * player from a walk. JumpTo then puts the camera at a view, Use hands over an item and applies
 * it, and Moves repeats the walkthrough's gestures with the answers from Clues. Puzzles are looked
 * up through The at the time of use, because quitting and continuing in the middle of a test loads
 * the scene again.
 */
using Boxwick.Game.Levels.Level1_2D.Coffin;
using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_2D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_2D;

namespace Boxwick.Tests.Scenes.Level1_2D;

/// <summary>Each test walks straight into the back room and is handed the items it needs.</summary>
public sealed class CoffinTests
{
    /// <summary>
    /// Null until Begin or a walk sets it. xUnit makes a new instance of the class for each test
    /// case, so no player is carried from one to the next.
    /// </summary>
    private Player player = null!;

    /// <summary>
    /// Made anew at each use, so it always works on the player that the test has now.
    /// </summary>
    private CoffinMoves Moves => new(player);

    // Players took the seal in his folded hands for part of him: once the lid is off, a glint swells and fades over it.
    [Fact]
    public void TheSealInHisHandsGlintsOnceTheLidIsOff()
    {
        var walk = new Walk(new HouseWalkthrough(), Token.Bee);
        player = walk.UpTo("Slide the lid off and take the seal");
        player.GoTo("Coffin");
        var lid = The<TobrelLetterPuzzle>().coffinLid!;
        player.Tap(lid);
        player.WaitFor("the lid to slide away", () => !lid.Active);
        var glint = player.The("coffin/seal/glint");
        var largest = 0f;
        // The glint is looked at on each step for two seconds, and only its greatest width counts,
        // as a single look could fall where it has faded. While it is inactive or its visual is
        // switched off it counts as 0.
        for (var step = 0; step < Clock.StepsIn(2); step++)
        {
            player.Step();
            largest = MathF.Max(largest, glint.IsActiveInScene && glint.Get<Visual>()?.Enabled != false ? glint.LocalScale.X : 0);
        }
        Assert.True(largest > 0.5f, $"The seal's glint swells to {largest} at most.");
    }

    [Fact]
    public void OnlyTheTokensOwnWordOpensTheLid()
    {
        Begin(Token.Butterfly, "Coffin");
        // TapAt presses a point of the screen whatever lies on top, so the shut lid takes both
        // taps: the seal is not picked up, and the way to the face does not lead there.
        player.TapAt(ScreenPoint("coffin/seal"));
        player.TapAt(ScreenPoint("face/to-Face"));
        player.Pass(1);
        Assert.False(player.Holds(HouseItems.Seal));
        Assert.Equal("Coffin", player.Where());

        The<TobrelLetterPuzzle>().Activate();
        // The first wrong word is the right one with tile 3 pressed before it, and the second is
        // the other token's word. After each the puzzle must still be at step 1, and going back to
        // the wall ends the visit.
        foreach (var wrong in new int[][] { [3, .. Clues.Butterfly.CoffinTiles], Clues.Bee.CoffinTiles })
        {
            player.GoTo("Coffin");
            Moves.PressTiles(wrong);
            Assert.Equal(1, The<TobrelLetterPuzzle>().CurrentPuzzleStep);
            player.GoTo("CoffinWall");
        }

        // Every visit to the coffin starts with dark tiles.
        Play(Moves.OpenTheCoffin());
        Assert.True(player.Holds(HouseItems.Seal));
    }

    // Pressed on the lid as the coffin's view shows it, the tiles answer where they are, and the view stays put for the next press;
    // the close-up, still behind the lid's frame, shows what was pressed on the lid.
    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheTilesCanBePressedOnTheLidWithoutTheViewMoving(Token token)
    {
        Begin(token, "Coffin");
        The<TobrelLetterPuzzle>().Activate();
        var tiles = Clues.For((int)token).CoffinTiles;
        foreach (var tile in tiles)
            PressOnTheLid(tile);
        // The lid can be reached only once the word has been accepted, so this wait is also the
        // check that the presses on the lid counted.
        player.WaitFor("the lid to come loose", () => player.CanReach("coffin/lid"));
        player.Tap("coffin/lid");
        player.WaitFor("the lid to slide away", () => !The<TobrelLetterPuzzle>().coffinLid.Active);
        player.Take(HouseItems.Seal);

        void PressOnTheLid(int tile)
        {
            var name = $"tile-{Clues.CoffinLetters[tile]}";
            // The lid and the close-up have buttons of the same name, and only the path tells them
            // apart. The lid's one is pressed at its point on the screen, and the close-up's,
            // taken from the puzzle's own list, must light up with it.
            var onLid = Find.All<ButtonInteractable>().Single(button => button.Entity.Name == name && button.Entity.Path.Contains("/lid/"));
            player.TapAt(Camera.Main!.WorldToScreen(onLid.Entity.Position).XY());
            Assert.Equal("Coffin", player.Where());
            player.Pass(0.5f);
            Assert.True(onLid.Entity.Require<SpriteVisual>().Alpha > 0.9f, name);
            var inCloseUp = The<TobrelLetterPuzzle>().interactables.Single(button => button.Entity.Name == name);
            Assert.True(inCloseUp.Entity.Require<SpriteVisual>().Alpha > 0.9f, name);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EachRightToothSetsItsAnswerWobbling(int token)
    {
        var clues = Clues.For(token);
        Begin((Token)token, "Mouth");
        Use(HouseItems.Spreader, "mouth/spreader");
        player.QuitAndContinue();
        // Once the spreader is in, its place must load as disabled, or it would ask for a spreader
        // again.
        Assert.False(player.The("mouth/spreader").Require<PlaceInteractable>().Enabled);
        // The lower teeth only answer: the mouth says that they are the partner's to press.
        Assert.Null(Reading.Of(player.The("mouth/rule")).Complaint);

        // Tooth 1 is slipped in after the second right tooth, and the rest follow in order.
        // Nothing may wobble, and nothing of this try may be kept, since the loop below begins
        // again from the first tooth.
        Moves.PressTeeth([.. clues.UpperTeeth[..2], 1, .. clues.UpperTeeth[2..]]);
        Assert.Empty(Wobbling());
        Assert.False(player.Holds(HouseItems.Tooth));

        // Each answer pulls back into the lower gum and stays down once the wobble has passed on, as a pressed upper tooth stays up.
        var standing = Enumerable.Range(1, 10).ToDictionary(number => number, number => player.The($"lower-{number}").LocalPosition.Y);
        // Each upper tooth is paired with the lower one that answers it. At index 2, for example,
        // the third answer must be the only one wobbling, while the two before it stand lower than
        // the heights noted at the start. The current one is left out, as it has not yet gone
        // down.
        foreach (var (index, (pressed, answer)) in clues.UpperTeeth.Zip(clues.LowerTeeth).Index())
        {
            Moves.PressTeeth([pressed]);
            Assert.Equal([answer], Wobbling());
            Assert.All(clues.LowerTeeth[..index], done => Assert.True(player.The($"lower-{done}").LocalPosition.Y < standing[done]));
        }

        player.QuitAndContinue();
        // With the mouth solved and loaded, one more press must change nothing: the last answer
        // goes on wobbling, and no second tooth is given.
        Moves.PressTeeth([1]);
        Assert.Equal([clues.LowerTeeth[^1]], Wobbling());
        Assert.Equal(1, player.Count(HouseItems.Tooth));
    }

    [Fact]
    public void TheFirstToothSetWobblingIsSaidToBeThePartnersToPress()
    {
        Begin(Token.Bee, "Mouth");
        Use(HouseItems.Spreader, "mouth/spreader");
        var rule = Term.Of("house.teeth.wobble").Text;
        Moves.PressTeeth(Clues.Bee.UpperTeeth[..1]);
        Assert.Equal((rule, true), (UISpaceText.instance.talkText.Text, UISpaceText.instance.textShowing is not null));

        // Twelve seconds let the first line run out, so that a line showing after the second tooth
        // could only be a new one.
        player.Pass(12);
        Moves.PressTeeth(Clues.Bee.UpperTeeth[1..2]);
        Assert.Null(UISpaceText.instance.textShowing);
    }

    [Fact]
    public void TheSewnLipsSayWhatTheyNeedWhenPressedAndTheSpreaderStillOpensThem()
    {
        Begin(Token.Bee, "Mouth");
        var (caption, sewn) = (UISpaceText.instance, Term.Of("house.mouth.sewn").Text);
        // Measured once, while the lips are sewn, so that the tap after the spreader is in falls
        // on the very same spot.
        var lips = ScreenPoint("mouth/spreader");
        player.TapAt(lips);
        player.Pass(0.5f);
        Assert.Equal((sewn, true), (caption.talkText.Text, caption.textShowing is not null));

        player.Pass(12);
        Use(HouseItems.Spreader, "mouth/spreader");
        player.Pass(12);
        player.TapAt(lips);
        player.Pass(0.5f);
        // The caption's text counts only while a line is showing, so the old words left in the
        // label cannot be taken for a new line.
        Assert.NotEqual(sewn, caption.textShowing is null ? null : caption.talkText.Text);
    }

    [Fact]
    public void TheLipsUnderTheNoseAreHeldOpenAndLoseTheToothWithTheMouth()
    {
        Begin(Token.Bee, "Mouth");
        var shut = Lips();
        Use(HouseItems.Spreader, "mouth/spreader");
        player.QuitAndContinue();
        var open = Lips();
        Moves.PressTeeth(Clues.Bee.UpperTeeth);
        var gap = Lips();
        player.QuitAndContinue();

        // Shut, held open and with the tooth gone must be three different sprites. The open one is
        // read after a quit, and the last is compared again after another, so loading has to
        // choose the right sprite as well.
        Assert.Equal(3, new[] { shut, open, gap }.Distinct().Count());
        Assert.Equal(gap, Lips());

        Sprite? Lips() => player.The("nose/lips").Require<SpriteVisual>().Sprite;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void TheKingAnswersTheTokensGameAndAWrongMoveStartsItAgain(int token, bool continued)
    {
        var clues = Clues.For(token);
        Begin((Token)token, "Chess");
        Use(HouseItems.King, "for-king");
        Use(HouseItems.Queen, "for-queen");
        if (continued)
            player.QuitAndContinue();

        // The first move is right and the second belongs to the other token's game, as 1 - token
        // turns 0 into 1 and 1 into 0. The queen must be back at her start and the king on his
        // opening square.
        Moves.MoveQueen([clues.QueenMoves[0], Clues.For(1 - token).QueenMoves[1]]);
        AssertBoard(Clues.QueenStart, clues.KingMoves[0]);
        // The king opens before the queen moves, so his list is one longer than hers. Her move
        // with index 0 is answered by his with index 1, and so on to the last of both.
        foreach (var (queen, king) in clues.QueenMoves.Zip(clues.KingMoves[1..]))
        {
            Moves.MoveQueen([queen]);
            AssertBoard(queen, king);
        }

        player.QuitAndContinue();
        player.Pass(2);
        AssertBoard(clues.QueenMoves[^1], clues.KingMoves[^1]);
    }

    [Fact]
    public void CuttingTheEarSaysThatTheShearsStayBehind()
    {
        Begin(Token.Bee, "Ear");
        Give(HouseItems.Shears);
        // The player uses the shears directly, without the two seconds that the helper Use adds,
        // so the caption is read right after the cut.
        player.Use(HouseItems.Shears, "ear/root");
        Assert.False(player.Holds(HouseItems.Shears));
        Assert.Equal((Term.Of("house.ear.cut").Text, true), (UISpaceText.instance.talkText.Text, UISpaceText.instance.textShowing is not null));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKingsOpeningMoveIsToldInACaptionAndAHandShowsTheQueenDraggedUntilSheIsFirstLetGo(bool kingFirst)
    {
        Begin(Token.Bee, "Chess");
        var opening = Term.Of("house.chess.king-moves").Text;
        (Item Piece, string Square)[] pieces = [(HouseItems.King, "for-king"), (HouseItems.Queen, "for-queen")];
        // Turned round, the queen is set first and the king second, so both orders run through the
        // same steps below.
        if (!kingFirst)
            Array.Reverse(pieces);
        Use(pieces[0].Piece, pieces[0].Square);
        player.Pass(6);
        // With only one of the two pieces down, whichever it is, neither the dragging hand nor the
        // opening line may come, even after six seconds.
        Assert.False(HintMarkers.IsOut(TobrelChessPuzzle.DragHint));
        // The king is not on the board yet, so nothing has moved on by itself.
        Assert.False(UISpaceText.instance.WasRead(opening));
        Use(pieces[1].Piece, pieces[1].Square);
        player.Pass(2);
        Assert.Equal((opening, true), (UISpaceText.instance.talkText.Text, UISpaceText.instance.textShowing is not null));

        // The reset knob brings the same line back while it is still being typed: it stays its full time.
        player.Tap("chess/reset");
        player.Pass(4);
        Assert.NotNull(UISpaceText.instance.textShowing);

        Assert.True(HintMarkers.IsOut(TobrelChessPuzzle.DragHint));
        // The two rows of the caption grew up into the hint's bar, which stands at the top over the board.
        var caption = UISpaceText.instance.background.ScreenArea;
        var bar = player.The("Hints/Canvas/Bar").Require<UiRect>().ScreenArea;
        // Screen heights grow upwards. The bar must lie in the upper half, and the caption's top
        // edge must stay more than 7 below the bar's lower edge.
        Assert.True(bar.Min.Y > Screen.Size.Y / 2 && caption.Max.Y + 7 < bar.Min.Y, $"The caption {caption} runs into the bar {bar}.");
        Moves.MoveQueen(Clues.Bee.QueenMoves[..1]);
        Assert.False(HintMarkers.IsOut(TobrelChessPuzzle.DragHint));
    }

    [Fact]
    public void TheResetKnobWorksOnlyDuringTheGame()
    {
        var game = Clues.Bee.QueenMoves;
        Begin(Token.Bee, "Chess");
        Use(HouseItems.Queen, "for-queen");
        player.Tap("chess/reset");
        // With the queen alone on the board, the knob and a whole right game must leave the puzzle
        // at step 1.
        Moves.MoveQueen(game);
        Assert.Equal(1, The<TobrelChessPuzzle>().CurrentPuzzleStep);

        Use(HouseItems.King, "for-king");
        Moves.MoveQueen(game[..2]);
        player.Tap("chess/reset");
        player.Pass(2);
        AssertBoard(Clues.QueenStart, Clues.Bee.KingMoves[0]);

        // Once the game is won and the coin taken, the knob and a second right game must leave the
        // puzzle at step 5, so the win can neither be undone nor earned twice.
        Moves.MoveQueen(game);
        player.Take(HouseItems.Coin);
        player.Tap("chess/reset");
        Moves.MoveQueen(game);
        Assert.Equal(5, The<TobrelChessPuzzle>().CurrentPuzzleStep);
    }

    [Fact]
    public void TheSwabInTheNoseIsPointedOutOnEachVisitUntilItIsRubbed()
    {
        Begin(Token.Bee, "Nose");
        Use(HouseItems.Swab, "nose/nostril");
        player.Pass(6);
        Assert.True(HintMarkers.IsOut(TobrelNosePuzzle.RubHint));

        // Stepping back puts the hint away without ending it: it must come again on the next
        // visit, and after a load as well.
        player.StepBack();
        Assert.False(HintMarkers.IsOut(TobrelNosePuzzle.RubHint));
        player.QuitAndContinue();
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Nose", TobrelNosePuzzle.RubHint));

        // Only the second of these moves is played, the rubbing, because the swab is in the
        // nostril already.
        Play(Moves.CatchTheBlood().Skip(1).Take(1));
        player.Pass(1);
        Assert.False(HintMarkers.IsOut(TobrelNosePuzzle.RubHint));
        player.StepBack();
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Nose", TobrelNosePuzzle.RubHint));
    }

    [Fact]
    public void AnItemLetGoOverAThingSeenFromAfarTakesThePlayerOnlyTowardsItsPlace()
    {
        Begin(Token.Bee, "Coffin");
        The<TobrelLetterPuzzle>().Activate();
        Play(Moves.OpenTheCoffin());
        JumpTo("CoffinWall");
        Give(HouseItems.Swab);

        // The swab belongs in the nose, so a drop on the chess board leaves the view at the wall,
        // while drops on the coffin, the face and the nose each lead one view nearer. Each point
        // is worked out in its turn, because the view before it has moved the camera.
        foreach (var (spot, view) in new[]
        {
            ("chess/to-Chess", "CoffinWall"), ("coffin/to-Coffin", "Coffin"), ("face/to-Face", "Face"), ("by-nose/to-Nose", "Nose"),
        })
        {
            player.DropAt(HouseItems.Swab, ScreenPoint(spot));
            player.Pass(1);
            Assert.Equal(view, player.Where());
        }
        // Still in hand, as after a tap on it: a tap on the nostril uses it.
        player.TapAt(ScreenPoint("nose/nostril"));
        player.Pass(1);
        Assert.False(player.Holds(HouseItems.Swab));
    }

    [Fact]
    public void ACoinOnAnEyeShowsOnTheFaceInTheWholeCoffinToo()
    {
        Begin(Token.Bee, "Coffin");
        The<TobrelLetterPuzzle>().Activate();
        Play(Moves.OpenTheCoffin());
        player.GoTo("Face");
        Use(HouseItems.Coin, "face/left-eye");
        Assert.Equal([true, false], CoinsSeenFromTheCoffin());
        player.QuitAndContinue();
        Assert.Equal([true, false], CoinsSeenFromTheCoffin());

        // Reads left and then right, from the small eyes of the whole coffin and without moving
        // the view there. The second gives the sprites time to follow the coins.
        bool[] CoinsSeenFromTheCoffin()
        {
            player.Pass(1);
            return [.. new[] { "left-eye", "right-eye" }.Select(eye => player.The($"far-eyes/{eye}").Require<SpriteVisual>().Enabled)];
        }
    }

    [Fact]
    public void TheVorrowGoesRoundAndRoundAndLeavesItsClues()
    {
        WakeTheVorrow();
        TapIn("StoveWall", TobrelCoinPuzzle.HeaterName);
        player.QuitAndContinue();
        // A lap runs from the table to the coffin and on to the stove, which sends the Vorrow to
        // the table again. The third lap is also cut by a quit just after the table, so the prints
        // are then checked as loaded.
        for (var lap = 0; lap < 3; lap++)
        {
            TapIn("DeskWall", TobrelCoinPuzzle.TableName);
            if (lap == 2)
                player.QuitAndContinue();
            Assert.All(The<TobrelCoinPuzzle>().vorrow2.Skip(1), prints => Assert.True(prints.IsActiveInScene));

            TapIn("CoffinWall", TobrelCoinPuzzle.CoffinName);
            Assert.True(ClockTimePuzzle.instance.thirdEffectReady);
            Assert.Equal(VorrowTalk.RisenY, player.The(TobrelCoinPuzzle.CoffinName).LocalPosition.Y, 0.01f);
            TapIn("CoffinWall", TobrelCoinPuzzle.CoffinName);
            // The second tap makes it duck, which puts its centre at or below the lower edge of
            // the screen, where the height is 0.
            Assert.InRange(ScreenPoint(TobrelCoinPuzzle.CoffinName).Y, float.MinValue, 0);

            JumpTo("StoveWall");
            // Back at the stove it must stand in view, with its centre between a fifth and two
            // fifths of the way up: from 200 to 400 on a screen 1000 high.
            Assert.InRange(ScreenPoint(TobrelCoinPuzzle.HeaterName).Y, Screen.Height * 0.2f, Screen.Height * 0.4f);
            TapIn("StoveWall", TobrelCoinPuzzle.HeaterName);
        }
    }

    // Taps after the table: the coffin Vorrow speaking, ducking, and the stove's Vorrow sent on again.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AGameContinuedPartWayRoundALapKeepsTheLapsClues(int taps)
    {
        WakeTheVorrow();
        TapIn("StoveWall", TobrelCoinPuzzle.HeaterName);
        TapIn("DeskWall", TobrelCoinPuzzle.TableName);
        foreach (var (view, vorrow) in new[] { ("CoffinWall", TobrelCoinPuzzle.CoffinName), ("CoffinWall", TobrelCoinPuzzle.CoffinName),
            ("StoveWall", TobrelCoinPuzzle.HeaterName) }.Take(taps))
            TapIn(view, vorrow);

        player.QuitAndContinue();
        var coins = The<TobrelCoinPuzzle>();
        Assert.True(coins.vorrow2[1].IsActiveInScene);
        JumpTo("CoffinWall");
        Assert.True(ClockTimePuzzle.instance.thirdEffectReady);
        player.GoTo("Dial");
        Assert.Equal("Dial", player.Where());

        // It waits at the coffin, and the lap goes on from there.
        TapIn("CoffinWall", TobrelCoinPuzzle.CoffinName);
        TapIn("CoffinWall", TobrelCoinPuzzle.CoffinName);
        JumpTo("StoveWall");
        Assert.InRange(ScreenPoint(TobrelCoinPuzzle.HeaterName).Y, Screen.Height * 0.2f, Screen.Height * 0.4f);
    }

    [Fact]
    public void TheVorrowCrawlingOffIsToldInACaption()
    {
        WakeTheVorrow();
        Assert.Equal(Term.Of("house.vorrow.crawled-off").Text, UISpaceText.instance.talkText.Text);
    }

    // Where it is tapped the Vorrow speaks and goes, and the player may well turn away at once: its line still stands whole to be read.
    [Fact]
    public void TheVorrowsLinesStandWholeWhenThePlayerTurnsAwayAsTheyAreSaid()
    {
        WakeTheVorrow();
        TapIn("StoveWall", TobrelCoinPuzzle.HeaterName);
        foreach (var (view, vorrow, line, away) in new[]
        {
            ("DeskWall", TobrelCoinPuzzle.TableName, "house.vorrow.table", "StoveWall"),
            ("CoffinWall", TobrelCoinPuzzle.CoffinName, "house.vorrow.coffin", "AltarWall"),
        })
        {
            JumpTo(view);
            var tapped = Clock.SinceSceneLoad;
            player.Tap(vorrow);
            player.GoTo(away);
            // Opened and typed, then read at a second and a second for every 15 letters; the tap itself takes a few frames.
            var text = Term.Of(line).Text;
            // The tap's time is the zero point, and what turning away has used up is taken off. A
            // line of 30 letters gives 0.2 + 1.5 + 1 + 2, less a margin of 0.2, so it is looked at
            // 4.5 seconds after the tap, just before it may go.
            player.Pass(tapped + 0.2f + text.Length * 0.05f + 1 + text.Length / 15f - 0.2f - Clock.SinceSceneLoad);
            // A limit of int.MaxValue means that no letter is still held back by the typing, and
            // an alpha of 1 that the fading has not begun.
            Assert.Equal((text, int.MaxValue, 1), (UISpaceText.instance.talkText.Text, UISpaceText.instance.talkText.VisibleCharacters, UISpaceText.instance.talkText.Alpha));
            player.Pass(8);
        }
    }

    [Fact]
    public void ARetiredVorrowDoesNotArmTheClock()
    {
        WakeTheVorrow();
        TapIn("StoveWall", TobrelCoinPuzzle.HeaterName);
        TapIn("DeskWall", TobrelCoinPuzzle.TableName);
        // The Vorrow is retired between the table and the coffin, just where a visit to the
        // coffin's wall would otherwise arm the clock.
        The<TobrelCoinPuzzle>().TurnOffVorrows();
        JumpTo("CoffinWall");
        Assert.False(ClockTimePuzzle.instance.thirdEffectReady);

        player.QuitAndContinue();
        Assert.False(player.The(TobrelCoinPuzzle.CoffinName).IsActiveInScene);
    }

    [Fact]
    public void TheBoneLeftInTheCoffinEarnsAnAchievement()
    {
        WakeTheVorrow();
        player.QuitAndContinue();
        player.GoTo("Coffin");
        // Looked at before the tap too, so that neither the load nor the sight of the coffin can
        // have earned it.
        Assert.False(AchievementManager.instance.GetLevel12DAchievements()[5]);
        player.Tap("coffin/bone");
        Assert.True(AchievementManager.instance.GetLevel12DAchievements()[5]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheDrawnCluesAgreeWithTheTable(int token)
    {
        Begin((Token)token, "Dial");
        var (coins, clues) = (The<TobrelCoinPuzzle>(), Clues.For(token));
        // The six prints stand 100 pixels apart around the middle: print 1 lies at -250 and print
        // 6 at 250, each 120 below the centre. Those where the picture is opaque are kept in
        // rising order, so the table must list its switches that way.
        Assert.Equal(clues.FuseSwitches, Enumerable.Range(1, 6).Where(print => coins.bloodImage.IsOpaqueAt(
            coins.bloodImage.Entity.ToWorld(new Vector3((print - 3.5f) * 100, -120, 0) / Sheet.PixelsPerUnit))));

        // The dial's face is opaque all over, so its pointers are read from the drawing's source.
        var id = $"id=\"{coins.peekholeCodeBig.Sprite!.Name.Split('#')[^1]}\"";
        // The sprite's name ends in the drawing's id after the last '#'. Single needs that id on
        // exactly one line of the file, so the whole dial has to be written on that line.
        var drawing = Content.ReadText("art/past/coffin/parts.svg").Split('\n').Single(line => line.Contains(id));
        // An hour is 30 degrees of the dial, so hour 4 has to appear as rotate(120). The table's
        // hours are in the order triangle, circle, square.
        foreach (var (tip, hour) in new[] { "triangle", "circle", "square" }.Zip(clues.VorrowDial.Hours))
            Assert.Contains($"#to-{tip}\" transform=\"rotate({hour * 30})\"", drawing);
    }

    /// <summary>
    /// Searches the present world at each call, so it finds the new puzzle after a load. A result
    /// kept in a variable from before the load would be the old one.
    /// </summary>
    private static T The<T>() where T : class => Find.First<T>()!;

    /// <summary>
    /// The list is made in full before the first move plays, so the moves must not depend on being
    /// produced one at a time between plays.
    /// </summary>
    private static void Play(IEnumerable<Move> moves) => moves.ToList().ForEach(move => move.Play());

    private void Begin(Token token, string view)
    {
        player = Arrivals.NewGame(SceneIds.PastLevel1, token);
        JumpTo(view);
    }

    /// <summary>
    /// Sets the camera at once instead of walking there, so no route from the present view is
    /// needed. The name must belong to exactly one view, and a second on each side lets things
    /// settle.
    /// </summary>
    private void JumpTo(string view)
    {
        player.Pass(1);
        var target = Find.All<Camera2DView>().Single(found => found.Entity.Name == view);
        CameraManager2D.instance.SetCameraNode(target, E_ViewDirection.Forward, immediately: true);
        player.Pass(1);
    }

    /// <summary>
    /// Hands over a fresh item each time, so the test need not have earned it. The two seconds
    /// after it let the scene answer.
    /// </summary>
    private void Use(Item item, string on)
    {
        Give(item);
        player.Use(item, on);
        player.Pass(2);
    }

    /// <summary>
    /// Builds a pick-up for the item under the coin puzzle's entity and picks it up at once, so the
    /// item enters the inventory by the game's own way. It needs the house to be loaded, and so
    /// comes after Begin.
    /// </summary>
    private static void Give(Item item) =>
        The<TobrelCoinPuzzle>().Entity.NewChild("gift").Add(item.Describe(new PickUp2DInteractable { Id = "gift" })).PickUp();

    /// <summary>
    /// The five seconds give the Vorrow time to speak and move before the next step.
    /// </summary>
    private void TapIn(string view, string target)
    {
        JumpTo(view);
        player.Tap(target);
        player.Pass(5);
    }

    /// <summary>
    /// Opens the coffin, lays a coin on each eye, and then plays only the third and fourth moves of
    /// the Vorrow's sequence. It ends with the Vorrow crawled off, so callers go on by tapping it
    /// at the stove.
    /// </summary>
    private void WakeTheVorrow()
    {
        Begin(Token.Bee, "Coffin");
        The<TobrelLetterPuzzle>().Activate();
        Play(Moves.OpenTheCoffin());
        player.GoTo("Face");
        Use(HouseItems.Coin, "face/left-eye");
        Use(HouseItems.Coin, "face/right-eye");
        Play(Moves.FollowTheVorrow().Take(2..4));
    }

    /// <summary>
    /// Takes the centre of the thing's hit shape as the camera sees it now, so the point is out of
    /// date once the view moves. Things out of view give points outside the screen, which the
    /// Vorrow's tests rely on.
    /// </summary>
    private Vector2 ScreenPoint(string path) => Camera.Main!.WorldToScreen(player.The(path).Require<HitShape>().WorldBounds.Centre).XY();

    /// <summary>The numbers of the lower teeth that lean at any time within half a second.</summary>
    private int[] Wobbling()
    {
        // Five looks a tenth of a second apart catch a tooth that happens to stand upright in one
        // of them. The set drops repeats and sorts the numbers, and each call uses up half a
        // second of the game.
        var teeth = Enumerable.Range(1, 10).Select(number => (Number: number, Entity: player.The($"lower-{number}"))).ToList();
        var seen = new SortedSet<int>();
        for (var look = 0; look < 5; look++)
        {
            player.Pass(0.1f);
            seen.UnionWith(teeth.Where(tooth => !tooth.Entity.LocalRotation.IsIdentity).Select(tooth => tooth.Number));
        }
        return [.. seen];
    }

    /// <summary>
    /// Compares places in the plane only, leaving depth out, and allows 0.1 of a unit around the
    /// centre of the square.
    /// </summary>
    private void AssertBoard(ChessSquare queen, ChessSquare king)
    {
        foreach (var (piece, square) in new[] { ("chess/queen", queen), ("chess/king", king) })
            Assert.True(Vector2.Distance(player.The(piece).Position.XY(), Moves.CentreOf(square).XY()) < 0.1f, $"{piece} not on {square}");
    }
}
