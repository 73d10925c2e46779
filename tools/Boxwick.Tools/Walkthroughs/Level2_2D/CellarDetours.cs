using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The cellar with the ways aside that earn its secrets: the crow's station, the board's scroll and the sitting mouse.</summary>
internal static class CellarDetours
{
    public static Detoured Awards { get; } = new(new CellarWalkthrough(), "every award and the scroll", player =>
    [
        ([.. new RadioMoves(player).CallTheCrow(), .. new BoardMoves(player).FreeTheScroll()], "Put the hammer on the tooth"),
        ([new VerminMoves(player).ChaseTheSittingMouse()], "Put the round key in the left locker"),
    ]);
}
