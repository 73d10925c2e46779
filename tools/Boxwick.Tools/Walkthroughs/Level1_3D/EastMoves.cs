using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>The moves in the workshop's east area.</summary>
internal sealed class EastMoves(Player player) : WorksMoves(player)
{
    public IEnumerable<Move> OpenThePeekhole() => [];

    public IEnumerable<Move> ReleaseTheYellowFloppy() => [];

    public IEnumerable<Move> ShowTheSlides() => [];

    public IEnumerable<Move> TakeTheFuses() => [];
}
