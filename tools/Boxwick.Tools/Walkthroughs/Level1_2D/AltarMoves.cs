using Boxwick.Game.Levels.Level1_2D.Altar;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_2D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>The moves in the house's altar area.</summary>
internal sealed class AltarMoves(Player player) : HouseMoves(player)
{
    public IEnumerable<Move> OpenTheAltar() => [In("Altar", "Set the seal in the altar", () => Player.Use(HouseItems.Seal, on: "left-door/seal"))];

    public IEnumerable<Move> TakeTheSpreader() =>
    [
        In("Altar", "Pull the first flap's slider", () => Player.SlideTo("altar/shrine/slider", 1)),
        In("Altar", "Take the spreader", () => Player.Take(HouseItems.Spreader)),
    ];

    public IEnumerable<Move> AnswerTheBook() =>
    [
        In("DeviceWall", "Take the book", () => Player.Take(HouseItems.Book)),
        In("Altar", "Lay the book on the lectern", () => Player.Use(HouseItems.Book, on: "altar/lectern/book-rest")),
        In("Book", "Answer the book's questions", () =>
        {
            foreach (var answer in Clues.BookAnswers)
            {
                TurnPage();
                Tick(answer);
            }
        }),
        In("Altar", "Take the shears", () => Player.Take(HouseItems.Shears)),
    ];

    public IEnumerable<Move> TradeTheGemForTheBottle() =>
    [
        In("Altar", "Set the gem in the altar", () => Player.Use(HouseItems.Gem, on: "altar/shrine/gem-socket")),
        In("Altar", "Take the bottle and the swab", () => Player.Take(HouseItems.Bottle)),
    ];

    public IEnumerable<Move> FeedTheDevice() => [];

    public IEnumerable<Move> SendTheCube() => [];

    /// <summary>Drags a leaf over by its outer margin.</summary>
    public void TurnPage(bool forward = true)
    {
        var (from, by) = forward ? (0.76f, -0.3f) : (0.12f, 0.3f);
        Player.DragFrom(Screen.Size * new Vector2(from, 0.5f), Screen.Size * new Vector2(by, 0));
        Player.Pass(0.5f);
    }

    public void Tick(int answer)
    {
        Player.Use(HouseItems.Pencil, on: $"page-{Book2DInteractable.instance.Page}/right/tick-{answer}");
        Player.Pass(0.7f);
    }
}
