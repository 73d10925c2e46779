using Boxwick.Game.Levels.Level2_2D.Board;
using Boxwick.Game.Levels.Level2_2D.Tobrel;
using Boxwick.Scenes.Level2_2D.Board;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_2D.Masks;

/// <summary>The cellar with the black cube taken, the board's key to the mask box in the bar and Tobrel out of the locker.</summary>
internal static class MaskBench
{
    public static readonly Item BoxKey = BoardItems.ChalkKey;

    public static Player Start(Token token = Token.Bee)
    {
        var player = Arrivals.NewGame(SceneIds.FutureLevel2, token);
        foreach (var move in new Boxwick.Tools.Walkthroughs.Level2_2D.OpeningMoves(player).TakeTheBlackCube())
            move.Play();
        InventorySystem.instance.AddInteractable(Find.First<SchoolboardPuzzle>()!.dropKey);
        Find.First<TobrelTalkPuzzle>()!.ReadyToMove();
        return player;
    }
}
