using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>The way through a workbench whose puzzles are chores. It ends when all of them are done, and so were all saved.</summary>
internal abstract class ChoreWalkthrough : Walkthrough
{
    public override bool IsAtEnd(Player player) => Find.All<Chore>().TrueForAll(chore => chore.IsDone);

    /// <summary>A move that must get the chore of that part done.</summary>
    protected Move Do(Player player, string station, string part, Action<string> play) => new($"{station}: {part}", () =>
    {
        player.GoTo(station);
        var chore = player.The($"chore-{part}").Require<Chore>();
        if (chore.IsDone)
            throw new StuckException($"The chore of \"{part}\" was done before it was touched.");
        play(part);
        player.WaitFor($"the chore of \"{part}\"", () => chore.IsDone, patience: 3);
    });
}
