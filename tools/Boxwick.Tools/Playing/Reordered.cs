namespace Boxwick.Tools.Playing;

/// <summary>
/// A walkthrough with some of its moves taken out and put back in front of another: an order of play that the game allows but the
/// walkthrough does not take. A name ending in * stands for every move whose name begins so.
/// </summary>
internal sealed class Reordered(Walkthrough walkthrough, string name, params (string[] Moves, string Before)[] shifts) : Walkthrough
{
    public string Name => name;

    public override string Scene => walkthrough.Scene;

    public override IEnumerable<Move> Moves(Player player)
    {
        var moves = walkthrough.Moves(player).ToList();
        foreach (var (names, before) in shifts)
        {
            var taken = names.SelectMany(wanted => moves.FindAll(move => Matches(move.Name, wanted)) is { Count: > 0 } found
                ? found
                : throw new StuckException($"{Scene} has no move \"{wanted}\".")).ToList();
            moves.RemoveAll(taken.Contains);
            var at = moves.FindIndex(move => move.Name == before);
            moves.InsertRange(at >= 0 ? at : throw new StuckException($"{Scene} has no move \"{before}\" left."), taken);
        }
        return moves;
    }

    public override bool IsAtEnd(Player player) => walkthrough.IsAtEnd(player);

    public override Player Begin(Token token) => walkthrough.Begin(token);

    public override void QuitAndContinue(Player player) => walkthrough.QuitAndContinue(player);

    public override string ToString() => name;

    private static bool Matches(string move, string wanted) =>
        wanted.EndsWith('*') ? move.StartsWith(wanted[..^1], StringComparison.Ordinal) : move == wanted;
}
