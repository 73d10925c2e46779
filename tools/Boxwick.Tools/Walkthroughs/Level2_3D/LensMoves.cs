/*
 * Builds three moves for the lens niche that depend on their order: the panels part, the holder
 * turns, and the lens is taken last, with a pause after each of the first two.
 */
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The lens niche on the north side, which gives its lens at any time.</summary>
internal sealed class LensMoves(Player player) : CabinetMoves(player)
{
    public IEnumerable<Move> TakeTheLens() =>
    [
        In("LensNiche", "Slide the lens niche's panels apart", () =>
        {
            Player.SlideTo("lens-panel-left", 1);
            Player.SlideTo("lens-panel-right", 1);
            Player.Pass(1.2f);
        }),
        In("LensNiche", "Turn the lens holder half round", () =>
        {
            Player.TurnTo("lens-holder", 190);
            Player.Pass(0.5f);
        }),
        In("LensNiche", "Take the lens", () => Player.Take(CabinetItems.Lens)),
    ];
}
