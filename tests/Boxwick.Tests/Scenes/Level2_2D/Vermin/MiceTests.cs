/*
 * Tests the mouse puzzle on a small bench instead of the full cellar. Start builds the views, the
 * board, the key and the mice, and hands them to one MouseManager, which the tests then drive
 * through a Player. Activate has to come before the first tap on the board. Two taps open it, the
 * key is then taken in the Skirting close-up, and from there the sitting mouse takes over from the
 * running ones. TakeTheKey plays that whole route for the tests that begin after it.
 */
using Boxwick.Game.Levels.Level2_2D.Vermin;
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Scenes.Level2_2D.Parts;

namespace Boxwick.Tests.Scenes.Level2_2D.Vermin;

public class MiceTests
{
    private static readonly Item RoundKey = new(nameof(RoundKey), Sheet.Load("symbols")["ring"], Term.Empty);

    /// <summary>
    /// The same order as the waiting views in Start, because a test finds the mouse's next place by
    /// its index here.
    /// </summary>
    private static readonly string[] Sitting = ["Feeders", "Lockers", "Coffee", "Fountain"];

    /// <summary>
    /// Looked up afresh at each use, so no test holds on to a manager from before QuitAndContinue.
    /// </summary>
    private static MouseManager Mice => Find.First<MouseManager>()!;

    private static Player Start() => CellarBench.Start(rig =>
    {
        var (walls, closeUps) = CellarBench.Views(rig, ["Door", "Machine", "Feeders", "Bench", "Lockers", "Board"], "Skirting", "Coffee", "Fountain");
        // Picked by position in the list of walls above: 0, 1, 3 and 5 are Door, Machine, Bench
        // and Board, so mouse-0 runs on Door, where the board is.
        View2D[] running = [walls[0], walls[1], walls[3], walls[5]];
        View2D[] waiting = [walls[2], walls[4], closeUps[1], closeUps[2]];
        var viewer = Way(walls[0], closeUps[0], x: -2, y: -1.5f);
        Way(walls[0], closeUps[1], x: 1, y: 1);
        Way(walls[0], closeUps[2], x: 2, y: 1);
        // The way to Skirting starts shut; the tests go there only after tapping the board, and it
        // must be shut again once the key is taken.
        viewer.Enabled = false;
        var zoomed = Thing(closeUps[0].Art, "mouse-zoomed", x: 5);
        zoomed.NewChild("legs").Animate(new Clip(1), enabled: false);
        var sitter = Button(walls[2].Art, "sitting-mouse");
        sitter.Entity.NewChild("legs").Animate("StationaryMouse", new Clip(1), enabled: false);
        Thing(sitter.Entity, "body");
        sitter.Entity.Active = false;
        closeUps[0].Entity.NewChild("Mice").Add(new MouseManager
        {
            Id = "mice",
            interactables = [Key(closeUps[0])],
            views = [.. running.Select(view => view.Component)],
            mouses = [.. running.Select((view, index) => Hidden(Thing(view.Art, $"mouse-{index}")))],
            plint = Button(walls[0].Art, "board", y: -2, enabled: false),
            plintViewer = viewer,
            plintZoomedView = closeUps[0],
            mouseZoomed = zoomed,
            bigPlint = Thing(walls[0].Art, "far-board"),
            stationaryMouse = sitter.Entity,
            sittingMouseSprite = Sheet.Load("symbols")["square"],
            stationaryViews = [.. waiting.Select(view => view.Component)],
            mousePositions = [.. waiting.Select(_ => new Vector3(1, -1, 0))],
            squeek = Sound,
            baseBoard = Sound,
        });
    });

    private static Entity Hidden(Entity entity)
    {
        entity.Active = false;
        return entity;
    }

    private static PickUp2DInteractable Key(View2D skirting)
    {
        var key = skirting.Art.NewChild("key");
        key.Add(new SpriteVisual { Sprite = RoundKey.Icon });
        key.Add(new HitBox { Size = new Vector3(0.5f, 0.5f, 0) });
        return key.Add(RoundKey.Describe(new PickUp2DInteractable { Id = "round-key", demoMode = true }));
    }

    /// <summary>
    /// Leaves the puzzle at KeyTaken, with the pauses giving the board and the pick-up time to play
    /// out.
    /// </summary>
    private static void TakeTheKey(Player player)
    {
        Mice.Activate();
        player.GoTo("Door");
        player.Tap("board");
        player.Tap("board");
        player.Pass(1);
        player.GoTo("Skirting");
        player.Take(RoundKey);
        player.Pass(0.5f);
    }

    [Fact]
    public void TwoTapsOnTheBoardShowTheKeyAndAMouseInTheCloseUpHidesTheRunner()
    {
        var player = Start();
        Mice.Activate();
        player.GoTo("Door");
        player.Tap("board");
        Assert.False(Mice.mouses[0].Active);
        // Coming straight back from the close-up must not bring out the runner; it shows only
        // after a further trip to Machine and back.
        player.GoTo("Skirting");
        player.GoTo("Door");
        Assert.False(Mice.mouses[0].Active);
        player.GoTo("Machine");
        player.GoTo("Door");
        Assert.True(Mice.mouses[0].Active);
        player.Tap("board");
        Assert.Equal(MouseManager.BoardOpen, Mice.CurrentPuzzleStep);
        player.Pass(1);
        player.GoTo("Skirting");
        player.Take(RoundKey);
        Assert.Equal(MouseManager.KeyTaken, Mice.CurrentPuzzleStep);
        Assert.All(Mice.mouses, mouse => Assert.False(mouse.Active));
        Assert.False(Mice.plintViewer.Enabled);
    }

    [Fact]
    public void TheSittingMouseMovesOnAWallATapAndTheTenthCountedTapEarnsTheMedal()
    {
        var player = Start();
        TakeTheKey(player);
        for (var tap = 0; tap < 10; tap++)
        {
            // The first place is index 1, Lockers, and each round moves one on, wrapping after
            // Fountain: tap 3 gives 4 % 4 = 0, Feeders, and tap 9 gives Coffee.
            var wall = Sitting[(tap + 1) % 4];
            player.GoTo("Door");
            player.GoTo(wall);
            Assert.Same(player.The(wall).Children[0], Mice.stationaryMouse.Parent);
            player.Tap("sitting-mouse");
            // A second click straight after the tap. The medal still comes only in the tenth
            // round, so the pair counts as one and moves the mouse one place.
            Mice.ClickedMouse(true, null);
            Assert.Equal(tap == 9, AchievementManager.instance.GetLevel22DAchievements()[4]);
        }
    }

    [Fact]
    public void AContinuedGameKeepsTheSittingMouseUntilTheInsectComes()
    {
        var player = Start();
        TakeTheKey(player);
        player.QuitAndContinue();
        // Lockers is where the mouse first sits once the key is taken, as no tap has moved it on.
        player.GoTo("Lockers");
        Assert.True(player.CanReach("sitting-mouse"));
        Assert.False(player.CanReach("key"));

        Mice.TurnOffStationaryMouse();
        player.QuitAndContinue();
        player.GoTo("Lockers");
        Assert.False(player.CanReach("sitting-mouse"));
    }
}
