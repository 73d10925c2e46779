/*
 * Drives the cellar scene through a simulated player and checks how its views link, what its
 * labels and on-screen bar show, and how a few of its puzzles answer a touch. Each test stages its
 * own world first, by a direct visit, through the chapter loader, or by a walkthrough played up to
 * a named move. Only then can it look anything up, since Find and the static instances read
 * whatever stage is live. Time moves by explicit Pass calls, so an assertion placed before or
 * after one sees a different moment of the same motion.
 */
using Boxwick.Game.Levels.Level2_2D.Bench;
using System.Text.RegularExpressions;
using Boxwick.Scenes;
using Boxwick.Scenes.Level2_2D.Bench;
using Boxwick.Scenes.Level2_2D.Computer;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D;

/// <summary>The cellar's views: reached through the loader, six walls in a ring, and close-ups that lead back to their wall.</summary>
public sealed partial class CellarTests
{
    /// <summary>
    /// Inactive views count too, so a view can be checked without going to it. Single makes a
    /// missing or doubled name fail the test here.
    /// </summary>
    private static Camera2DView View(string name) => Find.All<Camera2DView>(includeInactive: true).Single(view => view.Entity.Name == name);

    [Fact]
    public void TheLoaderBringsTheFutureIntoChapterTwoAtTheBox()
    {
        // The title card's texts are read before PassLoader, while the loader is still there to be
        // found.
        var player = new Player(Token.Butterfly, new WorldSetup { Scenes = SceneList.All }).Open(SceneIds.Splash);
        GameTokenManager.instance.SetTokenID((int)Token.Butterfly);
        ChapterLoadHelper.instance.Load(SceneIds.FutureLevel2);
        player.WaitForTitleCard();
        var loader = Find.First<ChapterLoad>()!;
        Assert.Equal("The Future", loader.titleLbl.Text);
        Assert.Contains("TWO", loader.subLbl.Text);

        player.PassLoader();
        Assert.Equal((SceneIds.FutureLevel2, "Box"), (Stage.Active.Name, player.Where()));
        Assert.Equal(12, Find.First<InventoryVisualiser>()!.inventoryRenderers.Count);
        Assert.True(Find.First<MusicManager>()!.levelMusic.IsPlaying);
    }

    /// <summary>Every code that the Past presses on the printer stands in the typewriter's capitals, where Z and 2 cannot be taken for each other.</summary>
    [Fact]
    public void EveryPrinterCodeInTheCellarIsSetInTheTypewritersBoldFace()
    {
        Arrivals.Visit(SceneIds.FutureLevel2);
        var codes = Find.All<Label>(includeInactive: true).Where(label => PrinterCodePattern().IsMatch(label.Text)).ToList();
        // Assert.All passes on an empty list, so this minimum keeps the test from succeeding when
        // the pattern finds no codes.
        Assert.True(codes.Count >= 4, $"{codes.Count} printer codes");
        Assert.All(codes, label => Assert.True(label is { Font.Name: "Mono", Style: TextStyle.Bold }, $"{label.Entity.Path}: {label.Font.Name} {label.Style}"));
    }

    /// <summary>
    /// Matches exactly six of these characters in round brackets, anywhere in a label: "(12XZ3Y)"
    /// counts, "(12X)" does not.
    /// </summary>
    [GeneratedRegex(@"\([123XYZ]{6}\)")]
    private static partial Regex PrinterCodePattern();

    /// <summary>
    /// Checks the ring twice: first the links of each wall in both directions, then the right arrow
    /// as a player taps it.
    /// </summary>
    [Fact]
    public void GoingRightFromTheDoorPassesTheSixWallsAndComesBackToIt()
    {
        var player = Arrivals.Visit(SceneIds.FutureLevel2);
        player.GoTo("Door");
        string[] ring = ["Door", "Machine", "Feeders", "Bench", "Lockers", "Board"];
        foreach (var (index, wall) in ring.Index())
        {
            var view = View(wall);
            // Adding 5 modulo 6 steps back by one without going negative: Door at 0 has Machine
            // (1) to its right and Board (5) to its left, and Board at 5 wraps round to Door (0).
            Assert.Equal((ring[(index + 1) % 6], ring[(index + 5) % 6]), (view.rightView!.Entity.Name, view.leftView!.Entity.Name));
            Assert.Null(view.backView);
            Assert.Null(view.upView);
        }
        // The player already stands at the door, so the first tap must reach Machine and the sixth
        // must close the ring at Door.
        foreach (var wall in ring.Skip(1).Append("Door"))
        {
            player.Tap(CameraManager2D.instance.rightArrow.Entity);
            player.Pass(0.5f);
            Assert.Equal(wall, player.Where());
        }
    }

    /// <summary>
    /// The first name in a row is the view that the others lead back to. It need not be a wall of
    /// the ring: Tobrel is a close-up of Lockers and has the Cube behind it in turn.
    /// </summary>
    [Theory]
    [InlineData("Door", "Peephole", "Skirting")]
    [InlineData("Machine", "Switchboard", "Controls")]
    [InlineData("Feeders", "ToothHatch", "Funnel", "Valve", "Pump")]
    [InlineData("Bench", "Lab", "Coffee", "Fountain", "Radio")]
    [InlineData("Lockers", "LeftLock", "Jacket", "Pocket", "RightLock", "RightInside", "Drawer", "UnderCabinet", "Tobrel")]
    [InlineData("Board", "Schoolboard", "Computer", "Ear", "MaskBox")]
    [InlineData("Tobrel", "Cube")]
    [InlineData("Box", "Paper")]
    public void EachCloseUpIsEnteredFromItsWallAndLeadsOnlyBack(string wall, params string[] closeUps)
    {
        Arrivals.Visit(SceneIds.FutureLevel2);
        foreach (var name in closeUps)
        {
            var closeUp = View(name);
            Assert.Equal(wall, closeUp.backView?.Entity.Name);
            Assert.Equal([null, null, null], new[] { closeUp.leftView, closeUp.rightView, closeUp.upView });
            // One way in from the wall is enough, and inactive ones count, so a way that is still
            // shut at the start of the game passes.
            Assert.Contains(View(wall).Entity.AllInChildren<ChangeCameraView2D>(includeInactive: true), way => way.view == closeUp);
        }
    }

    /// <summary>A tap barely stirs the fountain's handle; a hold turns it open.</summary>
    [Fact]
    public void ATapOnTheFountainsHandleTeachesTheHoldThatOpensIt()
    {
        var player = Arrivals.Visit(SceneIds.FutureLevel2);
        player.GoTo("Fountain");
        player.Tap("handle");
        player.Pass(1);
        Assert.True(HintMarkers.IsOut(WaterValveInteractable.HoldHint));
        // The hand that turns every key and crank goes round the handle, not a ring that only pulses on it.
        var marker = Find.All<TutorialObject>().First(marker => marker.identifier == WaterValveInteractable.HoldHint).Entity;
        var handle = player.The("handle").Position;
        List<Vector3> round = [];
        // Twelve samples 0.2 seconds apart span 2.2 seconds of the marker's motion, measured from
        // the handle.
        for (var sample = 0; sample < 12; sample++, player.Pass(0.2f))
            round.Add(marker.Position - handle);
        // Both extents must exceed 0.2: a marker pulsing on the spot would give about 0 for each,
        // and one sliding along a single axis would fail the other.
        Assert.True(round.Max(at => at.X) - round.Min(at => at.X) > 0.2f && round.Max(at => at.Y) - round.Min(at => at.Y) > 0.2f);

        player.Hold("handle", 1);
        player.Pass(1);
        Assert.Equal(WaterValveInteractable.FullTurn, Find.First<WaterValveInteractable>()!.rotation);
        Assert.False(HintMarkers.IsOut(WaterValveInteractable.HoldHint));
    }

    /// <summary>
    /// The scalpel's puzzle hands it back to the bar as it replays, before the slots are restored: the bar must still show the items in
    /// the order in which they were taken.
    /// </summary>
    [Fact]
    public void AContinuedGameShowsTheBarInTheOrderInWhichItWasFilled()
    {
        // The walk stops before the named move, so the test takes the glass first and the scalpel
        // second itself, which fixes the order to look for.
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo("Take the scalpel from the jacket");
        player.GoTo("Drawer");
        player.Take(BenchItems.EmptyGlass);
        player.GoTo("Jacket");
        player.Take(ComputerCorner.Scalpel);
        // Empty slots are kept as "", so comparing two readings also catches an item that has
        // changed slots. The visualiser is looked up at each call, which lets the same function
        // read the bar after the Continue.
        string[] Bar() => [.. Find.First<InventoryVisualiser>()!.inventoryRenderers.Select(slot => slot.myInteractable?.Name ?? "")];
        var taken = Bar();
        // Items from the walk may stand ahead of these two, so only the last two filled slots are
        // compared.
        Assert.Equal([BenchItems.EmptyGlass.Name, ComputerCorner.Scalpel.Name], taken.Where(name => name != "").TakeLast(2));
        player.QuitAndContinue();
        Assert.Equal(taken, Bar());
    }

    /// <summary>The rag doll by the board must hang where nothing of the screen's own lies over it, at the size the players have.</summary>
    [Fact]
    public void TheRagDollHangsClearOfTheBarAndTheArrows()
    {
        var player = Arrivals.Visit(SceneIds.FutureLevel2);
        player.GoTo("Board");
        var doll = player.The("doll");
        var drawn = Camera.Main!.ScreenAreaOf(doll.Require<SpriteVisual>().LocalBounds, doll.LocalToWorld).Area;
        // The view-changing component also sits on ways inside the scene, so only arrows with a
        // UiRect are kept; the check below reads that rectangle from each.
        var hud = Find.First<InventoryVisualiser>()!.inventoryRenderers.Select(slot => slot.Frame.Entity)
            .Concat(Find.All<ChangeCameraView2D>().Where(arrow => arrow.Entity.Get<UiRect>() is not null).Select(arrow => arrow.Entity));
        Assert.All(hud, thing =>
        {
            var area = thing.Require<UiRect>().ScreenArea;
            Assert.True(drawn.Within(area).IsEmpty, thing.Path);
        });
    }

    [Fact]
    public void TheCoffeeButtonPressedBeforeTheFilterRattlesTheEmptyHolderAndBrewsNothing()
    {
        var player = Arrivals.Visit(SceneIds.FutureLevel2);
        player.GoTo("Coffee");
        var holder = player.The("coffee/holder");
        var rest = holder.LocalPosition;
        player.Tap("coffee/button");
        // No time passes between the tap and this check, so the holder must move at the tap
        // itself; a second later it must be back exactly at its rest position.
        Assert.NotEqual(rest, holder.LocalPosition);
        player.Pass(1);
        Assert.Equal(rest, holder.LocalPosition);
        Assert.Equal(0, Find.First<CoffeePuzzle>()!.CurrentPuzzleStep);
    }

    /// <summary>
    /// Calls the loader for the cellar directly instead of playing the workshop to its end, and
    /// with the shipped scenes, so the cellar must be reachable from that list.
    /// </summary>
    [Fact]
    public void TheWorkshopsEndingArrivesInTheCellarThroughItsTitleCardAndStartOverlay()
    {
        // What the program plays.
        var player = new Player(setup: new WorldSetup { Scenes = SceneList.Shipped }).Open(SceneIds.Splash);
        ChapterLoadHelper.instance.Load(SceneIds.FutureLevel2);
        player.WaitForTitleCard();
        Assert.Equal("The Future", Find.First<ChapterLoad>()!.titleLbl.Text);
        player.PassLoader();
        Assert.Equal(SceneIds.FutureLevel2, Stage.Active.Name);
        Assert.True(Find.First<RemoveOverlay>()!.IsRemoved);
    }
}
