using Boxwick.Game.Prototypes.Maze;
using Boxwick.Scenes.Workbench.Prototypes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>Works every prototype of the bench, in one sitting: they store no steps.</summary>
internal sealed class ProtoBenchWalkthrough : Walkthrough
{
    public override string Scene => ProtoBench.Name;

    public override IEnumerable<Move> Moves(Player player) => [.. MazeMoves(player)];

    public override bool IsAtEnd(Player player) =>
        Find.All<MazeMovementPuzzle>().TrueForAll(maze => maze.IsOpened) && player.The("medal").Active;

    public static IEnumerable<Move> MazeMoves(Player player)
    {
        yield return new Move("Maze: crank the casket", () =>
        {
            player.GoTo(MazeStation.TableNode);
            player.Take(ProtoItems.Handle);
            player.Use(ProtoItems.Handle, on: "crank-socket");
            player.TurnTo("crank", 270);
            player.WaitFor("the maze", () => player.Where() == MazeStation.Node);
        });
        yield return new Move("Maze: push the pieces home", () =>
        {
            for (var lane = 0; lane < MazeStation.Lanes; lane++)
                player.SlideAlong($"piece-{lane}", $"stop-{lane}-1", $"stop-{lane}-2");
            player.WaitFor("the pawns", () => player.The("pawns").Active);
        });
        yield return new Move("Maze: set the pawns", () =>
        {
            player.WaitFor("the pawns' places", () => Find.First<RailPlaceInteractable>()!.Enabled && player.Where() == MazeStation.TableNode, patience: 12);
            for (var lane = 0; lane < MazeStation.Lanes; lane++)
                player.Take(ProtoItems.Pawn);
            for (var lane = 0; lane < MazeStation.Lanes; lane++)
                player.Use(ProtoItems.Pawn, on: $"pawn-place-{lane}");
            for (var lane = 0; lane < MazeStation.Lanes; lane++)
                player.SlideAlong($"pawn-{lane}", $"stop-{lane}-1");
            player.WaitFor("the trophy", () => player.The("medal").Active);
        });
    }
}
