using Boxwick.Game.Prototypes.Maze;
using Boxwick.Scenes.Workbench.Prototypes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Workbench;

public class ProtoBenchTests
{
    [Fact]
    public void EveryPrototypeIsWorkedToItsEndByPointer()
    {
        var player = NewWalk().ToEnd();

        Assert.False(player.Holds(ProtoItems.Pawn));
        Assert.All(Find.All<MazePlacementPuzzle>(), placement => Assert.True(placement.IsPlaced));
    }

    [Fact]
    public void TheMazeOpensOnceAndAskingAgainNeitherTakesThePiecesBackNorCarriesTheDoorsOn()
    {
        var player = NewWalk().UpTo("Maze: set the pawns");
        var first = Find.All<MazeMovementPuzzle>().Single(maze => maze.Id == "maze/first");
        player.Pass(3);
        var (lid, lift) = (first.leftdoor.LocalPosition, first.platform.LocalPosition);
        var piece = player.The("piece-0").Require<RailSlideInteractable>();
        var heard = 0;
        first.onPuzzleComplete += (_, _) => heard++;

        first.EnableSliders();
        player.Pass(1);
        piece.CompleteInteractable(true, piece);
        player.Pass(3);

        Assert.Equal("stop-0-2", piece.currentRailNode!.Entity.Name);
        Assert.Equal(1, heard);
        Assert.Equal(lid, first.leftdoor.LocalPosition);
        Assert.Equal(lift, first.platform.LocalPosition);
    }

    [Fact]
    public void AHandleTurnedBeforeItIsPlacedDoesNotStartTheMaze()
    {
        var player = NewWalk().Player;
        var crank = player.The("crank").Require<RotateInteractable>();

        crank.CompleteInteractable(true, crank);
        player.Pass(2);

        Assert.NotEqual(MazeStation.Node, player.Where());
        Assert.False(player.The("piece-0").Require<RailSlideInteractable>().Enabled);
    }

    private static Walk NewWalk() => new(Walkthrough.Of(ProtoBench.Name)!, Token.Bee);
}
