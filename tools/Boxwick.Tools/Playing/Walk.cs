namespace Boxwick.Tools.Playing;

/// <summary>One playing of a walkthrough, in a new game of its own or by a player who has just arrived in its scene.</summary>
internal sealed class Walk(Walkthrough walkthrough, Player player)
{
    private const float LongestEnding = 120;

    public Walk(Walkthrough walkthrough, Token token)
        : this(walkthrough, walkthrough.Begin(token))
    {
    }

    public Player Player { get; } = player;

    public bool ContinueEachMove { get; init; }

    /// <summary>Told of each move once it has been made, with its number from 1.</summary>
    public Action<int, Move>? AfterMove { get; init; }

    public Player ToEnd()
    {
        Play(walkthrough.Moves(Player));
        Player.WaitFor($"the end of {walkthrough.Scene}", () => walkthrough.IsAtEnd(Player), LongestEnding);
        return Player;
    }

    /// <summary>Plays up to, but not including, the move of that name.</summary>
    public Player UpTo(string moveName)
    {
        var moves = walkthrough.Moves(Player).ToList();
        var at = moves.FindIndex(move => move.Name == moveName);
        Play(at >= 0 ? moves[..at] : throw new StuckException($"{walkthrough.Scene} has no move \"{moveName}\"."));
        return Player;
    }

    /// <summary>Plays these moves, which may be the walkthrough's in another order or with others among them.</summary>
    public void Play(IEnumerable<Move> moves)
    {
        foreach (var (index, move) in moves.Index())
        {
            try
            {
                if (ContinueEachMove && index > 0 && !move.FollowsOn)
                    walkthrough.QuitAndContinue(Player);
                move.Play();
                Player.AssertAllHeard();
            }
            catch (Exception cause) when (cause is StuckException or GameFaultException)
            {
                throw new StuckException($"Move {index + 1}, \"{move.Name}\": {cause.Message}", cause);
            }
            AfterMove?.Invoke(index + 1, move);
        }
    }
}
