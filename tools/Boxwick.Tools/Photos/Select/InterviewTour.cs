/*
 * Answers the dialogue from a fixed script in each showing, using the manager's canContinue to
 * tell when a line has ended.
 */
using Boxwick.Game.Frontend.Select;
using Boxwick.Scenes.Workbench.Select;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos.Select;

/// <summary>Every line of the dialogue that answers lead to, with both tokens tried.</summary>
internal sealed class InterviewTour : Tour
{
    /// <summary>
    /// The order matters, since each answer must be on offer after the one before.
    /// </summary>
    private static readonly string[] Answers =
        ["start", "continue", "continue", "yes", "continue", "butterfly", "no", "bee", "yes", "no", "continue", "yes"];

    public override string Scene => InterviewBench.Name;

    public override IEnumerable<string> Stops(Player player) => Showing.InEach(player, Scene, () => Pages(player));

    public static IEnumerable<string> Pages(Player player)
    {
        var dialogue = Find.First<PlayerSelectManager>()!;
        player.WaitFor("the greeting", () => dialogue.canContinue);
        yield return "greeting";
        foreach (var (index, answer) in Answers.Index())
        {
            player.Tap($"Screen/{answer}");
            // Waiting for the flag to fall comes first; otherwise the next wait could pass at once
            // on the old line.
            player.WaitFor("the line to begin", () => !dialogue.canContinue);
            player.WaitFor("the line to end", () => dialogue.canContinue);
            player.Pass(1);
            // The number keeps repeated answers apart, as in "2 after continue" and "3 after
            // continue".
            yield return $"{index + 1} after {answer}";
        }
    }
}
