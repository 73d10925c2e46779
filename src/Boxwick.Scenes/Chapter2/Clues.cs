namespace Boxwick.Scenes.Chapter2;

/// <summary>
/// Codes of chapter 2. One player's scene shows a code and the other's asks for it, and both are built from this table; the
/// walkthroughs enter only what stands here.
/// </summary>
internal sealed partial record Clues
{
    /// <summary>
    /// The alcove's five blood levers, I to V, each as eighths of a turn clockwise from north: east, south-west, north-west, south,
    /// north-east on the Future's card of weathervanes. The same for both tokens.
    /// </summary>
    public static readonly int[] LeverPositions = [2, 5, 7, 4, 1];

    /// <summary>The timed pump's three holds, in seconds from each "?": the sand-glasses on the Future's first card for the alcove.</summary>
    public static readonly float[] PumpHolds = [4.5f, 2, 6];
}
