/*
 * Opens a four-spread book, turns its pages and holds a leaf by hand, checking what is refused and
 * where the book lands. Open and TurnPage start a timed movement and return false if they cannot;
 * stepping the world finishes it and calls Note with the resulting spread. Scrub takes a turn over
 * from the clock until Finish lets it go.
 */
namespace Boxwick.Tests.Engine.Animation;

public class PageBookTests
{
    private readonly List<(BookState From, BookState To, int Spread)> calls = [];
    private readonly PageBook book = TestWorld.With(() => new Entity("book").Add(new PageBook { Spreads = 4, Leaf = new Entity("leaf") }));

    [Fact]
    public void ItOpensInTheMiddleAndTurnsEitherWayUntilAnEndRefuses()
    {
        Assert.False(book.TurnPage(1, 0.5f, Note));
        Assert.True(book.Open(1, Note));
        Assert.False(book.Open(1, Note));
        // The steps last slightly longer than the movement, so that it has surely ended. Four
        // spreads open at 2.
        TestWorld.Step(Clock.StepsIn(1.1f));
        Assert.Equal([(BookState.Closed, BookState.Open, 2)], calls);

        Assert.True(book.TurnPage(1, 0.5f, Note));
        // A second turn is refused while one is under way, even the other way.
        Assert.False(book.TurnPage(-1, 0.5f, Note));
        TestWorld.Step(Clock.StepsIn(0.6f));
        Assert.Equal(3, book.Spread);
        Assert.False(book.TurnPage(1, 0.5f, Note));
        Assert.True(book.TurnPage(-1, 0.5f, Note));
        TestWorld.Step(Clock.StepsIn(0.6f));

        Assert.Equal([2, 3, 2], calls.Select(call => call.Spread));
        Assert.False(book.IsTurning);
    }

    [Fact]
    public void AHeldLeafFollowsItsFrameAndLetGoBeforeHalfwayFallsBackButStillEnds()
    {
        OpenIt();
        book.TurnPage(1, 0.5f, Note);
        book.Scrub(0.3f, 1);
        TestWorld.Step(10);
        Assert.Equal(0.3f, book.NormalisedTime);

        // Let go at 0.3, the leaf falls back: the spread stays 2, yet the turn is still reported
        // and the book is free to turn again.
        book.Finish();
        TestWorld.Step(Clock.StepsIn(0.5f));

        Assert.Equal(2, book.Spread);
        Assert.Equal(2, calls.Count);
        Assert.True(book.TurnPage(1, 0.5f, Note));
    }

    [Fact]
    public void FramesFinishesAndDirectionsThatMeanNothingAreTolerated()
    {
        book.Scrub(0.5f, 1);
        book.Finish();
        OpenIt();
        Assert.False(book.TurnPage(0, 0.5f, Note));
        book.TurnPage(-1, 0.5f, Note);
        // Only the last call shows in the check: -3 is held to 0, as 7 is held to 1 further down.
        book.Scrub(7, 0);
        book.Scrub(7, 1);
        book.Scrub(-3, -1);
        Assert.Equal(0, book.NormalisedTime);
        book.Scrub(7, -1);
        Assert.Equal(1, book.NormalisedTime);

        book.Finish();
        // Two steps are enough for a half-second turn, because the leaf was let go at its very
        // end.
        TestWorld.Step(2);

        Assert.Equal(1, book.Spread);
        Assert.Equal(2, calls.Count);
    }

    private void OpenIt()
    {
        book.Open(0.1f, Note);
        TestWorld.Step(Clock.StepsIn(0.2f));
    }

    private void Note(BookState from, BookState to, int spread) => calls.Add((from, to, spread));
}
