using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>Chapter 2 in the Future, from the black cube on, as far as the cellar is built.</summary>
internal sealed class CellarWalkthrough : Walkthrough
{
    public override string Scene => SceneIds.FutureLevel2;

    public override IEnumerable<Move> Moves(Player player)
    {
        var opening = new OpeningMoves(player);
        var switchboard = new SwitchboardMoves(player);
        var machine = new MachineMoves(player);
        return
        [
            .. opening.TakeTheBlackCube(),
            .. switchboard.PowerTheMachine(),
            machine.PullTheSoul(),
        ];
    }

    public override bool IsAtEnd(Player player) => Find.First<SoulMachinePuzzle>()?.CurrentPuzzleStep >= SoulMachinePuzzle.SoulPulled;
}
