/*
 * Lists the states of the cellar worth a picture and supplies them to LevelTour, the base class,
 * along with a round of the places themselves. Each sighting names a move, a place, the words that
 * describe what is seen there and, where needed, a wait in seconds. Moves and places are plain
 * text, and the move names are those that CellarClues uses too, so a change of wording in the
 * walkthrough has to be carried into both classes.
 */
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

internal sealed class CellarTour : LevelTour
{
    public override string Scene => SceneIds.FutureLevel2;

    /// <summary>
    /// With --sheet and no token, GalleryCommand plays the tour a second time as the butterfly and
    /// keeps just the stops named here. They must equal the stop names exactly: a place and its
    /// words joined by a space, so "Pump" and "after its first round" give "Pump after its first
    /// round". Reword a sighting below and its entry here must follow.
    /// </summary>
    public override IReadOnlySet<string> ByToken { get; } = new HashSet<string>
    {
        "Pump after its first round", "Radio playing", "Schoolboard in blood", "Controls in the snow", "Door with the box counting down",
        "ToothHatch with the nozzle's lesson",
    };

    protected override string OpeningEnds => "Go right to the machine";

    /// <summary>The tank with the soul in it and the room's lights.</summary>
    protected override Sighting Busiest => new("Set the power pattern", "Machine", "powered", Seconds: 2);

    /// <summary>
    /// Entries are grouped by subject and not by order of play: "Pull the blood in" stands ahead of
    /// "Chalk the board", which CellarClues places well before it. A move may occur several times,
    /// once for each place worth seeing after it, with a wait of its own: after "Set the power
    /// pattern" the machine is given 2 seconds and the controls 11.
    /// </summary>
    protected override Sighting[] Sightings { get; } =
    [
        new("Take the black cube from the box", "Box", "open"),
        new("Seat the black cube in the holder", "Switchboard", "with the cube"),
        new("Seat the black cube in the holder", "Machine", "with the cube seated"),
        new("Set the power pattern", "Machine", "powered", Seconds: 2),
        new("Set the power pattern", "Controls", "with the lever to pull", Seconds: 11),
        new("Pull the soul in", "Machine", "with the soul in the tank", Seconds: 2),
        new("Pull the tooth in", "Machine", "with the bones in the tank", Seconds: 4),
        new("Pull the blood in", "Machine", "with the blood in the tank", Seconds: 5),
        new("Answer symbol 4", "Machine", "with Tobrel alive in the tank", Seconds: 2),
        new("Break the tank", "Machine", "with the tank broken", Seconds: 2),
        new("Take the chalk", "Feeders", "with the tooth's inlet open", Seconds: 1),
        new("Turn the valve", "Feeders", "with the pump's hatch open", Seconds: 1.2f),
        new("Pump round 1", "Pump", "after its first round", Seconds: 0.5f),
        new("Pump round 8", "Feeders", "with the jug filled", Seconds: 1),
        new("Send the blood on", "Feeders", "with the blood sent on", Seconds: 0.2f),
        new("Break the tooth", "ToothHatch", "with the nozzle's lesson", Seconds: 7.5f),
        new("Suck up the pieces", "Controls", "with the tooth's switch to throw", Seconds: 9),
        new("Feed the flesh to the funnel", "Controls", "with the flesh's switch to throw", Seconds: 9),
        new("Send the blood on", "Controls", "with the blood's switch to throw", Seconds: 9),
        new("Pull the tooth in", "Door", "with the box counting down", Seconds: 8),
        new("Pull the tooth in", "Box", "counting down", Seconds: 8),
        new("Tune the radio to station 2", "Radio", "playing", Seconds: 1.75f),
        new("Tune the radio to station 2", "Bench", "playing"),
        new("Chalk the board", "Schoolboard", "revealed"),
        new("Ring the pictures of the insect's pollen", "Schoolboard", "with the hammer freed"),
        new("Ring the pictures of the insect's pollen", "Board", "with the pictures ringed"),
        new("Knock the hammer off the board", "Schoolboard", "with the hammer fallen"),
        new("Knock the hammer off the board", "Board", "with the hammer fallen"),
        new("Light the burner", "Bench", "with the burner lit"),
        new("Light the maze's three lamps", "Computer", "with the ear on its screen", Seconds: 2),
        new("Step back as the ear comes down", "Board", "with the computer sunk", Seconds: 3.5f),
        new("Chase the insect by the door and the board to the lockers", "Lockers", "with the key under the fallen cabinet"),
        new("Take the square key", "Board", "with the side table broken"),
        new("Open the rocking locker", "Lockers", "with Tobrel in the locker"),
        new("Look into Tobrel's pocket", "Pocket", "open"),
        new("Open the mask box", "MaskBox", "open"),
        new("Take the snow mask", "Lockers", "with Tobrel out of the locker"),
        new("Take the snow mask", "Tobrel", "waiting for a mask"),
        new("Put the deer mask on Tobrel", "Tobrel", "with the deer mask", Seconds: 2.5f),
        new("Read the blood on the board", "Schoolboard", "in blood"),
        new("Put the music mask on Tobrel", "Tobrel", "with the music mask", Seconds: 2.5f),
        new("Put the snow mask on Tobrel", "Tobrel", "with the snow mask", Seconds: 2.5f),
        new("Pull the lever in the snow", "Controls", "in the snow", Seconds: 2),
        new("Take the charged cube", "Tobrel", "waiting for the cube"),
        new("Give Tobrel the charged cube", "Tobrel", "holding the cube"),
        new("Hear Tobrel's six closing lines", "Cube", "in his hands"),
    ];

    /// <summary>
    /// Runs lazily: the player jumps to a place, its name is handed out, and the next jump waits
    /// until the caller asks for another stop, so the picture is taken while the player is still
    /// there.
    /// </summary>
    protected override IEnumerable<string> EveryPlace(Player player)
    {
        // The box is skipped in this round; it has its pictures through the sightings "open" and
        // "counting down".
        foreach (var view in Places().Where(view => view != "Box"))
            yield return JumpTo(player, view);
        // Reached once the caller asks for more after the last place. The returned name is
        // dropped, so this adds no stop and only leaves the player at the machine.
        JumpTo(player, "Machine");
    }
}
