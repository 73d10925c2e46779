namespace Boxwick.Tests.Game.Core.Puzzles;

/// <summary>A puzzle hears what it lists only if that is on when it starts; a press on one that no puzzle hears is found out.</summary>
public class HearingTests
{
    private sealed class Listening : PuzzleBase
    {
        public int Heard;

        public void Show(InteractableBase figure, bool hear)
        {
            figure.Entity.Active = true;
            if (hear)
                Hear(figure);
        }

        public override void InteractableCompleted(bool isFinished, InteractableBase interactable) => Heard++;
    }

    private static (Listening Puzzle, ButtonInteractable Figure) Figure(bool shownAtStart)
    {
        var (puzzle, figure) = (default(Listening)!, default(ButtonInteractable)!);
        TestWorld.With(() =>
        {
            // A tap area on a picture that a later step shows.
            var picture = new Entity("standing") { Active = shownAtStart };
            figure = picture.Add(new ButtonInteractable { Id = "figure" });
            puzzle = new Entity("talk").Add(new Listening { Id = "talk", interactables = [figure] });
        });
        return (puzzle, figure);
    }

    [Theory]
    [InlineData(true, false, 1, false)]
    [InlineData(false, true, 1, false)]
    [InlineData(false, false, 0, true)]
    public void APressOnWhatAPuzzleListedWhileItWasOffIsHeardOnlyIfThePuzzleHearsIt(bool shownAtStart, bool hear, int heard, bool unheard)
    {
        var (puzzle, figure) = Figure(shownAtStart);
        puzzle.Show(figure, hear);
        figure.CompleteInteractable(true, figure);
        Assert.Equal((heard, unheard), (puzzle.Heard, figure.IsUnheard));
    }

    [Fact]
    public void AnUnheardPressIsForgivenOnceThePuzzleHearsIt()
    {
        // As a figure that wakes for a moment before its puzzle listens.
        var (puzzle, figure) = Figure(shownAtStart: false);
        puzzle.Show(figure, hear: false);
        figure.CompleteInteractable(false, figure);
        Assert.True(figure.IsUnheard);
        Assert.Equal([puzzle], figure.ListedWhileOffBy);

        puzzle.Show(figure, hear: true);
        Assert.False(figure.IsUnheard);
    }
}
