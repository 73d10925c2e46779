/*
 * Plays the trials bench scene through a Player and checks what its trial pieces leave behind.
 * Each test finds the component it needs, presses keys, taps or lets seconds pass, then reads the
 * component's state or the player's logged lines. The player is opened by a field initialiser, and
 * xUnit builds the class anew for each test, so each one starts on its own newly opened scene.
 */
using Boxwick.Scenes.Workbench.Devtools;
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Devtools;

public class TrialsBenchTests
{
    private readonly Player player = new Player().Open(TrialsBench.Name);

    private bool Done(string part) => player.The($"chore-{part}").Require<Chore>().IsDone;

    [Fact]
    public void TheStressTestTakesTheGemsAndThenKeepsReportingItsButtonsAndSockets()
    {
        var stress = Find.First<CrashTestDiamond>()!;
        player.Pass(0.9f);
        Assert.Equal(TrialsBench.Gems.Select(gem => gem.Name), InventorySystem.instance.interactables.Select(item => item.Name));
        // At 0.9 seconds the gems are already in the inventory, in the bench's order, while the
        // reports have yet to start.
        Assert.Equal(0, stress.Reports);

        player.Pass(3);
        var reports = stress.Reports;
        Assert.InRange(reports, 150, 200);
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(Done($"stress-{i}") && Done($"slot-{i}"), $"{i}"));
        // Subtracting the earlier count leaves one second's reports, so this checks a steady rate
        // and not a total.
        player.Pass(1);
        Assert.InRange(stress.Reports - reports, 55, 61);
    }

    [Fact]
    public void TheCKeyBlowsTheBlocksApartOncePerPress()
    {
        var blocks = Find.First<ExplosionTest>()!.bodiesToMove;
        // ToList copies the positions now; a lazy query would read them after the blast and match
        // the moved blocks.
        var before = blocks.Select(block => block.Entity.Position).ToList();
        player.PressKey(Key.C);
        Assert.All(blocks, block => Assert.False(block.IsHeld));
        var speeds = blocks.Select(block => block.Velocity.Length()).ToList();
        Assert.All(speeds, speed => Assert.InRange(speed, 0.01f, 2.5f));
        player.Pass(2);
        Assert.All(blocks.Zip(before), pair => Assert.NotEqual(pair.Second, pair.First.Entity.Position));
    }

    [Fact]
    public void TheFadeButtonTakesTheCubeToHalfOpacityLoggingEachFrame()
    {
        player.GoTo("Trials");
        var lines = player.Lines.Count;
        player.Tap("fade");
        var cube = player.The("black-cube").Require<Visual>();
        Assert.Equal(0.5f, cube.Material.Color.A);
        // Only messages that parse as numbers count, read with the invariant culture so that the
        // machine's locale can't change the result.
        var logged = player.Lines.Skip(lines).Select(line => line.Message).Where(message => float.TryParse(message, System.Globalization.CultureInfo.InvariantCulture, out _)).ToList();
        Assert.Equal("0", logged[0]);
        Assert.Equal(20, logged.Count);
    }

    [Fact]
    public void ThePaintingDropsOnceBothEyesAreOpen()
    {
        player.GoTo("Portrait");
        var puzzle = Find.First<TobrelEyePuzzle>()!;
        var height = puzzle.Entity.Position.Y;
        player.Tap("eye-left");
        Assert.False(puzzle.HasDropped);
        Assert.True(player.The("eye-left/open").Require<Visual>().Enabled);
        player.Tap("eye-right");
        Assert.True(puzzle.HasDropped);
        Assert.Equal((false, true, true), (puzzle.hangingPainting.Active, puzzle.droppedPainting.Active, puzzle.matches.Active));
        player.Pass(1);
        Assert.Equal(height - 2, puzzle.Entity.Position.Y, 0.1f);
    }

    [Fact]
    public void TheLittleDoorOpensAndLeavesForTheHouseOnlyOnce()
    {
        player.GoTo("Trials");
        var door = Find.First<LoadNextLevelInteractable>()!;
        player.Tap("way-out");
        Assert.False(door.canBeInteractedWith);
        Assert.True(door.endAnimation.Enabled);
        player.WaitForScene(SceneIds.PastLevel1);
        // Single fails on no load as well as on a second one.
        Assert.Single(Stage.Loaded);
    }
}
