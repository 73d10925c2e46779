using Boxwick.Game.Levels.Level2_3D.Room;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Workbench;

public class GearBenchTests
{
    [Fact]
    public void Probe()
    {
        var walk = NewWalk();
        var player = walk.UpTo("Carvings: acorn-gear");
        player.QuitAndContinue();
        player.GoTo("Carvings");
        player.Pass(1);
        var acorn = player.The("acorn");
        var part = acorn.Require<AnimationInteractable>();
        var shape = acorn.Require<HitShape>();
        Assert.True(shape.IsRunning, $"enabled {shape.Enabled} part {part.Enabled} active {acorn.IsActiveInScene} where {player.Where()}");
        player.Tap("acorn");
    }

    private static Walk NewWalk() => new(Walkthrough.Of(GearBench.Name)!, Token.Bee);
}
