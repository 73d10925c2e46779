/*
 * Plays the 2D and 3D kinds benches move by move, with and without killing the game between moves,
 * and checks that the chores are done and the inventory is empty.
 */
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Workbench;

public class KindsBenchTests
{
    [Theory]
    [InlineData(KindsBench2D.Name, false)]
    [InlineData(KindsBench2D.Name, true)]
    [InlineData(KindsBench3D.Name, false)]
    [InlineData(KindsBench3D.Name, true)]
    public void EveryChoreCanBeDoneByPointerAndSurvivesTheGameBeingKilled(string scene, bool killAfterEachMove)
    {
        var walk = new Walk(Walkthrough.Of(scene)!, Token.Bee);
        foreach (var move in Walkthrough.Of(scene)!.Moves(walk.Player))
        {
            walk.Play([move]);
            // The kill follows the last move too, so the final checks then read restored state.
            if (killAfterEachMove)
                walk.Player.QuitAndContinue(kill: true);
        }

        Assert.All(Find.All<Chore>(), chore => Assert.True(chore.IsDone, chore.Id));
        Assert.Empty(InventorySystem.instance.interactables);
    }
}
