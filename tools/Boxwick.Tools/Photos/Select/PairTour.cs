/*
 * Opens the pair screen for each showing and taps the two choices in turn, without reopening
 * between them, so the second is shown on the state the first left.
 */
using Boxwick.Scenes.Workbench.Select;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos.Select;

/// <summary>The screen before any choice, and after each.</summary>
internal sealed class PairTour : Tour
{
    public override string Scene => PairBench.Name;

    public override IEnumerable<string> Stops(Player player) => Showing.InEach(player, Scene, () => Pages(player));

    public static IEnumerable<string> Pages(Player player)
    {
        yield return "neither";
        foreach (var choice in (string[])["bastan", "fenna"])
        {
            player.Tap(choice);
            player.Pass(0.5f);
            yield return choice;
        }
    }
}
