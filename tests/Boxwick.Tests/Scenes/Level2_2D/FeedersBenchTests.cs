using Boxwick.Game.Levels.Level2_2D.Feeders;
using Boxwick.Game.Levels.Level2_2D.Lab;
using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Game.Levels.Level2_2D.Vermin;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Workbench;

namespace Boxwick.Tests.Scenes.Level2_2D;

/// <summary>
/// The staged machine, tooth hatch, mice, computer, ear, lab, insect and pump, played by pointer from the power to the blood, for each
/// token, entering only what the clue table says.
/// </summary>
public class FeedersBenchTests
{
    private static T The<T>() where T : PuzzleBase => Find.First<T>()!;

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheFeedersPlayFromTheSoulToTheBlood(Token token)
    {
        new Walk(new FeedersBenchWalkthrough(), token).ToEnd();
        Assert.Equal(SoulMachinePuzzle.BloodPulled, The<SoulMachinePuzzle>().CurrentPuzzleStep);
        Assert.Equal(Tooth2DPuzzle.SuckedUp, The<Tooth2DPuzzle>().CurrentPuzzleStep);
        Assert.Equal(MouseManager.Gone, The<MouseManager>().CurrentPuzzleStep);
        Assert.Equal(LiquidLabPuzzle.SuckedIn, The<LiquidLabPuzzle>().CurrentPuzzleStep);
        Assert.Equal(ButterflyManager.KeyTaken, The<ButterflyManager>().CurrentPuzzleStep);
        Assert.Equal(EndPumpPuzzle2D.SentOn, The<EndPumpPuzzle2D>().CurrentPuzzleStep);
    }
}
