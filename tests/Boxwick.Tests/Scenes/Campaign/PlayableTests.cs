using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Campaign;

/// <summary>The check that a person could go on, where the way on is hard to see.</summary>
public sealed class PlayableTests
{
    // Nelka's note fills the screen and takes no press, and once the cube is taken the arrow back from it blinks to teach the way.
    // Looked at just as it has faded out, it is still the way out.
    [Fact]
    public void AnArrowCaughtAsItBlinksOutIsStillAWayOut()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo("Step back to the door");
        player.GoTo("Paper");
        var arrow = CameraManager2D.instance.DownArrow.Entity;
        player.WaitFor("the arrow to blink out", () => Sight.Of(arrow).Obstacle == Obstacle.Invisible, patience: 5);

        Playable.Check(player);
        Assert.Equal("Box", player.Where());
    }
}
