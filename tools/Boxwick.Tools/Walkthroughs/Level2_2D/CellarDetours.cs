using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The cellar with the ways aside that earn its secrets: the crow's station, the board's scroll and the sitting mouse.</summary>
internal static class CellarDetours
{
    public static Detoured Awards { get; } = new(new CellarWalkthrough(), "every award and the scroll", player =>
    [
        // Once the Past has worked the alcove, which shows the crow's station and the scroll's pictures, and before the board's key.
        ([.. new RadioMoves(player).CallTheCrow(), .. new BoardMoves(player).FreeTheScroll(), new BoardMoves(player).WipeTheRings()],
            "Ring the pictures of the end text"),
        ([new VerminMoves(player).ChaseTheSittingMouse()], "Put the round key in the left locker"),
    ]);
}
