using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>The moves in the house's stove area.</summary>
internal sealed class StoveMoves(Player player) : HouseMoves(player)
{
    public IEnumerable<Move> OpenTheSymbolBox() => [];

    public IEnumerable<Move> CookTheSoup() => [];

    public IEnumerable<Move> FindTheMask() => [];

    public IEnumerable<Move> OpenTheInnerDoor() => [];

    public IEnumerable<Move> PressTheBrooch() => [];

    public IEnumerable<Move> EmptyTheCloverDrawer() => [];
}
