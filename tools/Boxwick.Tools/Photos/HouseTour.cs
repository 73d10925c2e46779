/*
 * Plays the level's walkthrough through the base class and stops for pictures at the moves named
 * here. The base checks OpeningEnds and Sightings against each move's name once it has been
 * played, so a string that matches no move yields no stop and raises no error. EveryPlace
 * interrupts the walkthrough once, and the moves after it go on from where it leaves the camera.
 */
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

internal sealed class HouseTour : LevelTour
{
    /// <summary>
    /// Shared by Busiest and the DeviceWall sighting, so that the benchmark and the gallery reach
    /// the storm by the same move.
    /// </summary>
    private const string StormBegins = "Set the clock for the lightning";

    public override string Scene => SceneIds.PastLevel1;

    protected override string OpeningEnds => "Step back from the desk";

    /// <summary>The burning stove and candles, under the storm's bolts and full-screen flashes.</summary>
    protected override Sighting Busiest => new(StormBegins, "StoveWall", "in the storm");

    /// <summary>
    /// The walkthrough sets the order between moves; the order here counts only among entries with
    /// the same move. After "Take the pencil from the pocket" the camera goes to Coffin, waits the
    /// default second and yields "Coffin open", then does the same for Pocket. The last word is
    /// only a label, which nothing checks against the game.
    /// </summary>
    protected override Sighting[] Sightings { get; } =
    [
        new("Set the four bands", "SymbolBox", "open"),
        new("Light the stove", "Stove", "burning"),
        new("Step back into the smoke", "StoveWall", "in smoke", Seconds: 4),
        new("Set the clock for the wind", "DeskWall", "in the wind"),
        new("Set the clock for the wind", "Portrait", "broken", Seconds: 2.5f),
        new("Light the five wicks", "Candles", "melted"),
        new("Take the mask", "Cabinet", "unlocked"),
        new("Put the mask on Nelka", "DoorWall", "in snow"),
        new("Put the mask on Nelka", "EyeLock", "awake"),
        new("Take the pencil from the pocket", "Coffin", "open"),
        new("Take the pencil from the pocket", "Pocket", "open"),
        new("Set the seal in the altar", "Altar", "open", Seconds: 7),
        new("Spread the mouth", "Mouth", "spread"),
        new("Answer the book's questions", "AltarWall", "open"),
        new("Tear the third painting again", "Paintings", "torn"),
        new("Tear the third painting again", "DoorWall", "open"),
        new("Press the brooch", "Nelka", "bleeding", Seconds: 3.5f),
        new("Drag the strip aside", "Mirror", "open"),
        new("Pour the soup", "Soup", "served"),
        new("Rub with the swab", "Nose", "bleeding"),
        new("Knock the paper off its holder", "Device", "fed"),
        new("Unroll the paper and take its coin", "Paper", "unrolled"),
        new("Knock the vase over", "ClockWall", "with the broken vase"),
        new("Set up the queen", "Chess", "set up", Seconds: 2),
        new("Lay a coin on the other eye", "CoffinWall", "with the Vorrow", Seconds: 3),
        new("Tap the Vorrow as it climbs out", "StoveWall", "with the Vorrow", Seconds: 4),
        new("Tap the Vorrow at the stove", "DeskWall", "with the Vorrow", Seconds: 3),
        new("Tap the Vorrow at the stove", "Mirror", "with prints"),
        new("Read the Vorrow's dial", "Dial", "scorched"),
        new(StormBegins, "DeviceWall", "in the storm"),
        new("Hear the ghost out", "Ghost", "with the cube", Seconds: 2),
        new("Take the golden cube", "Ghost", "spent"),
        new("Hold the sender's button", "Device", "sending", Seconds: 6),
    ];

    protected override IEnumerable<string> EveryPlace(Player player)
    {
        foreach (var view in Places().Skip(1))
            yield return JumpTo(player, view);
        // The letter comes last, whatever its place in the list, because the camera must end where
        // the next move can start. JumpTo's own name is dropped for one that tells this stop
        // apart.
        JumpTo(player, "Letter");
        yield return "Letter open";
    }
}
