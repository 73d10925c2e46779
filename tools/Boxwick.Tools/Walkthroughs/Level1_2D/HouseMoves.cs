using Boxwick.Scenes.Chapter1;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>What the moves of every area of the house work with.</summary>
internal abstract class HouseMoves(Player player) : AreaMoves(player)
{
    /// <summary>What the partner would read out.</summary>
    protected Clues Clues => Clues.For((int)Player.Token);

    /// <summary>
    /// One move for each entry of a code, each going on from the one before, so that the partner can say the next. Entries are
    /// named from 1; the last may keep the name of the whole code, which is solved with it.
    /// </summary>
    protected IEnumerable<Move> InTurns(string view, int count, Func<int, string> name, Action<int> play, string? last = null) =>
        Enumerable.Range(0, count).Select(entry =>
            In(view, entry == count - 1 && last is not null ? last : name(entry + 1), () => play(entry)) with { FollowsOn = entry > 0 });
}
