/*
 * Solves the pipe bench's two boards by pointer, then checks that wrong presses open nothing.
 * Results are read from the scene itself, through the gate's X position and the shutters' active
 * flags, and from the state number of ProtoPipe1.
 */
using Boxwick.Game.Prototypes.Pipes;
using Boxwick.Scenes.Workbench.Prototypes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Workbench;

public class PipeBenchTests
{
    [Fact]
    public void BothBoardsAreSolvedByPressesThatGoStraightToTheButtonsWithTheCameraHeld()
    {
        var player = NewWalk().ToEnd();

        Assert.False(CameraManager3D.instance.Enabled);
        // The gate stands at X 1.0 while shut, as the other test reads, so a finished bench has
        // moved it by -1.35 to -0.35.
        Assert.Equal(-1.35f + 1.0f, player.The("gate").Position.X, 0.001f);
        Assert.All(Enumerable.Range(1, 5), door => Assert.False(player.The($"shutter-{door}").Active));
    }

    [Fact]
    public void ASecondPressPutsAButtonBackAndAnExtraButtonOrAStageOutOfTurnOpensNothing()
    {
        var player = NewWalk().Player;
        var button = player.The("inside-cube-6").Require<ProtoButton>();
        // Taken before the first press, so the second is compared with the button's resting place
        // and colour.
        var (at, colour) = (button.Entity.LocalPosition, button.Entity.Require<MeshVisual>().Material.Color);
        player.Tap("inside-cube-6");
        Assert.True(button.isPushed);
        player.Tap("inside-cube-6");
        Assert.Equal(at.X, button.Entity.LocalPosition.X, 1e-6f);
        Assert.Equal(colour, button.Entity.Require<MeshVisual>().Material.Color);

        // Two taps have left button 6 out, so this tap pushes it in again as the extra one.
        foreach (var press in (int[])[6, 1, 3, 5])
            player.Tap($"inside-cube-{press}");
        foreach (var press in (int[])[1, 3, 6])
            player.Tap($"outside-cylinder-{press}");
        player.Tap("outside-cube-4");
        player.Pass(1);

        Assert.True(player.The("shutter-1").Active);
        Assert.Equal(0, ProtoPipe1.instance!.state);
        Assert.Equal(1.0f, player.The("gate").Position.X, 0.001f);
    }

    private static Walk NewWalk() => new(Walkthrough.Of(PipeBench.Name)!, Token.Bee);
}
