using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>The moves in the workshop's emergency area.</summary>
internal sealed class EmergencyMoves(Player player) : WorksMoves(player)
{
    public IEnumerable<Move> FitTheFuses() => [];

    public IEnumerable<Move> PullTheLever() => [];
}
