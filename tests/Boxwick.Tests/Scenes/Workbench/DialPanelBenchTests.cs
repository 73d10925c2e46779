/*
 * Plays the dial panel's bench through simulated input and then reads the state of its Endpuzzle.
 * One test runs the stored walkthrough to its end, while the others take only the player from a
 * new walk and tap keys or set a target themselves. Each test calls NewWalk before it looks the
 * puzzle up.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Prototypes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Workbench;

public class DialPanelBenchTests
{
    [Fact]
    public void TheOrderLightsEveryJewelAndSteppingBackEndsInTheDark()
    {
        var player = NewWalk().ToEnd();
        var panel = Find.First<Endpuzzle>()!;

        Assert.Equal([60f, 0, 60, 120], [panel.targetRotation1, panel.targetRotation2, panel.targetRotation3, panel.targetRotation4]);
        Assert.Equal(60, panel.firstRotate.LocalEuler.Z, 0.5f);
        Assert.NotEqual(DialPanelBench.Node, player.Where());
    }

    [Fact]
    public void ARepeatedKeyStartsTheRunOverAndIsNotItsFirstPress()
    {
        var player = NewWalk().Player;
        player.GoTo(DialPanelBench.Node);
        // After the second 5 come four different keys, yet the index ends at 0 with no marker lit.
        foreach (var key in (int[])[5, 5, 2, 6, 7, 1])
            player.Tap($"key-{key}");

        var panel = Find.First<Endpuzzle>()!;
        Assert.Equal(0, panel.currentIndex);
        Assert.All(panel.correct, marker => Assert.False(marker.Enabled));
        Assert.False(panel.isDone);
    }

    [Fact]
    public void ADialClosesAFifthOfItsGapEachStep()
    {
        var player = NewWalk().Player;
        var panel = Find.First<Endpuzzle>()!;
        player.Pass(3);
        panel.targetRotation1 = 120;
        // Read after the target is set and just before the single step: from 0, one step towards
        // 120 gives 24.
        var before = panel.currentRotation1;

        player.Step();

        Assert.Equal(before + (120 - before) / 5, panel.currentRotation1, 0.01f);
    }

    private static Walk NewWalk() => new(Walkthrough.Of(DialPanelBench.Name)!, Token.Bee);
}
