/*
 * Plays the steps at the altar, the book, the sender and the ghost, grouped into named moves that
 * HouseWalkthrough strings together. Building a group performs nothing in the game; the taps and
 * drags run later, when a move is played. The groups lean on things won elsewhere: the seal,
 * pencil, ear, blood and tooth come from the coffin's moves and the gem from the parlour's, so
 * those must have been played first.
 */
using Boxwick.Game.Levels.Level1_2D.Altar;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_2D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>The moves in the house's altar area.</summary>
internal sealed class AltarMoves(Player player) : HouseMoves(player)
{
    private const int GhostLines = 3;

    public IEnumerable<Move> OpenTheAltar() =>
        [In("Altar", "Set the seal in the altar", () => Player.Use(HouseItems.Seal, on: "left-door/seal"))];

    public IEnumerable<Move> TakeTheSpreader() =>
    [
        In("Altar", "Pull the first flap's slider", () => Player.SlideTo("altar/shrine/slider", 1)),
        In("Altar", "Take the spreader", () => Player.Take(HouseItems.Spreader)),
    ];

    /// <summary>
    /// The ticks need the pencil from the coffin's pocket. Each question turns one leaf and then
    /// ticks on the page it finds there, so the questions depend on being played in order and once
    /// each.
    /// </summary>
    public IEnumerable<Move> AnswerTheBook() =>
    [
        In("DeviceWall", "Take the book", () => Player.Take(HouseItems.Book)),
        In("Altar", "Lay the book on the lectern", () => Player.Use(HouseItems.Book, on: "altar/lectern/book-rest")),
        .. InTurns("Book", Clues.BookAnswers.Length, question => $"Answer question {question}", question =>
        {
            TurnPage();
            Tick(Clues.BookAnswers[question]);
        }, last: "Answer the book's questions"),
        In("Altar", "Take the shears", () => Player.Take(HouseItems.Shears)),
    ];

    public IEnumerable<Move> TradeTheGemForTheBottle() =>
    [
        In("Altar", "Set the gem in the altar", () => Player.Use(HouseItems.Gem, on: "altar/shrine/gem-socket")),
        In("Altar", "Take the bottle and the swab", () => Player.Take(HouseItems.Bottle)),
    ];

    /// <summary>
    /// HouseOrders picks out the three feeding moves by their names, so a name changed here has to
    /// change there too.
    /// </summary>
    public IEnumerable<Move> FeedTheDevice() =>
    [
        In("Device", "Feed the sender the ear", () => Player.Use(HouseItems.Ear, on: "device/sender/cups/ear")),
        In("Device", "Feed the sender the blood", () => Player.Use(HouseItems.Blood, on: "device/sender/cups/blood")),
        In("Device", "Feed the sender the tooth", () => Player.Use(HouseItems.Tooth, on: "device/sender/cups/tooth")),
        In("Device", "Knock the paper off its holder", () => Player.Tap("device/sender/holder-holder/holder")),
    ];

    public IEnumerable<Move> SendTheCube() =>
    [
        In("Ghost", "Hear the ghost out", () =>
        {
            // Taps four times, one more than GhostLines, and lets the text vanish after each tap,
            // so that the next one does not land on a line still showing.
            for (var tap = 0; tap < GhostLines + 1; tap++)
            {
                Player.Tap("Art/ghost/ghost");
                Player.WaitFor("the line to end", () => UISpaceText.instance.textShowing is null);
            }
        }),
        In("Ghost", "Take the golden cube", () => Player.Take(HouseItems.GoldenCube)),
        In("Device", "Put the cube in the sender", () => Player.Use(HouseItems.GoldenCube, on: "device/sender/slot")),
        new("Hold the sender's button", () => HoldButton(seconds: 5.5f)),
    ];

    public void HoldButton(float seconds) => Player.Hold("device/sender/envelope-holder/envelope/button", seconds);

    /// <summary>Drags a leaf over by its outer margin.</summary>
    public void TurnPage(bool forward = true)
    {
        // Shares of the screen's width: forward drags from 0.76 to 0.46, back from 0.12 to 0.42.
        // On a screen 1000 wide, forward starts at 760 and moves by -300.
        var (from, by) = forward ? (0.76f, -0.3f) : (0.12f, 0.3f);
        Player.DragFrom(Screen.Size * new Vector2(from, 0.5f), Screen.Size * new Vector2(by, 0));
        Player.Pass(0.5f);
    }

    /// <summary>
    /// The page number is read at the moment of the tick, so the leaf must have been turned and
    /// have come to rest before this is called.
    /// </summary>
    public void Tick(int answer)
    {
        Player.Use(HouseItems.Pencil, on: $"page-{Book2DInteractable.instance.Page}/right/tick-{answer}");
        Player.Pass(0.7f);
    }
}
