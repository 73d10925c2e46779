using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The cellar in the other orders that it allows, which are those of the three masks.</summary>
internal static class CellarOrders
{
    // Each mask is worn, its clue looked at and the mask taken off in one go.
    private static readonly string[] Snow = ["Put the snow mask on Tobrel", "Pull the lever in the snow", "Take the snow mask off"];

    private static readonly string[] Music = ["Put the music mask on Tobrel", "Read the silent radio", "Take the music mask off"];

    public static IReadOnlyList<Reordered> All { get; } =
    [
        new(new CellarWalkthrough(), "snow mask, music, deer",
            (Snow, "Put the deer mask on Tobrel"),
            (Music, "Put the deer mask on Tobrel")),
        new(new CellarWalkthrough(), "music mask, deer, snow", (Music, "Put the deer mask on Tobrel")),
    ];
}
