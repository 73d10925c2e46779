using Boxwick.Game.Levels.Level2_2D.Ending;
using Boxwick.Game.Levels.Level2_2D.Masks;
using Boxwick.Scenes.Level2_2D.Masks;
using Boxwick.Scenes.Workbench.Levels;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;
using Boxwick.Tools.Walkthroughs.Workbench;

namespace Boxwick.Tests.Scenes.Level2_2D.Masks;

/// <summary>
/// From the blood pull to the end scene by pointer, on the feeders' bench whose board hands out a stand-in key: the symbols, Tobrel's
/// breaking out and his lines, the mask box, each mask and its clue, the freed cube and the hold.
/// </summary>
public class MaskPhaseTests
{
    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheMasksAndTheEndingPlayFromTheBloodToTheEndScene(Token token)
    {
        var walk = new Walk(new FeedersBenchWalkthrough(), token);
        var player = walk.ToEnd();
        var (switchboard, tobrel, masks) = (new SwitchboardMoves(player), new TobrelMoves(player), new MaskMoves(player));
        walk.Play(
        [
            .. switchboard.AnswerTheSymbols(),
            .. switchboard.BreakTobrelOut(),
            .. tobrel.HearTobrelInTheLocker(),
            new("Take the board's key", () =>
            {
                player.GoTo("Schoolboard");
                player.Take(FeedersBench.BoxKey);
            }),
            .. masks.OpenTheMaskBox(FeedersBench.BoxKey),
            .. masks.WearTheDeerMask(),
            .. masks.WearTheMusicMask(),
            .. masks.WearTheSnowMask(),
        ]);
        Assert.Equal(TobrelMaskPuzzle.AllChecked, Find.First<TobrelMaskPuzzle>()!.CurrentPuzzleStep);
        Assert.All(MaskItems.All, mask => Assert.Equal(1, player.Count(mask)));

        walk.Play([.. switchboard.FreeTheCube(), .. tobrel.EndTheLevel()]);
        player.WaitFor("the end scene", () => Stage.Active.Name == TobrelEnd2DPuzzle.EndScene, patience: 30);
    }
}
