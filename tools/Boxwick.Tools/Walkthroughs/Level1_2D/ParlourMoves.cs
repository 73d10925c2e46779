using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>The moves in the house's parlour area.</summary>
internal sealed class ParlourMoves(Player player) : HouseMoves(player)
{
    public IEnumerable<Move> OpenTheLetterAndBox() => [];

    public IEnumerable<Move> RaiseTheWind() => [];

    public IEnumerable<Move> TearThePainting() => [];

    public IEnumerable<Move> BreakTheVase() => [];

    public IEnumerable<Move> CallTheLightning() => [];
}
