using Boxwick.Game.Levels.Level2_3D.Ear;
using Boxwick.Game.Levels.Level2_3D.Peekhole;
using Boxwick.Game.Levels.Level2_3D.Piano;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The cabinet's rings that come a long while after the moment that asks for them, on the cabinet's workbench.</summary>
public sealed class RingsAfterAWhileTests
{
    // Players look round the room while such a ring waits, and a ring that came into view then cancelled it for good.
    [Theory]
    [InlineData("EarHoist: crank the hook down to the ear", EarPanelPuzzle.LiftHint, 15)]
    [InlineData("Peekhole: unlock and open peekhole 2", PeekholeUnlockPuzzle.HintAgain, 20)]
    [InlineData("Piano: fit the winding key", MusicPuzzle.HintPiano, 120)]
    public void ARingComesInItsTimeThoughThePlayerLooksRoundPastAnotherMeanwhile(string upTo, string hint, float wait)
    {
        var player = new Walk(Walkthrough.Of(CabinetBench.Name)!, Token.Bee).UpTo(upTo);
        var asked = Clock.SinceSceneLoad;
        while (!CameraManager3D.instance.IsAtBaseNode)
            player.StepBack();
        // Another ring in the room, and another hint's words in the bar.
        foreach (var other in (string[])[PeekholeUnlockPuzzle.HintFar, MusicPuzzle.HintInventory])
        {
            TutorialManager.instance.AskAgain(other, 0);
            player.Pass(1);
        }
        for (var turn = 0; turn < 6; turn++)
            player.LookAround(60);

        Assert.False(HintMarkers.IsOut(hint));
        player.WaitFor("the ring", () => HintMarkers.IsOut(hint), patience: asked + wait + 1 - Clock.SinceSceneLoad);
    }

    // The first peekhole wakes the piano, and a game continued after it never asked for the piano at all.
    [Fact]
    public void APianoWokenBeforeAContinueStillAsksForItsKey()
    {
        var player = new Walk(new CabinetWalkthrough(), Token.Butterfly).UpTo("Fit the winding key");
        player.QuitAndContinue();
        while (!CameraManager3D.instance.IsAtBaseNode)
            player.StepBack();
        var asked = Clock.SinceSceneLoad;
        player.WaitFor("the piano's ring", () => HintMarkers.IsOut(MusicPuzzle.HintPiano), patience: asked + 125 - Clock.SinceSceneLoad);
    }
}
