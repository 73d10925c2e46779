/*
 * Plays the whole workshop walkthrough once for each token, both straight through and with a
 * Continue at each move, then follows the ending into the second chapter. The nested classes
 * supply only the token and inherit the theory.
 */
using Boxwick.Scenes.Level1_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_3D;

namespace Boxwick.Tests.Scenes.Level1_3D;

/// <summary>Each token has a class of its own, so that the long walks run side by side.</summary>
public abstract class WorksWalkTests
{
    private protected abstract Token Token { get; }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWorkshopCanBePlayedToItsEnd(bool continueEachMove)
    {
        var player = new Walk(new WorksWalkthrough(), Token) { ContinueEachMove = continueEachMove }.ToEnd();

        Assert.Equal([WorksItems.SpentFloppy.Name], InventorySystem.instance.interactables.Select(item => item.Name));
        Assert.Equal([true, true, false, true, true, false], AchievementManager.instance.GetLevel13DAchievements());

        var lens = Camera.Main!;
        var distance = lens.Entity.Position.Length();
        // The clock is read as the walk ends, so the 12 to 14 seconds below include the wait for
        // the camera.
        var struck = Clock.Time;
        player.WaitFor("the camera to back away", () => lens.Entity.Position.Length() > distance + 2, patience: 5);
        player.WaitForScene(SceneIds.ChapterLoader);
        Assert.InRange(Clock.Time - struck, 12, 14);
        Assert.Equal(SceneIds.FutureLevel2, ChapterLoadHelper.instance.levelToLoad);

        // The second chapter comes in through its title card.
        player.WaitForTitleCard();
        Assert.NotNull(Stage.LoadedScene(SceneIds.FutureLevel2));
        player.QuitAndContinue();
        // After a further Continue the last key can be held again; Single fails the test unless
        // that makes exactly one move.
        new TerminalMoves(player).HoldTheLastKey().Single().Play();
    }

    public sealed class Bee : WorksWalkTests
    {
        private protected override Token Token => Token.Bee;
    }

    public sealed class Butterfly : WorksWalkTests
    {
        private protected override Token Token => Token.Butterfly;
    }
}
