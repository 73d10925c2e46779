using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>The moves in the house's coffin area.</summary>
internal sealed class CoffinMoves(Player player) : HouseMoves(player)
{
    public IEnumerable<Move> OpenTheCoffin() => [];

    public IEnumerable<Move> PullTheTooth() => [];

    public IEnumerable<Move> CutTheEar() => [];

    public IEnumerable<Move> CatchTheBlood() => [];

    public IEnumerable<Move> WinAtChess() => [];

    public IEnumerable<Move> FollowTheVorrow() => [];
}
