/*
 * Checks three services that work on the current world: screen pictures, the frame rate and crash
 * reports. Each test makes its own world, calls the static service and reads the result from that
 * world's disk or from the service's counters. The test plays the host's part, delivering the
 * pixels and drawing the pictures itself.
 */
namespace Boxwick.Tests.Engine;

public class CaptureTests
{
    [Fact]
    public void AScreenPictureIsWrittenAsPngUnderEveryNameAskedForUntilThePictureCame()
    {
        var world = TestWorld.With(() => { });
        ScreenCapture.Request("Shots/a.png");
        ScreenCapture.Request("Shots/b.png");
        Assert.True(ScreenCapture.IsWanted(world));
        // One red and one blue pixel, four bytes each, so swapped channels or pixels would show.
        byte[] red = [255, 0, 0, 255, 0, 0, 255, 255];
        ScreenCapture.Deliver(world, new Pixels(2, 1, red));

        Assert.False(ScreenCapture.IsWanted(world));
        foreach (var path in (string[])["Shots/a.png", "Shots/b.png"])
        {
            var read = Png.Decode(world.Disk.Read(path))!.Value;
            Assert.Equal((2, 1), (read.Width, read.Height));
            Assert.Equal(red, read.Data.ToArray());
        }
        // Bytes that are no PNG give null and do not throw.
        Assert.Null(Png.Decode([1, 2, 3]));
    }

    [Fact]
    public void TheFrameRateCountsThePicturesOfTheLastSecondOnly()
    {
        var world = TestWorld.With(() => { });
        Assert.Equal(0, FrameRate.PicturesPerSecond);
        // Every other step draws, which makes 60 pictures in two seconds, of which the last second
        // holds 30.
        for (var step = 0; step < 120; step++)
            world.Step(step % 2 == 0 ? () => { } : null);
        Assert.Equal(30, FrameRate.PicturesPerSecond);
        TestWorld.Step(90);
        Assert.Equal(0, FrameRate.PicturesPerSecond);
    }

    [Fact]
    public void CrashReportsAreListedInTheOrderOfTheirTimeAndCanBeRemoved()
    {
        var disk = TestWorld.With(() => { }).Disk;
        // The later report is written first, so the order cannot come from the order of writing.
        // The text file in the same folder must not be listed.
        var later = CrashReports.Write(disk, new DateTime(2026, 5, 2, 10, 0, 0), "second");
        var earlier = CrashReports.Write(disk, new DateTime(2026, 5, 1, 9, 30, 0), "first");
        disk.Write($"{CrashReports.Folder}/notes.txt", [1]);
        Assert.Equal([earlier, later], CrashReports.All(disk));

        CrashReports.Remove(disk, earlier);
        Assert.Equal([later], CrashReports.All(disk));
        Assert.False(CrashReports.CanForce);
        // This world was given no way to crash, so forcing does nothing and adds no report.
        CrashReports.Force();
        Assert.Single(CrashReports.All(disk));
    }

    [Fact]
    public void AForcedCrashKeepsAReportBeforeItEndsTheProgram()
    {
        var ended = false;
        // The callback only takes a note, so the test outlives the crash and can read the report.
        var world = new World(new WorldSetup { Scenes = [], ForcedCrash = () => ended = true });
        CrashReports.Force();
        var report = Assert.Single(CrashReports.All(world.Disk));
        Assert.True(ended);
        Assert.Contains("asked for this crash", report.Text, StringComparison.Ordinal);
        Assert.Equal(Clock.LocalTime.Date, report.Time.Date);
    }
}
