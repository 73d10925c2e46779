using Boxwick.Scenes.Workbench.Mechanisms;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The pipe boards from where the camera is held: as they start, after each board's first stage, and solved.</summary>
internal sealed class PipeBoardTour : Tour
{
    public override string Scene => PipeBoardBench.Name;

    public override IEnumerable<string> Stops(Player player)
    {
        player.Pass(1);
        yield return "start";
        var moves = Walkthrough.Of(Scene)!.Moves(player).ToList();
        moves[0].Play();
        moves[3].Play();
        yield return "first-stages";
        foreach (var move in moves.Where((_, index) => index is not (0 or 3)))
            move.Play();
        yield return "solved";
    }
}
