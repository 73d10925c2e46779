/*
 * Plays the workshop's emergency steps: fitting the fuses, then breaking the glass and pulling the
 * lever.
 */
using Boxwick.Scenes.Level1_3D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>The moves in the workshop's emergency area.</summary>
internal sealed class EmergencyMoves(Player player) : WorksMoves(player)
{
    /// <summary>
    /// Needs three fuses in hand, two from EastMoves and one from SouthMoves. Slots count from 0,
    /// the names of the moves from 1.
    /// </summary>
    public IEnumerable<Move> FitTheFuses() =>
        Enumerable.Range(0, 3).Select(slot => In("Fuses", $"Fit fuse {slot + 1}", () =>
        {
            Player.Use(WorksItems.Fuse, on: $"fuse-slot-{slot}");
            Player.Pass(1.5f);
        }));

    public IEnumerable<Move> PullTheLever() =>
    [
        In("Lever", "Break the glass and pull the lever", () =>
        {
            for (var taps = 0; taps < 4; taps++)
            {
                Player.Tap("glass/pane");
                Player.Pass(0.5f);
            }
            // The four taps on the pane come first, since the lever is behind the glass.
            Player.Drag("emergency-lever", new Vector2(0, -260), seconds: 2);
            Player.Pass(3);
        }),
    ];
}
