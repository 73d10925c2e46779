using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>The moves in the workshop's table area.</summary>
internal sealed class TableMoves(Player player) : WorksMoves(player)
{
    public IEnumerable<Move> PushInTheYellowFloppy() => [];

    public IEnumerable<Move> PrintTheReceipts() => [];

    public IEnumerable<Move> PlayTheCassette() => [];

    public IEnumerable<Move> WinAtChess() => [];

    public IEnumerable<Move> SwapTheFloppies() => [];
}
