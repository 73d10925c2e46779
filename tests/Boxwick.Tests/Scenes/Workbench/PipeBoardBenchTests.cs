/*
 * Works the pipe board bench through simulated pointer input and checks how the boards, the
 * covers, the shutter and the lights end up. Each test takes a fresh walk from NewWalk, then
 * either plays it to its end or presses buttons itself through the walk's player. Entities are
 * looked up by name, and some seconds are passed before anything that slides or opens is judged.
 */
using Boxwick.Game.Prototypes.Boards;
using Boxwick.Scenes.Workbench.Mechanisms;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Workbench;

public class PipeBoardBenchTests
{
    [Fact]
    public void BothBoardsAreSolvedByPointerWithTheCameraHeldAndTheOutsideShutterSlidesThreeSteps()
    {
        var walk = NewWalk();
        var shutter = walk.Player.The("pipe-shutter");
        // Read before the walk is played, because the three door steps are measured from here.
        var start = shutter.Position.X;
        var player = walk.ToEnd();
        player.Pass(2);

        Assert.False(CameraManager3D.instance.Enabled);
        Assert.Equal(PipeBoardBench.Node, player.Where());
        Assert.Equal(start + 3 * ProtoPipe1.DoorStep, shutter.Position.X, 4);
        Assert.All(Enumerable.Range(1, 5), cover => Assert.False(player.The($"pipe-cover-{cover}").Active));
        var on = ProtoPipe1.instance!.onMaterial;
        // Assert.Same compares references, so the second material slot must hold the puzzle's own
        // onMaterial and not merely an equal one.
        Assert.All(Enumerable.Range(1, 3), light => Assert.Same(on, player.The($"outside-light-{light}").Require<MeshVisual>().SharedMaterials[1]));
    }

    [Fact]
    public void ASecondPressLetsAButtonOutWhereItStartedAndAsBrightAsItWas()
    {
        var player = NewWalk().Player;
        var cap = player.The("inside-cube-6");
        var (place, colour) = (cap.Position, cap.Require<MeshVisual>().Material.Color);

        player.Tap("inside-cube-6");
        Assert.True(cap.Require<ProtoButton>().isPushed);
        Assert.True(cap.Position.Z > place.Z);
        player.Tap("inside-cube-6");

        Assert.False(cap.Require<ProtoButton>().isPushed);
        Assert.Equal(place, cap.Position);
        Assert.Equal(colour, cap.Require<MeshVisual>().Material.Color);
    }

    [Theory]
    [InlineData(new[] { "inside-cube-6", "inside-cube-1", "inside-cube-3", "inside-cube-5" }, true)]
    [InlineData(new[] { "outside-cube-4", "outside-cylinder-1", "outside-cylinder-3", "outside-cylinder-6" }, false)]
    public void APatternWithAnExtraButtonOrOutOfTurnOpensNothing(string[] presses, bool inside)
    {
        var player = NewWalk().Player;
        var shutter = player.The("pipe-shutter").Position;

        foreach (var button in presses)
            player.Tap(button);
        // Gives a cover or shutter that was set off wrongly the time to move and be caught.
        player.Pass(3);

        Assert.True(player.The("pipe-cover-1").Active && player.The("pipe-cover-2").Active);
        Assert.Equal(shutter, player.The("pipe-shutter").Position);
        Assert.Equal(0, ProtoPipe1.instance!.state);
        // Without this the test would also pass if no tap had landed. The flag only picks the
        // failure message.
        Assert.All(presses, button => Assert.True(player.The(button).Require<ProtoButton>().isPushed, inside ? "inside" : "outside"));
    }

    private static Walk NewWalk() => new(Walkthrough.Of(PipeBoardBench.Name)!, Token.Bee);
}
