namespace Boxwick.Tools.Playing;

/// <summary>
/// A walkthrough with ways aside: moves that earn what the walkthrough passes by, each taken just before a move of the walkthrough.
/// A way aside named as that move takes its place, where the secret is earned by doing the same thing otherwise.
/// </summary>
internal sealed class Detoured(Walkthrough walkthrough, string name, Func<Player, IEnumerable<(Move[] Moves, string Before)>> detours) : Walkthrough
{
    public string Name => name;

    public override string Scene => walkthrough.Scene;

    public override IEnumerable<Move> Moves(Player player)
    {
        var moves = walkthrough.Moves(player).ToList();
        foreach (var (aside, before) in detours(player))
        {
            var at = moves.FindIndex(move => move.Name == before);
            if (at < 0)
                throw new StuckException($"{Scene} has no move \"{before}\".");
            if (Array.Exists(aside, move => move.Name == before))
                moves.RemoveAt(at);
            moves.InsertRange(at, aside.Select(move => move with { Aside = move.Name != before }));
        }
        return moves;
    }

    public override bool IsAtEnd(Player player) => walkthrough.IsAtEnd(player);

    public override Player Begin(Token token) => walkthrough.Begin(token);

    public override void QuitAndContinue(Player player) => walkthrough.QuitAndContinue(player);

    public override string ToString() => name;
}
