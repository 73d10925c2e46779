/*
 * Plays the cube's box through pointer moves and checks its puzzle steps, its hints and its hum.
 * Before walks a new game to just ahead of a named move, so a test begins in a state reached by
 * play. Box is looked up again on each use, which lets assertions after QuitAndContinue read the
 * box then in the scene. HeardOf measures what the player would hear, as a playing source may
 * still add nothing to the mix.
 */
using Boxwick.Game.Levels.Level2_2D.Opening;
using Boxwick.Scenes.Level2_2D.Opening;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D.Opening;

/// <summary>The box on the table: the cube that waits for the note to be read, and the countdown that bursts the box.</summary>
public class OpeningTests
{
    private static InitialCubeBehaviour Box => Find.First<InitialCubeBehaviour>()!;

    private static Player Before(string move, Token token = Token.Bee) => new Walk(new CellarWalkthrough(), token).UpTo(move);

    /// <summary>A blinking 3 reads as a number to tell: the box is pointed out as a thing to tap, at the door and close up, until its first tap.</summary>
    [Fact]
    public void TheCountingBoxIsPointedOutOnEachVisitUntilItIsTapped()
    {
        var player = Before("Count the box down with three taps");
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Door", InitialCubeBehaviour.CountdownFarHint));
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Box", InitialCubeBehaviour.CountdownHint));
        // The close-up has its own hint, so the one for the door must be gone by now.
        Assert.False(HintMarkers.IsOut(InitialCubeBehaviour.CountdownFarHint));
        // Having been seen does not use the hint up: it returns after a continue, and the tap
        // below ends it.
        player.QuitAndContinue();
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Box", InitialCubeBehaviour.CountdownHint));

        player.Tap("Box/Art/box/box");
        player.Pass(0.6f);
        Assert.False(HintMarkers.IsOut(InitialCubeBehaviour.CountdownHint));
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Door", InitialCubeBehaviour.CountdownFarHint));
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Box", InitialCubeBehaviour.CountdownHint));
    }

    [Fact]
    public void TheBoxOpensThreeSecondsAfterTheNoteIsPutDownAndComingBackPutsItOff()
    {
        var player = Before("Read Nelka's note");
        player.GoTo("Paper");
        player.GoTo("Box");
        // Two seconds fall short of the three. Leaving now must drop them: were they kept, the 2.5
        // seconds after the return would make 4.5 and open the box.
        player.Pass(2);
        player.GoTo("Paper");
        player.GoTo("Box");
        player.Pass(2.5f);
        Assert.Equal(0, Box.CurrentPuzzleStep);

        // This visit now totals 3.5 seconds, past the three.
        player.Pass(1);
        Assert.Equal(1, Box.CurrentPuzzleStep);
        player.Take(OpeningItems.BlackCube);
        Assert.Equal("Door", Box.myView.backView?.Entity.Name);
    }

    [Fact]
    public void TheCubeHumsInItsBoxsCloseUpAndIsNotHeardAtTheDoor()
    {
        var player = Before("Go right to the machine");
        var hum = Box.Entity.Require<SoundSource>();
        // The source plays at the door too, so the zero below comes from the mix and not from a
        // stopped sound.
        Assert.True(hum.IsPlaying);
        Assert.Equal(0, HeardOf(hum), 1e-4f);
        player.GoTo("Box");
        player.Pass(0.5f);
        Assert.True(HeardOf(hum) > 0.005f);
    }

    /// <summary>How much the mix of the next fifth of a second changes with this source in it.</summary>
    private static float HeardOf(SoundSource source)
    {
        using var all = new Mixdown(World.Current);
        using var without = new Mixdown(World.Current);
        // Both mixdowns follow the same moment, one with the source at its volume and one with it
        // at zero, so only this source can make them differ. The volume is put back before any
        // mixing.
        all.Follow();
        var volume = source.Volume;
        source.Volume = 0;
        without.Follow();
        source.Volume = volume;
        SpinWait.SpinUntil(() => all.IsReady && without.IsReady);
        var (heard, unheard) = (new Vector2[Mixdown.Rate / 5], new Vector2[Mixdown.Rate / 5]);
        all.Mix(heard);
        without.Mix(unheard);
        // The largest gap between paired samples, so a short peak counts in full; identical mixes
        // give 0.
        return heard.Zip(unheard, (with, rest) => (with - rest).Length()).Max();
    }

    [Fact]
    public void ThreeTapsCountTheBoxDownAndBurstItAndAContinueCountsAgainFromThree()
    {
        var player = Before("Seat the black cube in the holder");
        player.GoTo("Box");
        // The walk stopped ahead of the move that seats the cube, so the countdown is started by
        // hand.
        Box.ActivateExplode();
        player.Pass(0.2f);
        Assert.Same(Box.number3, Box.textRenderer.Sprite);

        player.Tap("Box/Art/box/box");
        Assert.Same(Box.number2, Box.otherTextRenderer.Sprite);
        Assert.True(Box.otherTextRenderer.Entity.Active);
        player.QuitAndContinue();
        player.GoTo("Box");
        Assert.Same(Box.number3, Box.textRenderer.Sprite);

        // The tap made before the continue no longer counts, so it takes three more.
        for (var tap = 0; tap < 3; tap++)
            player.Tap("Box/Art/box/box");
        Assert.Equal(5, Box.CurrentPuzzleStep);
        // A second call on a burst box must leave its step at 5.
        Box.ActivateExplode();
        Assert.Equal(5, Box.CurrentPuzzleStep);
        Assert.Null(Box.textRenderer.Sprite);
        Assert.False(Box.table.Entity.Active);
        Assert.True(Box.powderSmall.Active);

        player.QuitAndContinue();
        player.GoTo("Box");
        player.Take(OpeningItems.Filter);
        Assert.Equal(6, Box.CurrentPuzzleStep);
        Assert.False(Box.powderSmall.Active);
    }
}
