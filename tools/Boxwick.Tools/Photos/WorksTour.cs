/*
 * Plays the level's walkthrough through the base class, which stops after the moves named here and
 * shows the whole room once the opening ends. Names must match the walkthrough's moves exactly, or
 * their stops are silently left out.
 */
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

internal sealed class WorksTour : LevelTour
{
    private const string LeverPulled = "Break the glass and pull the lever";

    public override string Scene => SceneIds.FutureLevel1;

    protected override string OpeningEnds => "Set the four paintings";

    /// <summary>The whole room, with the fan turning, the pipe smoking and sparks all round.</summary>
    protected override Sighting Busiest => new(LeverPulled, "Room", "in sparks");

    /// <summary>
    /// Entries that share a move add up their waits: the boombox is shown a second after the
    /// cassette starts, and the mug at least four seconds after that.
    /// </summary>
    protected override Sighting[] Sightings { get; } =
    [
        new("Mount the battery", "Fan", "running", Seconds: 3),
        new("Wind the shutters open", "Peekhole", "open"),
        new("Set the rings to code 2", "Lens", "at the second code"),
        new("Set the switches for the floppy", "Switches", "with the floppy"),
        new("Watch the bone hatch open", "Teeth", "open"),
        new("Show slide 2", "Projector", "with a slide"),
        new("Print receipt 4", "Printer", "with the last receipt"),
        new("Confirm BLOOD", "Terminal", "at the doors"),
        new("Play the cassette", "Boombox", "playing"),
        new("Play the cassette", "Mug", "tipped", Seconds: 4),
        new("Unscrew the cover", "ChessBoard", "uncovered"),
        new("Answer the queen", "ChessWide", "won", Seconds: 4),
        new("Raise the alarm", "Room", "in the alarm", Seconds: 3.5f),
        new("Fit fuse 2", "Fuses", "with two in"),
        new(LeverPulled, "Lever", "pulled"),
    ];

    protected override IEnumerable<string> EveryPlace(Player player)
    {
        // AllRound turns the overview in eight steps of 45 degrees, so the camera goes there
        // first. EveryNode comes last because it returns to the room and shuts the nodes it
        // opened, ready for the next move.
        player.GoTo("Room");
        foreach (var stop in AllRound(player, from: Side.West).Concat(EveryNode(player)))
            yield return stop;
    }
}
