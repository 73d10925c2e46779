/*
 * Plays the steps at the desk, the clock, the paintings, the mirror, the soup and the paper.
 * HouseWalkthrough spreads these groups over the whole run, since many of them wait for items from
 * the stove or the altar. The clock is set three times, with the entries of Clues.Times in order:
 * wind, vase, lightning.
 */
using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_2D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>The moves at the desk wall and the clock wall.</summary>
internal sealed class ParlourMoves(Player player) : HouseMoves(player)
{
    /// <summary>
    /// These moves change no view before they act, so they count on the player being at the desk
    /// already, as at the start of the run. The last one steps back to the wall, where the other
    /// groups can find their way.
    /// </summary>
    public IEnumerable<Move> OpenTheLetterAndBox() =>
    [
        new("Open the letter's clasp", () => Player.Tap("closed-letter/clasp")),
        new("Pull the ribbon off the letter", () => Player.SlideTo("closed-letter/ribbon", 1)),
        new("Set the box's switches", () => FlipSwitches(Clues.BoxSwitches)),
        new("Take the matchbox", () => Player.Take(HouseItems.Matchbox)),
        new("Step back from the desk", () => Player.GoTo("DeskWall")),
    ];

    public IEnumerable<Move> TakeThePot() => [In("Soup", "Take the pot", () => Player.Take(HouseItems.Pot))];

    public IEnumerable<Move> RaiseTheWind() =>
    [
        new("Set the clock for the wind", () => SetClock(Clues.Times[0])),
        In("Portrait", "Take the square key", () => Player.Take(HouseItems.SquareKey)),
    ];

    /// <summary>
    /// Two tears need two moves; their names share a beginning, by which HouseOrders moves both
    /// together.
    /// </summary>
    public IEnumerable<Move> TearThePainting() =>
    [
        In("Paintings", "Tear the third painting", TapThirdPainting),
        In("Paintings", "Tear the third painting again", TapThirdPainting),
    ];

    public IEnumerable<Move> FindTheSpoon() =>
    [
        In("Mirror", "Lift the mirror's corner", () => Player.Tap("mirror/corner")),
        In("Mirror", "Drag the strip aside", () => Player.SlideTo("strip-holder/strip", 1)),
        In("Mirror", "Take the spoon", () => Player.Take(HouseItems.Spoon)),
    ];

    /// <summary>
    /// Needs the soup from the stove and the spoon from FindTheSpoon. The target changes from Bowl
    /// to Bowl1 once the soup is poured.
    /// </summary>
    public IEnumerable<Move> EatTheSoup() =>
    [
        In("Soup", "Pour the soup", () => Player.Use(HouseItems.Soup, on: "soup/Bowl")),
        In("Soup", "Spoon up the soup", () => Player.Use(HouseItems.Spoon, on: "soup/Bowl1")),
        In("Soup", "Take the gem", () => Player.Take(HouseItems.Gem)),
    ];

    public IEnumerable<Move> ReadThePaper() =>
    [
        In("Paper", "Unroll the paper and take its coin", () =>
        {
            Player.SlideTo("Paper/Art/paper/roll", 1);
            Player.Take(HouseItems.Coin);
        }),
    ];

    public IEnumerable<Move> BreakTheVase() =>
    [
        new("Set the clock for the vase", () => SetClock(Clues.Times[1])),
        In("ClockWall", "Knock the vase over", () => Player.Tap("vase-holder")),
        In("ClockWall", "Take the clover key", () => Player.Take(HouseItems.CloverKey)),
    ];

    public IEnumerable<Move> CallTheLightning() => [new("Set the clock for the lightning", () => SetClock(Clues.Times[2]))];

    public void FlipSwitches(int[] switches)
    {
        foreach (var index in switches)
            Player.Tap($"shut-box/switch-{index}");
    }

    /// <summary>Reads the clock, and winds it the shorter way to that time.</summary>
    public void SetClock(ClockTime time)
    {
        Player.GoTo("Clock");
        var hand = Find.First<ClockRotateInteractable>()!;
        // Degrees of the minute hand, a full turn to the hour, counted downwards as time goes on:
        // 3:15 gives -(1080 + 90) = -1170.
        var wanted = -(time.Hour * 360 + time.Minute * 6);
        // Twelve hours are 4320 degrees, and the remainder lies between -2160 and 2160, so the
        // hand goes at most six hours either way. From 0 to 9:00 the gap of -3240 becomes 1080,
        // three hours back instead of nine forward.
        Player.Circle(hand.Entity.Path, MathF.IEEERemainder(wanted - hand.GetCurrentRotation(), 12 * 360));
        Player.Pass(1);
    }

    /// <summary>
    /// Index 2 is the third painting; whatever is not the crow there is taken for the tree.
    /// </summary>
    private void TapThirdPainting() =>
        Player.Tap(Clues.Paintings[2] == Painting.Crow ? "paintings/paintings/crow" : "paintings/paintings/tree");
}
