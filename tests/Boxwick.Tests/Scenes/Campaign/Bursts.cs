using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Campaign;

/// <summary>
/// A walkthrough with a burst of random input after each of its moves. After each burst the player must still be able to act
/// and to move, a game killed then must continue to the same state, and the walk goes on from the save made before the burst.
/// </summary>
internal sealed class Bursts(Walkthrough walkthrough, Token token, int seed, int acts)
{
    /// <summary>Told of the disk as a burst left it, with the number of the move before the burst, if the burst changed the game.</summary>
    public Action<int, MemoryDisk>? AfterBurst { get; init; }

    public int Count { get; private set; }

    /// <summary>
    /// Whether a move amid a run of moves alike, named the same but for their numbers, as the piano's melodies or the lab's pages are,
    /// goes without a burst: the first and the last of the run stand for those between.
    /// </summary>
    public bool SparingRuns { get; init; }

    public void ToEnd()
    {
        Walk? walk = null;
        List<Move> moves = [];
        // The game saves a move that follows on only together with the one before it, so no burst comes between them.
        walk = new Walk(walkthrough, token)
        {
            AfterMove = (number, _) =>
            {
                if (number < moves.Count && !moves[number].FollowsOn && !(SparingRuns && AmidARun(moves, number - 1)))
                    Burst(walk!.Player, number);
            },
        };
        moves = [.. walkthrough.Moves(walk.Player)];
        walk.ToEnd();
    }

    private static bool AmidARun(List<Move> moves, int move) =>
        move > 0 && move + 1 < moves.Count && moves[move].Name.Any(char.IsAsciiDigit)
        && Unnumbered(moves[move - 1]) == Unnumbered(moves[move]) && Unnumbered(moves[move]) == Unnumbered(moves[move + 1]);

    private static string Unnumbered(Move move) => string.Concat(move.Name.Where(letter => !char.IsAsciiDigit(letter)));

    private void Burst(Player player, int move)
    {
        var disk = (MemoryDisk)player.Setup.Disk;
        var before = Disks.Copy(player.World.Disk);
        var start = Ledger.Take();
        try
        {
            new Fidget(player, seed * 1000 + move).Play(acts);
            Playable.Check(player);
            // Whatever a sequence begun by the burst changes, it is saved once it ends.
            player.Pass(2);
            var ledger = Ledger.Take();
            var after = Disks.Copy(player.World.Disk);
            var killed = new Player(token, player.Setup with { Disk = Disks.Copy(after) }).Continue();
            if (Ledger.Take() != ledger)
                throw new StuckException($"Continued after the burst, the game has {Ledger.Take()}, where it had {ledger}.");
            Assert.DoesNotContain(killed.Lines, line => line.Level != LogLevel.Info);
            if (ledger != start)
                AfterBurst?.Invoke(move, after);
        }
        catch (Exception cause) when (cause is StuckException or GameFaultException)
        {
            throw new StuckException($"Burst {seed} after move {move}: {cause.Message}", cause);
        }
        Count++;
        Disks.Restore(disk, before);
        player.Restart(kill: true);
        player.Continue();
    }
}
