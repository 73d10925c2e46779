using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The moves at the control desk beside the tank.</summary>
internal sealed class MachineMoves(Player player) : CellarMoves(player)
{
    public IEnumerable<Move> PullTheSoulIn() => [In("Controls", "Pull the lever for the soul", () => Player.Tap("lever"))];
}
