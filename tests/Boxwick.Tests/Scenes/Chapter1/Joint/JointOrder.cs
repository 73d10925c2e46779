/*
 * Lays out one playing of the chapter as a single sequence of turns for two players, one in each
 * era. A turn is either a run of moves by one side or a clue that one side tells the other. The
 * list is built from four small helpers, which fix the era so that the script reads as a dialogue.
 * Its order carries the dependencies: a clue stands after the moves that bring its teller to it
 * and before the other side's move that uses it.
 */
namespace Boxwick.Tests.Scenes.Chapter1.Joint;

/// <summary>The order in which two players get through chapter 1 together, told in the moves of the two walkthroughs.</summary>
internal static class JointOrder
{
    /// <summary>
    /// Each read builds the sequence anew. The rounds that repeat are spread in from ranges, and
    /// their edges need care when changed. The door's pointers 1 are told before the loop, since
    /// round 1 already sets code 1; each round then tells the next pointers, so round 3 tells
    /// pointers 4, which serve the last code after the loop. In the same way the king's squares 1
    /// to 4 are told inside the chess loop and square 5 after it. The sixth slide ends with a move
    /// of another name, hence the condition on the slide's number.
    /// </summary>
    public static IEnumerable<Turn> Chapter1 =>
    [
        // The letter and the box.
        Future("Switch the power on", "Read the intro"),
        Past("Open the letter's clasp", "Pull the ribbon off the letter"),
        SayPast("the letter's year"),
        Future("Enter the letter's year"),
        SayFuture("the box's pattern"),
        Past("Set the box's switches", "Take the matchbox", "Step back from the desk"),
        Future("Say that the box is open", "Open the matchbox", "Take the match", "Fit the match", "Turn the knob"),

        // Fire and wind.
        SayPast("the four frames", from: "ClockWall"),
        Future("Set the four paintings"),
        SayFuture("the flaps' symbols"),
        Past("Set the four bands", "Take the coal", "Take the pot", "Put the pot on the hob", "Put the coal in the grate", "Light the stove"),
        SayPast("the red flames"),
        Past("Take the soup", "Step back into the smoke"),
        Future("Set the sliders to the red flames", "Take the battery", "Mount the battery"),
        SayFuture("clock time 1"),
        Future("Let the sheet blow away", "Take the key", "Take the slide", "Put the key in the peekhole", "Wind the shutters open"),
        Past("Set the clock for the wind", "Take the square key"),
        Past("Unlock the square drawer", "Take the drawer's candle", "Take the lantern's candle", "Place the first candle", "Place the second candle"),
        Past("Light the five wicks", "Take the round key", "Unlock the round drawer", "Take the mask"),

        // The inner door.
        Past("Put the mask on Nelka"),
        SayPast("the door's pointers 1", from: "EyeLock"),
        .. Enumerable.Range(1, 3).SelectMany(code => (Turn[])
        [
            Future($"Set the rings to code {code}"),
            SayFuture($"the lens' panes {code}"),
            Past($"Clear the panes of stage {code}"),
            SayPast($"the door's pointers {code + 1}"),
        ]),
        Past("Open the inner door"),
        Future("Set the last code and look at Nelka", "Shoo the mouse off the switches"),

        // The coffin.
        SayPast("the rack's keys", from: "CoffinWall"),
        Future("Set the switches for the floppy", "Take the yellow floppy", "Push the yellow floppy in"),
        SayFuture("the lid's pattern"),
        Past("Spell the word on the coffin", "Slide the lid off and take the seal", "Take the pencil from the pocket"),
        SayPast("the pocket's letters"),
        Future("Enter the four letters"),
        Past("Set the seal in the altar"),

        // Three relics.
        Past("Pull the first flap's slider", "Take the spreader", "Spread the mouth"),
        Future("Choose BONE", "Watch the bone hatch open"),
        .. Enumerable.Range(1, 5).SelectMany(tooth => (Turn[])
        [
            SayFuture($"sunk tooth {tooth}"),
            Past($"Press upper tooth {tooth}"),
            SayPast($"wobbling tooth {tooth}"),
            Future($"Press lower tooth {tooth}"),
        ]),
        Future("Confirm BONE", "Choose FLESH", "Put the slide in the projector"),
        Past("Take the book", "Lay the book on the lectern"),
        .. Enumerable.Range(1, 6).SelectMany(slide => (Turn[])
        [
            Future($"Show slide {slide}"),
            SayFuture($"slide {slide}"),
            Past(slide < 6 ? $"Answer question {slide}" : "Answer the book's questions"),
        ]),
        Past("Take the shears", "Cut the ear", "Take the ear"),
        Future("Confirm FLESH", "Choose BLOOD"),
        SayPast("receipt I"),
        Future("Print receipt 1"),
        Past("Tear the third painting", "Tear the third painting again"),
        SayPast("receipt II"),
        Future("Print receipt 2"),
        Past("Press the brooch"),
        SayPast("receipt III"),
        Future("Print receipt 3"),
        Past("Lift the mirror's corner"),
        SayPast("receipt IV"),
        Past("Drag the strip aside", "Take the spoon"),
        Future("Print receipt 4"),
        Past("Pour the soup", "Spoon up the soup", "Take the gem", "Set the gem in the altar", "Take the bottle and the swab"),
        Past("Put the swab in the nose", "Rub with the swab", "Catch the drop"),
        Future("Confirm BLOOD"),

        // Music and chess.
        Past("Feed the sender the ear", "Feed the sender the blood", "Feed the sender the tooth", "Knock the paper off its holder"),
        Past("Unroll the paper and take its coin"),
        SayPast("the paper's year"),
        Future("Enter the paper's year", "Take the cassette", "Play the cassette"),
        SayFuture("clock time 2"),
        Past("Set the clock for the vase", "Knock the vase over", "Take the clover key", "Unlock the clover drawer", "Take the queen"),
        Past("Take the king", "Set up the king", "Set up the queen"),
        Future("Take the screwdriver", "Unscrew the cover"),
        .. Enumerable.Range(1, 4).SelectMany(move => (Turn[])
        [
            SayPast($"the king's square {move}"),
            Future($"Make king move {move}"),
            SayFuture($"the queen's square {move}"),
            Past($"Make queen move {move}"),
        ]),
        SayPast("the king's square 5"),
        Past("Take the coin from the tray"),
        Future("Answer the queen"),

        // The alarm.
        Future("Take the blue floppy", "Eject the yellow floppy", "Push the blue floppy in", "Raise the alarm"),
        Past("Lay a coin on one eye", "Lay a coin on the other eye", "Tap the Vorrow as it sits up", "Tap the Vorrow as it climbs out"),
        SayPast("the blue flames", from: "Stove"),
        Past("Tap the Vorrow at the stove"),
        SayPast("the fingerprints", from: "Mirror"),
        Past("Tap the Vorrow at the table", "Read the Vorrow's dial"),
        SayPast("the scorched dial"),
        Future("Set the sliders to the blue flames", "Take the sliders' fuse", "Make sure that the mouse is not back"),
        Future("Set the switches for the fuse", "Take the switches' fuse", "Call the Vorrow and drive it off", "Take the peekhole's fuse"),
        Future("Fit fuse 1", "Fit fuse 2", "Fit fuse 3", "Break the glass and pull the lever"),
        SayFuture("clock time 3"),

        // The endings.
        Past("Set the clock for the lightning", "Hear the ghost out", "Take the golden cube", "Put the cube in the sender"),
        SayPast("the key to hold"),
        Future("Hold the last key"),
        Past("Hold the sender's button"),
    ];

    /// <summary>
    /// A run of moves for the player in the past, played in the order given. The names are those of
    /// the walkthrough's moves, so renaming a move there means renaming it here too. Neighbouring
    /// calls for the same era are separate turns and only keep the lines short.
    /// </summary>
    public static Moves Past(params string[] moves) => new(Era.Past, moves);

    /// <summary>
    /// The same for the player in the future. Where a move needs something from the past, its clue
    /// has to come earlier in the list: "Enter the letter's year" follows the past's telling of
    /// that year.
    /// </summary>
    public static Moves Future(params string[] moves) => new(Era.Future, moves);

    /// <summary>
    /// The past tells the future a clue. The optional place names where the clue is read, and it is
    /// given where the moves just before leave the player elsewhere, as with the blue flames, told
    /// from "Stove" after the coins are laid on the eyes.
    /// </summary>
    public static Say SayPast(string clue, string? from = null) => new(Era.Past, clue, from);

    /// <summary>
    /// The future tells the past a clue, such as the box's pattern before the past sets the box's
    /// switches. The list gives no place in these calls, so the place stays null.
    /// </summary>
    public static Say SayFuture(string clue, string? from = null) => new(Era.Future, clue, from);
}
