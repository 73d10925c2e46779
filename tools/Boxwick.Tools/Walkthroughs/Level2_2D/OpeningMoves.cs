using Boxwick.Scenes.Level2_2D.Opening;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The moves at the box on the table: the note, the cube, and the first steps about the cellar.</summary>
internal sealed class OpeningMoves(Player player) : CellarMoves(player)
{
    public IEnumerable<Move> TakeTheBlackCube() =>
    [
        In("Paper", "Read Nelka's note", () => Player.Pass(1)),
        // The box opens once the note has been read and put down, which the game keeps only while it runs.
        In("Box", "Take the black cube from the box", () => Player.Take(OpeningItems.BlackCube)) with { FollowsOn = true },
        new("Step back to the door", () => Player.GoTo("Door")),
        new("Go right to the machine", () => Player.GoTo("Machine")),
    ];

    /// <summary>Once the tooth is in the machine, three taps count the box down; it bursts and leaves the filter.</summary>
    public IEnumerable<Move> BlowUpTheBox() =>
    [
        In("Box", "Count the box down with three taps", () =>
        {
            for (var tap = 0; tap < 3; tap++)
            {
                Player.Tap("Box/Art/box/box");
                Player.Pass(0.6f);
            }
            Player.Pass(1.5f);
        }),
        In("Box", "Take the filter", () => Player.Take(OpeningItems.Filter)),
    ];
}
