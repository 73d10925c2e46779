/*
 * Builds the album's close-up: a title page and question pages that turn as one
 * Book2DInteractable. Question fills a page with its texts and gives it a PencilPuzzle of its own,
 * whose tick boxes come from Box. Build then returns the BookPuzzle, which holds the way in from
 * the altar and the open and shut books in the three views.
 */
using Boxwick.Game.Levels.Level1_2D.Altar;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Altar;

/// <summary>Tobrel's album: a title page, and a question about each of the six slides that the Future can project.</summary>
internal static class QuestionBook
{
    /// <summary>
    /// The tick mask and the ticks must share this channel, or the mask would not apply to them.
    /// </summary>
    private const int TickChannel = 5;

    /// <summary>
    /// The order is a rule: a day's place sets its page, number, puzzle id and answer. "ferry" at
    /// index 2 goes on pages[3], is numbered 3 and takes Clues.BookAnswers[2].
    /// </summary>
    private static readonly string[] Days = ["workshop", "picnic", "ferry", "fair", "orchard", "station"];

    public static BookPuzzle Build(House house, Piece altar, Piece wall)
    {
        var view = house.Book.Place("past/altar/book");
        view["tick-mask"].AsStencil(TickChannel);
        view["tick-mask"].Hidden();
        view["preface"].Inscribe(Term.Of("house.book.preface"), Font.Hand, lines: 7);
        // Page 0 is the title page, so the questions start at 1 and the sheet needs at least seven
        // pages.
        var pages = view.All("page-");
        foreach (var (index, day) in Days.Index())
            Question(pages[index + 1], index, day, view["tick-mask"]);
        // Nothing follows the last page, so its corner for turning on is hidden.
        pages[^1]["turn-on"].Hidden();
        view["covers"].As(new Book2DInteractable { pages = [.. pages], myInteractAudio = Sounds.DragPaper, ShouldUpdateColor = false });

        view.Add(new SoundSource());
        return view.Add(new BookPuzzle
        {
            Id = nameof(BookPuzzle),
            link = house.Altar.WayTo(house.Book, altar["open-book"]),
            bookVisual = view["album"],
            bookVisualDone = view["shut-album"],
            bookOpenMedium = altar["open-book"],
            bookClosedMedium = altar["shut-book"],
            bookOpenSmall = wall["open-book"],
            bookClosedSmall = wall["shut-book"],
            closeBookEvent = Sounds.BookClose,
        });
    }

    private static void Question(Piece page, int index, string day, Entity mask)
    {
        page["number"].Inscribe($"{index + 1}").Style = TextStyle.Bold;
        page["day"].Inscribe(Words("title"), Font.Hand);
        foreach (var (option, mark) in page.All("answer-").Index())
            mark.Inscribe(Words($"answer-{option + 1}")).Align = TextAlign.Left;

        // The bee text is written on the page from the start, while the butterfly text is only
        // handed over as altTerm for the puzzle to use.
        page["right"].Add(new PencilPuzzle
        {
            Id = $"{nameof(PencilPuzzle)}{index}",
            interactables = [.. page.All("tick-").Select(Box)],
            myIndex = index,
            correctIndex = Clues.BookAnswers[index],
            mask = mask,
            altTranslate = page["question"].Inscribe(Words("bee"), Font.Italic, lines: 3),
            altTerm = Words("butterfly"),
        });

        // For the picnic, "answer-1" becomes house.book.picnic.answer-1. Options count from 0 and
        // keys from 1.
        Term Words(string part) => Term.Of($"house.book.{day}.{part}");
    }

    private static PlaceInteractable Box(Piece tick)
    {
        (tick.Visual.Enabled, tick.Visual.MaskChannel) = (false, TickChannel);
        // The pencil is kept and stays selected, and the box keeps its collider, so the player can
        // go on to mark other boxes or press this one again.
        return tick.AsTarget(HouseItems.Pencil, keep: true)
            .With(box => (box.DisableColliderOnPlace, box.KeepSelected, box.myInteractAudio) = (false, true, Sounds.PencilMark));
    }
}
