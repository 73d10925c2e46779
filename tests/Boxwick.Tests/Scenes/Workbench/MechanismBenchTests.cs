using Boxwick.Game.Prototypes.Mechanisms;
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

    private static Walk NewWalk() => new(Walkthrough.Of(MechanismBench.Name)!, Token.Bee);
}
