using Boxwick.Game.Levels.Level2_2D.Board;
using Boxwick.Game.Levels.Level2_2D.Feeders;
using Boxwick.Game.Levels.Level2_2D.Lab;
using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Game.Levels.Level2_2D.Vermin;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D;

/// <summary>
/// The cellar played by pointer to its end, and again with a Continue after every move, entering only what the clue table says; and the
/// rooms that feed the machine, as they hand on to the blood's pull.
/// </summary>
public class CellarWalkTests
{
    private static T The<T>() where T : PuzzleBase => Find.First<T>()!;

    [Theory]
    [InlineData(Token.Bee, false)]
    [InlineData(Token.Bee, true)]
    [InlineData(Token.Butterfly, false)]
    [InlineData(Token.Butterfly, true)]
    internal void TheCellarIsWalkedToTheEndScene(Token token, bool continueEachMove)
    {
        var player = new Walk(new CellarWalkthrough(), token) { ContinueEachMove = continueEachMove }.ToEnd();
        player.Pass(1);
        Assert.Equal(SceneIds.End, Stage.Active.Name);
    }

    [Fact]
    public void TheCrowsStationAndTheBoardsScrollAreEarnedByWhatTheTableSays()
    {
        var walk = new Walk(new CellarWalkthrough(), Token.Butterfly);
        walk.UpTo("Put the hammer on the tooth");
        walk.Play([.. new RadioMoves(walk.Player).CallTheCrow(), .. new BoardMoves(walk.Player).FreeTheScroll()]);
        Assert.True(AchievementManager.instance.GetLevel22DAchievements()[5]);
        Assert.True(AchievementManager.instance.GetScrollValues()[3]);
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheRoomsThatFeedTheMachinePlayOnToTheBlood(Token token)
    {
        var walk = new Walk(new CellarWalkthrough(), token);
        walk.UpTo(CellarWalkthrough.AfterTheBlood);
        walk.Player.Pass(1);
        Assert.Equal(SoulMachinePuzzle.BloodPulled, The<SoulMachinePuzzle>().CurrentPuzzleStep);
        Assert.Equal(SchoolboardPuzzle.HammerTaken, The<SchoolboardPuzzle>().CurrentPuzzleStep);
        Assert.Equal(Tooth2DPuzzle.SuckedUp, The<Tooth2DPuzzle>().CurrentPuzzleStep);
        Assert.Equal(MouseManager.Gone, The<MouseManager>().CurrentPuzzleStep);
        Assert.Equal(LiquidLabPuzzle.SuckedIn, The<LiquidLabPuzzle>().CurrentPuzzleStep);
        Assert.Equal(ButterflyManager.KeyTaken, The<ButterflyManager>().CurrentPuzzleStep);
        Assert.Equal(EndPumpPuzzle2D.SentOn, The<EndPumpPuzzle2D>().CurrentPuzzleStep);
    }
}
