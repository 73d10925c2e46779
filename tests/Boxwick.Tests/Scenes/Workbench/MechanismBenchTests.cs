/*
 * Works the mechanism bench by pointer, from the whole walkthrough down to single stations and the
 * way out. Station tests stop the walk at a named step with UpTo, then make a wrong or late move
 * and check that doors, dials and tile records hold. The way-out tests build a Player with their
 * own scene list instead of using NewWalk, because the outcome depends on which scenes can be
 * loaded.
 */
using Boxwick.Game.Prototypes.Boards;
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Tools.Walkthroughs.Workbench;
using Boxwick.Scenes;
using Boxwick.Scenes.Workbench.Mechanisms;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Workbench;

public class MechanismBenchTests
{
    [Fact]
    public void EveryMechanismIsWorkedToItsEndByPointer()
    {
        var player = NewWalk().ToEnd();

        Assert.False(player.Holds(MechanismItems.Ring));
        Assert.False(player.The("placed-ring").Require<RotateInteractable>().Enabled);
        Assert.Equal(player.The("lever"), player.The("handle-socket").Parent);
    }

    [Fact]
    public void APieceLetGoOverAnotherPiecesTileSettlesBackOnItsOwnAndKeepsItsRecord()
    {
        var player = NewWalk().ToEnd();
        var board = Find.First<TopDragPuzzle>()!;
        // Both tiles are noted before the drag, so the checks below compare with the records as
        // they stood; piece-1 belongs to record 0.
        var (own, taken) = (TileStation.Recorded(board, 0)!, TileStation.Recorded(board, 3)!);

        // Next door, so that the finger passes over no free tile on the way.
        MechanismBenchWalkthrough.DragOnto(player, "piece-1", taken.Name);
        player.Pass(1);

        Assert.Same(own, TileStation.Recorded(board, 0));
        Assert.Same(taken, TileStation.Recorded(board, 3));
        var piece = player.The("piece-1").Position;
        // Only X and Z are compared, so the piece's height above its tile does not matter.
        Assert.True(Vector2.Distance(new Vector2(piece.X, piece.Z), new Vector2(own.Position.X, own.Position.Z)) < 0.005f, $"The piece stands at {piece}, its tile at {own.Position}.");
    }

    [Fact]
    public void TheCodeDialFinishesOnceAndLettingGoAfterwardsLeavesItFinished()
    {
        var player = NewWalk().UpTo("Computer: enter the keypad's code");
        var dial = player.The("code-dial").Require<CodeRotateInteractable>();
        var reports = new List<bool>();
        // Attached once the dial is already finished, so the list stays empty unless letting go
        // reports a second time.
        dial.onInteractableComplete += (finished, _) => reports.Add(finished);

        player.Drag("code-dial", new Vector2(Screen.Width / 8f, 0));
        player.Pass(1);

        Assert.Empty(reports);
        Assert.True(dial.GetIsFinished());
        // The cover's rise is measured from a local height of -0.12, and the final 3 is the number
        // of decimals compared.
        Assert.Equal(CodeRotateInteractable.Lift, player.The("code-cover").LocalPosition.Y - (-0.12f), 3);
    }

    [Fact]
    public void ThreeRightDrumsOpenNothingAndTheFourthSetRightOpensTheKeyDoor()
    {
        var player = NewWalk().UpTo("Paintings: set the year");
        player.GoTo(PaintingsStation.Node);
        var door = player.The("key-door");
        var shut = door.LocalPosition;
        for (var drum = 0; drum < 3; drum++)
            player.TurnToNotch($"year-drum-{drum + 1}", PaintingsStation.Year[drum]);
        // One notch past the right digit, so three drums are right and only the fourth keeps the
        // door shut.
        player.TurnToNotch("year-drum-4", PaintingsStation.Year[3] + 1);
        player.Pass(4);
        Assert.Equal(shut, door.LocalPosition);

        player.GoTo(PaintingsStation.Node);
        player.TurnToNotch("year-drum-4", PaintingsStation.Year[3]);
        player.WaitFor("the key door", () => door.LocalPosition.X < shut.X - 0.14f, patience: 6);
    }

    [Fact]
    public void OnePaneTooManyKeepsTheLeverDoorShutUntilItIsDimmedAgain()
    {
        var player = NewWalk().UpTo("Paintings: light the panes");
        player.GoTo(PaintingsStation.Node);
        var door = player.The("lever-door");
        var shut = door.LocalPosition;
        // The extra pane goes on first; the loop then taps the panes whose code entry is 1, index
        // 0 being pane-1.
        player.Tap("pane-2");
        for (var pane = 0; pane < PaintingLightingPuzzle.code.Length; pane++)
        {
            if (PaintingLightingPuzzle.code[pane] == 1)
                player.Tap($"pane-{pane + 1}");
        }
        player.Pass(4);
        Assert.Equal(shut, door.LocalPosition);

        player.Tap("pane-2");
        player.WaitFor("the lever door", () => door.LocalPosition.X > shut.X + 0.14f, patience: 6);
        // With the door open, a further tap must no longer select the pane.
        player.Tap("pane-2");
        player.Pass(1);
        Assert.False(player.The("pane-2").Require<WindowPartInteractable>().Selected);
        Assert.Equal(PaintingsStation.DoorsNode, player.Where());
    }

    [Fact]
    public void TheWayOutFliesToTheDoorWidensAndGoesStraightToTheCabinet()
    {
        var player = new Player(Token.Bee, new WorldSetup { Scenes = SceneList.All }).Open(MechanismBench.Name);
        player.GoTo(WayOut.Node);
        var eye = CameraManager3D.instance.Entity.InChildren<Camera>()!;
        player.Tap("way-out-handle");
        player.Pass(0.7f);
        // Sampled 0.7 seconds after the tap, while the view is only starting to widen: a jump
        // straight to 65 would fail, and so would a view still at 60.
        Assert.InRange(eye.FieldOfView, 60.2f, 61);

        player.WaitForScene(SceneIds.PastLevel2, patience: 8);
        // The cabinet must be reached without the chapter loader's scene being left loaded.
        Assert.Null(Stage.LoadedScene(SceneIds.ChapterLoader));
    }

    [Fact]
    public void WithoutTheCabinetTheWayOutStaysShut()
    {
        // The same scene list as above without the cabinet, so the destination is the only
        // difference.
        var player = new Player(Token.Bee, new WorldSetup { Scenes = [.. SceneList.All.Where(static scene => scene.Name != SceneIds.PastLevel2)] })
            .Open(MechanismBench.Name);
        player.GoTo(WayOut.Node);
        player.Tap("way-out-handle");
        // As long as the other test's patience for the scene change, so a way out that did work
        // would show here.
        player.Pass(8);

        Assert.Equal(MechanismBench.Name, Stage.Active.Name);
    }

    private static Walk NewWalk() => new(Walkthrough.Of(MechanismBench.Name)!, Token.Bee);
}
