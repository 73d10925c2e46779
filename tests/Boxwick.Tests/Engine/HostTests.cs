/*
 * Checks what lies between the game and its host: the pacing of steps and pictures, seeded chance,
 * opening links and the disk. The pacer and the disks are used directly. Dice and Links are static
 * and act on the world made last, so those tests build a world just before calling them.
 */
namespace Boxwick.Tests.Engine;

public class HostTests
{
    [Theory]
    [InlineData(144, 30)]
    [InlineData(60, 45)]
    [InlineData(59.94, 60)]
    public void TheDisplayAndTheFrameLimitChangeThePicturesButNotTheSteps(double displayRate, int limit)
    {
        var pacer = new StepPacer();
        var (steps, pictures) = (0, 0);
        // Plays ten seconds of display refreshes. Steps stay near 600 whatever the display, while
        // pictures come near ten times the limit.
        for (var refresh = 0; refresh < displayRate * 10; refresh++)
        {
            var due = pacer.StepsAfter(1 / displayRate);
            steps += due;
            pictures += pacer.PictureIsDue(due, limit) ? 1 : 0;
        }

        Assert.InRange(steps, 599, 601);
        Assert.InRange(pictures, limit * 10 - 2, limit * 10 + 1);
        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.StepsAfter(elapsedSeconds: 3600));
        // After an hour's pause the steps beyond the maximum are dropped: nothing is owed on the
        // next call.
        Assert.Equal(0, pacer.StepsAfter(0));
    }

    [Fact]
    public void TheSeedAloneDecidesTheDraws()
    {
        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));

        // A new world restarts the draws from its seed, and the tuple compares by value even as an
        // object.
        static object Draws(int seed)
        {
            _ = new World(new WorldSetup { Scenes = [], Seed = seed });
            return (Dice.Between(0, 1), Dice.Index(1000), Dice.NewGuid());
        }
    }

    /// <summary>
    /// The count also shows that refused addresses, null included, are passed over without an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("example.org; rm -rf ~", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyAbsoluteHttpsLinksOpen(string? address, bool opens)
    {
        var device = new SimulatedDevice();
        _ = new World(new WorldSetup { Scenes = [], Device = device });
        Links.Open(address);
        Assert.Equal(opens ? 1 : 0, device.OpenedLinks.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothDisksBehaveAlike(bool real)
    {
        using var folder = new TemporaryFolder();
        // Both disks go through the same calls, so tests that use the memory disk can stand for
        // the real one.
        IDisk disk = real ? new FolderDisk(folder.Path) : new MemoryDisk();
        disk.ReplaceText("a/b/file.json", "old");
        disk.ReplaceText("a/b/file.json", "new");

        Assert.Equal("new", disk.ReadText("a/b/file.json"));
        Assert.Equal(["a/b/file.json"], disk.Files("a/b"));
        Assert.Equal(["a/b"], disk.Folders("a"));
        Assert.ThrowsAny<IOException>(() => disk.Read("a/none"));
        Assert.ThrowsAny<IOException>(() => disk.Move("a/none", "a/other"));

        disk.DeleteFolder("a");
        // The file went with its folder, so this also shows that deleting a missing file is no
        // error.
        disk.DeleteFile("a/b/file.json");
        Assert.False(disk.FileExists("a/b/file.json") || disk.FolderExists("a"));
    }

    [Fact]
    public void NoPathLeadsOutOfTheDataFolder()
    {
        using var folder = new TemporaryFolder();
        // The neighbour's name begins with the data folder's own name, so comparing the paths'
        // beginnings without a separator would let it through.
        Assert.Throws<IOException>(() => new FolderDisk(Path.Join(folder.Path, "data")).Write("../data-next-door/file", []));
    }
}
