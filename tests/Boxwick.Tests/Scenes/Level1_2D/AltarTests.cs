/*
 * Plays the house through to the move before the one under test, then acts as the player would at
 * the altar, in the book, before the ghost and at the sender. Before supplies that starting point,
 * and AltarMoves repeats the walkthrough's own gestures where a test needs them. Results are read
 * from the scene's entities and from the game's singletons, which belong to the running game and
 * not to the test. Where a test quits and continues, it looks its things up again afterwards, so
 * that it judges what was saved and loaded.
 */
using Boxwick.Game.Levels.Level1_2D.Altar;
using Boxwick.Game.Services.Transitions;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_2D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_2D;

namespace Boxwick.Tests.Scenes.Level1_2D;

public class AltarTests
{
    /// <summary>
    /// The named move itself is not played: the walk stops just short of it, so a test can play it
    /// or do something else in its place. The name must match the walkthrough's wording.
    /// </summary>
    private static Player Before(string move) => new Walk(new HouseWalkthrough(), Token.Bee).UpTo(move);

    [Fact]
    public void NothingBehindTheDoorsOrTheFlapsCanBeReachedThroughThem()
    {
        var player = Before("Set the seal in the altar");
        player.GoTo("Altar");
        Assert.False(player.CanReach("altar/shrine/slider"));
        // CheckPlacable is asked at the point of the screen where the socket lies, so an empty
        // answer means that an item dropped there would not find the socket through the shut
        // doors.
        Assert.Empty(CameraRaycast.instance.CheckPlacable(Camera.Main!.WorldToScreen(player.The("altar/shrine/gem-socket").Position).XY()));

        new AltarMoves(player).OpenTheAltar().Single().Play();
        player.Pass(8);

        // Eight seconds on, the doors have opened, but these four items still lie behind flaps.
        // The item's name is passed as the message, so a failure says which one could be reached.
        Assert.All(["spreader", "bottle", "swab", "shears"], item => Assert.False(player.CanReach($"altar/shrine/{item}"), item));
    }

    [Fact]
    public void TheMottoComesUpOnceTheDoorsStandApartInsteadOfBeingCutByThem()
    {
        var player = Before("Set the seal in the altar");
        var motto = player.The("altar/shrine/motto").Require<Label>();
        new AltarMoves(player).OpenTheAltar().Single().Play();
        // The two waits bracket the fade: at three seconds the motto is still wholly clear, and at
        // eight it is wholly drawn. After the quit it must be drawn at once, with no wait.
        player.Pass(3);
        Assert.Equal(0, motto.Alpha);
        player.Pass(5);
        Assert.Equal(1, motto.Alpha);
        player.QuitAndContinue();
        Assert.Equal(1, player.The("altar/shrine/motto").Require<Label>().Alpha);
    }

    [Fact]
    public void WhileTheSealIsHeldTheCoffinWallPointsTheWayToTheAltarUntilItHasBeenSeen()
    {
        var player = Before("Slide the lid off and take the seal");
        Assert.False(HintMarkers.IsOutOnVisiting(player, "CoffinWall", AltarPuzzle.SealHint));
        // The walk has already played the earlier moves of the coffin, so only the one that takes
        // the seal is picked out of the sequence.
        new CoffinMoves(player).OpenTheCoffin().Single(move => move.Name == "Slide the lid off and take the seal").Play();
        Assert.True(HintMarkers.IsOutOnVisiting(player, "CoffinWall", AltarPuzzle.SealHint));

        player.QuitAndContinue();
        Assert.True(HintMarkers.IsOutOnVisiting(player, "CoffinWall", AltarPuzzle.SealHint));
        // Seeing the altar's wall is enough to end the hint, though the seal is still held. The
        // quit that follows checks that this was saved too.
        player.GoTo("AltarWall");
        Assert.False(HintMarkers.IsOutOnVisiting(player, "CoffinWall", AltarPuzzle.SealHint));
        player.QuitAndContinue();
        Assert.False(HintMarkers.IsOutOnVisiting(player, "CoffinWall", AltarPuzzle.SealHint));
    }

    [Fact]
    public void AnItemsLineShowsClearOfTheHintAboutIt()
    {
        var player = Before("Set the seal in the altar");
        Assert.True(HintMarkers.IsOutOnVisiting(player, "CoffinWall", AltarPuzzle.SealHint));
        // A slot can be without an item, hence the null check. First throws if the seal is not in
        // the inventory.
        player.Tap(InventorySystem.instance.visualiser.inventoryRenderers.First(slot => slot.myInteractable?.Name == HouseItems.Seal.Name).Entity);
        player.Pass(1);

        var line = InventorySystem.instance.visualiser.descriptionBackground.ScreenArea;
        var hint = player.The("Hints/Canvas/Bar").Require<UiRect>().ScreenArea;
        // Only heights are compared: the line must lie wholly above the hint or wholly below it,
        // even if the two would miss each other sideways.
        Assert.True(line.Min.Y > hint.Max.Y || line.Max.Y < hint.Min.Y, $"{line} over {hint}");
    }

    [Fact]
    public void TheSwabTakenFirstBringsTheBottleAlong()
    {
        var player = Before("Take the bottle and the swab");
        player.Take(HouseItems.Swab);
        player.QuitAndContinue();

        // Exactly one of each: the bottle must come along though only the swab was taken, and
        // loading must neither lose nor double either.
        Assert.Equal((1, 1), (player.Count(HouseItems.Swab), player.Count(HouseItems.Bottle)));
    }

    [Fact]
    public void ALeafCanBeTurnedAndTurnedBackInOneDragAndAWrongTickCanBePutRight()
    {
        var player = Before("Answer question 1");
        var moves = new AltarMoves(player);
        player.GoTo("Book");
        // One press is held through both moves. Dragging from 0.76 of the width to the middle
        // turns to page 1, and dragging on to 0.9 before letting go turns back to page 0.
        player.PressAt(Screen.Size * new Vector2(0.76f, 0.5f));
        player.MoveTo(Screen.Size * new Vector2(0.5f, 0.5f), 0.5f);
        Assert.Equal(1, Book2DInteractable.instance.Page);
        player.MoveTo(Screen.Size * new Vector2(0.9f, 0.5f), 0.5f);
        player.Release();
        player.Pass(1);
        Assert.Equal(0, Book2DInteractable.instance.Page);

        // Index counts from 0, and a leaf is turned before each tick. On the answer with index 4 a
        // second, wrong tick follows the right one and must replace it, so the album stays open
        // though the other pages are right.
        foreach (var (page, answer) in Clues.BookAnswers.Index())
        {
            moves.TurnPage();
            moves.Tick(answer);
            if (page == 4)
                moves.Tick(answer + 1);
        }
        Assert.False(player.The("shut-album").Active);

        // The loop ends one page past the spoilt one, so a single turn back reaches it.
        moves.TurnPage(forward: false);
        moves.Tick(Clues.BookAnswers[4]);
        Assert.True(player.The("shut-album").Active);
    }

    [Fact]
    public void ThePencilStaysInHandWhileThePagesAreTurned()
    {
        var player = Before("Answer question 1");
        var moves = new AltarMoves(player);
        player.GoTo("Book");
        moves.TurnPage();
        // The tick's path holds the current page number, so the leaf must be turned before this
        // line. By taps the pencil is selected first and then used, which is what leaves it in
        // hand.
        player.Use(HouseItems.Pencil, on: $"page-{Book2DInteractable.instance.Page}/right/tick-{Clues.BookAnswers[0]}", byTaps: true);

        moves.TurnPage();
        Assert.Equal(HouseItems.Pencil.Name, SelectionManager.instance.SelectedItem?.Name);
    }

    /// <summary>
    /// Two pairs took the ghost for done, one before its first tap and one after its first line, and searched the house for the cube
    /// that it holds. With taps taken before a quit, the ghost begins its lines again on Continue, and asks again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWhileAfterTheGhostComesAndAfterEachOfItsLinesARingAsksForAnotherTapUntilTheCubeHasFormed(bool continued)
    {
        var player = Before("Hear the ghost out");
        player.GoTo("Ghost");
        if (continued)
        {
            player.Tap("Art/ghost/ghost");
            player.WaitFor("the line to end", () => UISpaceText.instance.textShowing is null);
            // As a save made between a tap and its line holds it, or one made before the hint asked after a cut line.
            TutorialManager.instance.DeactivateHint(TobrelCubePuzzle.TalkHint);
            player.QuitAndContinue();
            player.GoTo("Ghost");
        }
        // Each round waits for the ring, taps, and sees the ring go within two seconds. The line
        // must end before the next round, since the ring is awaited only after it.
        foreach (var tap in Enumerable.Range(1, 4))
        {
            player.WaitFor($"the ring before tap {tap}", () => HintMarkers.IsOut(TobrelCubePuzzle.TalkHint), patience: 16);
            player.Tap("Art/ghost/ghost");
            player.Pass(2);
            Assert.False(HintMarkers.IsOut(TobrelCubePuzzle.TalkHint));
            player.WaitFor("the line to end", () => UISpaceText.instance.textShowing is null);
        }
        // This wait is as long as the patience given to each ring above, so a fifth ring would
        // have had time to show.
        player.Pass(16);
        Assert.False(HintMarkers.IsOut(TobrelCubePuzzle.TalkHint));
        player.Take(HouseItems.GoldenCube);
    }

    [Fact]
    public void AShortHoldSendsNothingAndALongOneCarriesThePlayerOutOfTheHouse()
    {
        var player = Before("Hold the sender's button");
        var moves = new AltarMoves(player);
        // Two holds of 4.5 seconds make 9 in all, more than the single 5.2 that works below. That
        // nothing is sent shows that the time held is not added up from one press to the next.
        moves.HoldButton(4.5f);
        moves.HoldButton(4.5f);
        player.Pass(10);
        Assert.NotEqual(SceneIds.PastLevel2, ChapterLoadHelper.instance.levelToLoad);

        // A late report from the paper's holder must not take the cube out again.
        var parts = Find.First<TobrelPartPuzzle>()!;
        parts.InteractableCompleted(false, parts.paperHolder.Require<ButtonInteractable>());
        player.QuitAndContinue();
        moves.HoldButton(5.2f);
        // The house counts as gone once its Transition2D3DIn can no longer be found. Only then is
        // the chapter's autosave looked for.
        player.WaitFor("the house to go", () => Find.First<Transition2D3DIn>() is null, patience: 60);

        Assert.True(AutoSaves.Exists(SceneIds.PastLevel1Index));
    }
}
