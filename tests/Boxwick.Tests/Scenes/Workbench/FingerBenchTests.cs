/*
 * Checks the finger puzzle on its bench: the finished run, a game killed halfway, and the ways a
 * run can end. Each test brings a walk to a named point of the stored walkthrough, or to its end,
 * and then acts through the player or the camera manager. Progress is read from CurrentPuzzleStep
 * and from the started flag, which is true only while a run is on.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Prototypes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Workbench;

public class FingerBenchTests
{
    [Fact]
    public void ARunAnsweredFromTheCardCracksTheWallAndLocksTheZoom()
    {
        var player = NewWalk().ToEnd();

        Assert.Equal(E_InteractionMode.ZoomLocked, InteractionManager.instance.GetInteractionMode());
        Assert.Equal(TobrelFingerPuzzle.DoorOpen, Find.First<TobrelFingerPuzzle>()!.CurrentPuzzleStep);
        var at = player.Where();
        // Asks the camera manager for another node directly, without a tap, so an unchanged place
        // shows that the lock holds against code as well as the pointer.
        CameraManager3D.instance.SetCameraNode(player.The($"Nodes/{FingerBench.Node}").Require<CameraNode>());
        player.Pass(1);
        Assert.Equal(at, player.Where());
    }

    [Fact]
    public void AGameQuitBetweenThePlacementAndTheTurnKeepsTheArmOnTheSpindle()
    {
        var walk = new Walk(Walkthrough.Of(FingerBench.Name)!, Token.Bee) { ContinueEachMove = true };
        var player = walk.UpTo("Fingers: open the door");
        player.QuitAndContinue(kill: true);

        Assert.Equal(TobrelFingerPuzzle.Placed, Find.First<TobrelFingerPuzzle>()!.CurrentPuzzleStep);
        Assert.False(player.Holds(ProtoItems.CrankArm));
        Assert.True(player.The("spindle").Require<RotateInteractable>().Enabled);
        Assert.Equal(player.The("spindle"), player.The("crank-arm-place").Parent);

        // Skip(1) drops the walkthrough's first move, so play resumes from the second in the
        // continued game.
        walk.Play(Walkthrough.Of(FingerBench.Name)!.Moves(player).Skip(1));
        Assert.True(Find.First<TobrelFingerPuzzle>()!.IsSolved);
    }

    [Fact]
    public void ARunEndsOnAWrongPictureOrAfterTwentySecondsAndPicturesWithoutARunDoNothing()
    {
        var player = NewWalk().UpTo("Fingers: answer the run");
        var puzzle = Find.First<TobrelFingerPuzzle>()!;
        player.GoTo(FingerBench.Node);
        player.Tap("image-1");
        Assert.False(puzzle.started);

        player.Tap("finger-start");
        Assert.True(puzzle.started);
        // Waits 0.2 seconds past the limit, so that the timeout has surely been handled when the
        // flag is read.
        player.Pass(TobrelFingerPuzzle.TimeLimit + 0.2f);
        Assert.False(puzzle.started);
        Assert.All(puzzle.fingers, finger => Assert.False(finger.Require<FingerBehaviour>().isActivated));

        player.Tap("finger-start");
        // Gives a picture from 1 to 8 that differs from the expected one: 3 becomes 4, and 8 wraps
        // round to 1.
        var wrong = puzzle.currentImageSequence![0] % 8 + 1;
        player.Tap($"image-{wrong}");
        Assert.False(puzzle.started);
        Assert.Equal(Vector3.Zero, puzzle.progresSlider.LocalScale);
    }

    private static Walk NewWalk() => new(Walkthrough.Of(FingerBench.Name)!, Token.Bee);
}
