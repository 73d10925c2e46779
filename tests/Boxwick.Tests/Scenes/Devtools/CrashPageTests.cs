/*
 * Drives the crash report page of the tools bench by pointer and compares what it shows with the
 * report files on the player's disk. One test starts with two written reports, the other with
 * none. A forced crash is caught by a counter passed in through WorldSetup, so the test itself
 * keeps running.
 */
using System.Globalization;
using Boxwick.Scenes.Workbench.Devtools;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Devtools;

public class CrashPageTests
{
    /// <summary>
    /// The reports must be on the disk before the page is opened, as its rows are read from there.
    /// </summary>
    [Fact]
    public void TheReportsAreListedLoggedAndRemovedAndADevelopersGameCanCrashOnPurpose()
    {
        var crashed = 0;
        var setup = new WorldSetup { Scenes = Arrivals.ScenesWith(ToolsBench.Name), ForcedCrash = () => crashed++ };
        var player = new Player(setup: setup).StartLevel(ToolsBench.Name);
        var disk = player.World.Disk;
        var first = CrashReports.Write(disk, new DateTime(2026, 3, 4, 5, 6, 7), "the first fault");
        CrashReports.Write(disk, new DateTime(2026, 3, 5, 5, 6, 7), "the second fault");

        player.Tap("OpenTools");
        player.Tap("CrashReports");
        var crashes = Find.First<Crashes>()!;
        Assert.Equal(
            Crashes.RowPrefix + first.Time.ToString(CultureInfo.CurrentCulture),
            player.The($"{first.Name}/When").Require<Label>().Text);
        player.Tap($"{first.Name}/Log");
        Assert.Contains(player.Lines, line => line.Message == "the first fault");
        player.Tap($"{first.Name}/Remove");
        Assert.Single(crashes.reports);
        Assert.False(disk.FileExists(first.Path));
        // The list and the file are checked straight after the tap, but the row only after one
        // more step.
        player.Step();
        Assert.Single(crashes.rows.Entity.Children);

        player.Tap("ForceCrash");
        // One report was left after the removal and the forced crash writes another, which makes
        // two.
        Assert.Equal((1, 2), (crashed, CrashReports.All(disk).Count));
        player.Tap("Back");
        Assert.False(crashes.page.Active);
    }

    [Fact]
    public void WithNoReportsThePageHasNoRowsAndOutsideADevelopersGameNoWayToCrash()
    {
        var player = Arrivals.NewGame(ToolsBench.Name);
        player.Tap("OpenTools");
        player.Tap("CrashReports");
        var crashes = Find.First<Crashes>()!;
        Assert.Empty(crashes.rows.Entity.Children);
        Assert.False(crashes.forceButton.Active);
    }
}
