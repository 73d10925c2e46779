using Boxwick.Scenes.Level1_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_3D;

namespace Boxwick.Tests.Scenes.Level1_3D;

public class WorksWalkTests
{
    [Theory]
    [InlineData(Token.Bee, false)]
    [InlineData(Token.Bee, true)]
    [InlineData(Token.Butterfly, false)]
    [InlineData(Token.Butterfly, true)]
    internal void The_workshop_can_be_played_to_its_end(Token token, bool continueEachMove)
    {
        var player = new Walk(new WorksWalkthrough(), token) { ContinueEachMove = continueEachMove }.ToEnd();

        Assert.Equal([WorksItems.SpentFloppy.Name], InventorySystem.instance.interactables.Select(item => item.Name));
        Assert.Equal([true, true, false, true, true, false], AchievementManager.instance.GetLevel13DAchievements());

        var lens = Camera.Main!;
        var distance = lens.Entity.Position.Length();
        var struck = Clock.Time;
        player.WaitFor("the camera to back away", () => lens.Entity.Position.Length() > distance + 2, patience: 5);
        player.WaitForScene(SceneIds.ChapterLoader);
        Assert.InRange(Clock.Time - struck, 12, 14);
        Assert.Equal(SceneIds.FutureLevel2, ChapterLoadHelper.instance.levelToLoad);

        // There is no second chapter to load yet.
        player.WaitFor("the main menu", () => Stage.Active.BuildIndex == SceneIds.MainMenuIndex);
        player.QuitAndContinue();
        new TerminalMoves(player).HoldTheLastKey().Single().Play();
    }
}
