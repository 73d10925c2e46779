using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs;

/// <summary>What the moves of every area of every level work with: the player, and moves that find their own way.</summary>
internal abstract class AreaMoves(Player player)
{
    protected Player Player => player;

    /// <summary>A move that first finds its way to a view or a node.</summary>
    protected Move In(string place, string name, Action play) => new(name, () =>
    {
        player.GoTo(place);
        play();
    });
}
