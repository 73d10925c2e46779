/*
 * Checks how the second level's highlight manager turns finished parts into a puzzle step, and how
 * it restores that step when a game is continued. `Furnish` builds the manager and its highlights
 * inside a small game, and the tests finish parts by their id. `Manager` and `Part` look things up
 * at every use, so they find the objects of the continued game after a reload.
 */
using Boxwick.Game.Levels.Level2_3D.Highlights;
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Game.Services.SmallGame;

namespace Boxwick.Tests.Game.Levels.Level2_3D.Highlights;

public sealed class HighlightManagerLevel2Tests
{
    private static HighlightManagerLevel2Puzzle Manager => HighlightManagerLevel2Puzzle.instance;

    private static InteractableBase Part(string name) => Find.All<InteractableBase>().Find(part => part.Id == name)!;

    /// <summary>Three highlights on three parts, two dial highlights that the first switches on, and the arrow.</summary>
    private static void Furnish()
    {
        // The part and its highlight sit on the same child entity, and the id is what `Part`
        // searches for.
        HighlightUntillCompleted Pulsing(string name, bool on)
        {
            var thing = new Entity(name).NewChild("part", Materials.Brass, Shape.Box(0.1f, 0.1f, 0.1f));
            return thing.Add(new HighlightUntillCompleted { interactable = thing.Add(new InteractableBase { Id = name }), Enabled = on });
        }
        var sliders = new List<HighlightUntillCompleted> { Pulsing("dial-1", false), Pulsing("dial-2", false) };
        var chain = new List<HighlightUntillCompleted> { Pulsing("key", true), Pulsing("second", true), Pulsing("third", true) };
        chain[0].next = sliders;
        new Entity("Manager").Add(new HighlightManagerLevel2Puzzle { Id = "highlights", highlighters = chain, highLightArrow = new Entity("Arrow"), sliders = sliders });
    }

    [Fact]
    public void TheStepRisesToOneBeyondTheFurthestFinishedHighlightAndTheArrowGoes()
    {
        var player = Started(furnish: Furnish);
        var arrow = Manager.highLightArrow;
        // The third highlight has index 2, so the step becomes 3. Finishing the key afterwards, at
        // index 0, would give 1 and must not pull the step back.
        Part("third").CompleteInteractable(true, Part("third"));
        Assert.Equal((3, false), (Manager.CurrentPuzzleStep, arrow.Active));
        Part("key").CompleteInteractable(true, Part("key"));
        player.Step();
        Assert.Equal(3, Manager.CurrentPuzzleStep);
    }

    [Fact]
    public void AContinuedGameStopsTheDialHighlightsAndThoseFinishedAndHidesTheArrow()
    {
        var player = Started(furnish: Furnish);
        Part("key").CompleteInteractable(true, Part("key"));
        player.Pass(0.5f);
        // Finishing the key has switched on the dial highlights by now, so the continued game has
        // to stop them as well as the key's own.
        player.QuitAndContinue();

        Assert.Equal((1, false), (Manager.CurrentPuzzleStep, Manager.highLightArrow.Active));
        Assert.All(Manager.sliders, slider => Assert.True(slider.stopped));
        // The key that was pressed does not pulse again; the two still to come do.
        Assert.Equal([true, false, false], Manager.highlighters.Select(highlighter => highlighter.stopped));
        Assert.DoesNotContain(player.Lines, line => line.Level == LogLevel.Warning);
    }
}
