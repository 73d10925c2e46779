using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>The moves in the workshop's south area.</summary>
internal sealed class SouthMoves(Player player) : WorksMoves(player)
{
    public IEnumerable<Move> SetThePaintings() => [];

    public IEnumerable<Move> StartTheFan() => [];

    public IEnumerable<Move> PressTheTeeth() => [];

    public IEnumerable<Move> TakeTheFuse() => [];
}
