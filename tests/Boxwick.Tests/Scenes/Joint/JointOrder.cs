/*
 * Sets out, for each of two chapters, the turns in which the Past's and the Future's walkthroughs
 * are woven together. JointWalk plays a list from top to bottom: a Moves turn plays named moves on
 * one side, and a Say turn holds that side until a clue has been legible on its screen long
 * enough. The names must match the walkthroughs' moves and the clue tables letter for letter, or
 * the walk stops with a StuckException. Across the sides the order matters too: a clue not yet
 * read on one screen when the other side's lock opens is noted as a fault.
 */
namespace Boxwick.Tests.Scenes.Joint;

/// <summary>The order in which two players get through each chapter together, told in the moves of the two walkthroughs.</summary>
internal static class JointOrder
{
    /// <summary>
    /// Each read builds the whole list anew, with the loops spread out, so turn numbers in a
    /// StuckException count every turn inside them. The three rounds of rings, of four turns each,
    /// take up twelve numbers. Pointers run one ahead of codes: pointers 1 are told before the
    /// loop, round 1 ends with pointers 2, and round 3 ends with pointers 4, just before the
    /// Future's last code. In the same way the king's square 5 is told after the four chess rounds,
    /// before the Future answers the queen. The sixth slide's answer has a move name of its own.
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
        SayFuture("the plate's symbols", from: "Plate"),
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
    /// The Future's dials pace this chapter: dials 1 to 5 are each told before the Past opens the
    /// peekhole of the same number, so a relic's or mask's moves can't slide past the peekhole that
    /// follows them. Inside a loop, who speaks first matters. For the radio and the pump the Past
    /// tells, the Future acts and tells, and the Past acts; for the lab the Future tells a code
    /// first, the Past prints the page and tells the pours, and only then does the Future pass the
    /// test. The pump's eight rounds of four turns make 32 turns.
    /// </summary>
    public static IEnumerable<Turn> Chapter2 =>
    [
        // The soul.
        Future("Read Nelka's note"),
        SayFuture("the note's code"),
        Past("Open the line"),
        SayPast("the power grid"),
        Future("Take the black cube from the box", "Step back to the door", "Go right to the machine", "Seat the black cube in the holder"),
        Future("Set the power pattern", "Pull the soul in"),
        SayFuture("the dials 1"),
        Past("Peekhole: open peekhole 1", "Take the WindingKey from the carousel"),

        // The bone.
        Past("Fit the winding key", "Wind the piano open"),
        .. Enumerable.Range(1, 4).SelectMany(station => (Turn[])
        [
            SayPast($"station {station}"),
            Future($"Tune the radio to station {station}"),
            SayFuture($"melody {station}"),
            Past($"Play melody {station}"),
        ]),
        Past("Take the tooth key", "Fit the tooth key", "Turn the tooth key"),
        SayPast("the tooth plate"),
        Future("Set the tooth hatch's sliders", "Take the chalk", "Chalk the board"),
        SayFuture("the board's code"),
        Past("Print the insect's page", "Follow the insect to its three patches of pollen"),
        SayPast("the pollen 1", from: "Piano"),
        SayPast("the pollen 2", from: "GearPanel"),
        SayPast("the pollen 3", from: "PumpClosed"),
        Future("Ring the pictures of the insect's pollen", "Knock the hammer off the board", "Take the hammer"),
        Future("Put the hammer on the tooth", "Break the tooth", "Suck up the pieces", "Pull the tooth in"),
        SayFuture("the dials 2"),
        Past("Peekhole: open peekhole 2", "Take the Screwdriver from the carousel"),

        // The flesh.
        Past("Undo the gear panel's bolts"),
        Future("Knock twice on the skirting board", "Take the round key", "Put the round key in the left locker", "Turn the round key"),
        Future("Take the scalpel from the jacket", "Start the computer"),
        SayFuture("the carvings"),
        Past("Take the gear behind the acorn", "Take the gear behind the anchor", "Take the gear behind the crown", "Set the gears", "Turn the crank"),
        Past("Punch the doll until it falls", "Take the hooked ear", "Hang the ear on the hook", "Crank the ear up and away"),
        SayFuture("the computer's sliders"),
        Past("Set the ear sliders to the computer's code"),
        SayPast("the login arrows"),
        Future("Log in"),
        SayFuture("the maze's code"),
        Past("Print the maze"),
        SayPast("the maze"),
        Future("Light the maze's three lamps", "Step back as the ear comes down", "Cut the pimple off the ear"),
        Future("Count the box down with three taps", "Take the filter", "Put the filter in the coffee machine"),
        Future("Brew the coffee", "Take the coffee", "Take the empty glass from the drawer", "Open the fountain and fill the glass"),
        Future("Put the water, the flesh and the coffee on the bench", "Light the burner"),
        .. Enumerable.Range(1, 4).SelectMany(test => (Turn[])
        [
            SayFuture($"lab code {test}", from: "Lab"),
            Past($"Print lab page {test}"),
            SayPast($"the pours {test}"),
            Future($"Pass test {test}"),
        ]),
        SayFuture("the lab's last code"),
        Past("Print the lab's last picture"),
        Future("Feed the flesh to the funnel", "Pull the flesh in"),
        SayFuture("the dials 3"),
        Past("Peekhole: open peekhole 3", "Take the GlassStraw from the carousel"),

        // The blood.
        Past("Slide the lens niche's panels apart", "Turn the lens holder half round", "Take the lens"),
        Past("Straw: fit the glass straw", "Straw: crank the blood up", "Pump: pull the lever"),
        Future("Open the vent and let the insect out", "Chase the insect by the door and the board to the lockers", "Take the square key"),
        Future("Put the square key in the right locker's door", "Turn the square key", "Take the valve wheel", "Fit the valve wheel", "Turn the valve"),
        // The four scraps of music, the last in the locker just opened, for the Past who would find the piano's secret.
        SayFuture("scrap 1", from: "Peephole"),
        SayFuture("scrap 2", from: "Radio"),
        SayFuture("scrap 3", from: "Fountain"),
        SayFuture("scrap 4", from: "RightInside"),
        // Beside it, the three cards for the alcove, which the Past works once the microscope is open.
        SayFuture("the sand-glasses"),
        SayFuture("the valves and slides"),
        SayFuture("the weathervanes"),
        Past("Pump: switch on"),
        Future("Switch the pump on"),
        .. Enumerable.Range(1, 8).SelectMany(round => (Turn[])
        [
            SayPast($"the pump's shape {round}"),
            Future($"Pump round {round}"),
            SayFuture($"the pump's animal {round}"),
            Past($"Pump: round {round}"),
        ]),
        Future("Send the blood on", "Pull the blood in"),
        Past("Microscope: open it with the valve, the crank and the button", "Microscope: from the knob to the strongest glass"),
        SayFuture("the dials 4"),
        Past("Peekhole: open peekhole 4", "Take the CapHandle from the carousel", "Telescope: fit the cap handle", "Telescope: turn the cap"),

        // The memories.
        Future("Tap the haze on the screen"),
        Past("Telescope: sight the four symbols"),
        .. Enumerable.Range(1, 4).SelectMany(symbol => (Turn[])[SayPast($"sight {symbol}"), Future($"Answer symbol {symbol}")]),
        Future("Crack the tank's glass", "Break the tank", "Set Tobrel crawling", "Open the rocking locker", "Hear Tobrel's five lines", "Look into Tobrel's pocket"),
        SayFuture("the pocket's code"),
        Past("Let go of the peeking soul", "Print the end text"),
        SayPast("the end text"),
        Past("Lens door: leave the printer and see it blow open", "Window: tap the insect"),
        Future("Ring the pictures of the end text", "Knock the key off the board", "Take the key", "Unlock the mask box", "Open the mask box"),
        SayFuture("the lid's gems"),
        Future("Take the deer mask", "Take the music mask", "Take the snow mask"),

        // The masks.
        Future("Put the deer mask on Tobrel", "Read the blood on the board"),
        SayFuture("the blood sliders"),
        Future("Take the deer mask off"),
        Past("Set the ear sliders to the blood on the board", "Take the red gem from the turning box"),
        Future("Put the music mask on Tobrel", "Read the silent radio"),
        SayFuture("the family's tune"),
        Future("Take the music mask off"),
        Past("Play the family's tune", "Take the orange gem"),
        Future("Put the snow mask on Tobrel", "Pull the lever in the snow"),
        SayFuture("the dials 5"),
        Future("Take the snow mask off"),
        Past("Peekhole: open peekhole 5", "Take the Diamond from the carousel", "Set the diamond on the needle", "Press the needle home", "Take the white gem"),

        // The two cubes: the Past holds the golden one into the end while the Future reads its grid out.
        Past("Window: seat the gems and hold the golden cube"),
        SayPast("the golden cube's grid"),
        Future("Set the golden cube's pattern", "Take the charged cube", "Give Tobrel the charged cube", "Hear Tobrel's six closing lines"),
        Future("Hold the cube for five seconds"),
    ];

    /// <summary>
    /// Moves for the Past, played in the order given, each name being checked against the first
    /// move left in that side's walkthrough. Ways aside that come before it are played without
    /// being named here, but any other move left out stops the walk. After the letter's clasp and
    /// ribbon, for example, naming "Take the matchbox" fails, because "Set the box's switches" is
    /// still next. A move is dropped from the list once played, so a name can't be used again
    /// unless the walkthrough holds it again further on.
    /// </summary>
    public static Moves Past(params string[] moves) => new(Era.Past, moves);

    /// <summary>
    /// Moves for the Future, matched as the Past's are. One turn plays its moves with no turn of
    /// the partner between them, so split it wherever the partner has to act or tell something
    /// first: "Show slide 1" stands alone because the Past must answer question 1 before slide 2.
    /// Two Future turns in a row play just as one longer turn would, and differ only in the number
    /// that an error gives. A move added to either walkthrough must be named in the chapter's list
    /// as well, unless it is a way aside, because a full play ends by refusing any that are left
    /// over.
    /// </summary>
    public static Moves Future(params string[] moves) => new(Era.Future, moves);

    /// <summary>
    /// A clue on the Past's own screen, looked up by name in the Past's table; a name found only in
    /// the Future's table stops the walk. The side waits, for a limited time, until the clue's
    /// legible moments add up to ReadingSeconds. Moments seen during earlier moves count, so a clue
    /// already read passes at once, even if it has since left the screen. If the clue has a word,
    /// that word is then stored under the clue's name in the Future player's Told, which is why the
    /// telling belongs before the move that uses it.
    /// </summary>
    public static Say SayPast(string clue, string? from = null) => new(Era.Past, clue, from);

    /// <summary>
    /// The same for a clue on the Future's screen, whose word goes to the Past's player. Give a
    /// place in "from" when the last move leaves the player where the clue can't be read: the
    /// flaps' symbols are told from where the player stands, but the plate's symbols need a walk to
    /// "Plate" first. The telling doesn't lead the player back, so the side's next move starts from
    /// that place. Numbered clues such as "lab code 1" and "lab code 2" keep separate entries in
    /// Told, while telling one name twice overwrites its word.
    /// </summary>
    public static Say SayFuture(string clue, string? from = null) => new(Era.Future, clue, from);
}
