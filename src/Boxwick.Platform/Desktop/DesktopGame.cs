namespace Boxwick.Platform.Desktop;

/// <summary>The game as a desktop program.</summary>
public static class DesktopGame
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Plays from <paramref name="firstScene"/> until the player quits, and returns the exit code.</summary>
    /// <param name="developer">
    /// A tester's game: its data lives apart from the player's, unless BOXWICK_DATA names a folder, and it may crash on purpose.
    /// </param>
    public static int Play(IReadOnlyList<SceneDefinition> scenes, string firstScene, bool developer = false)
    {
        CompilerProfile.Start("Boxwick.jit", developer);
        var folder = DataFolder.For(developer);
        var disk = new FolderDisk(folder);
        try
        {
            using var window = Window.Open(Width, Height);
            window.SetIcon(Sheet.Load("icon").Picture);
            using var log = new LogFile(folder);
            var world = new World(new WorldSetup
            {
                Scenes = scenes,
                Disk = disk,
                Device = new DesktopDevice(window),
                Seed = Random.Shared.Next(),
                Log = line => Record(line, log),
                FaultsAreFatal = false,
                ForcedCrash = developer ? static () => Environment.FailFast("A developer asked for this crash.") : null,
            });
            if (developer)
                Log.Info($"A developer's game, with its data in {folder}.");
            Stage.Load(firstScene);
            using var loop = new GameLoop(window, world);
            loop.Run();
            Log.Info("Quit.");
            return 0;
        }
        catch (Exception problem) when (problem is NoWindowException or ContentException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
        catch (Exception crash)
        {
            KeepReport(disk, crash);
            throw;
        }
    }

    private static void KeepReport(IDisk disk, Exception crash)
    {
        try
        {
            var time = DateTime.Now;
            CrashReports.Write(disk, time, CrashReports.Describe(time, crash));
        }
        catch (IOException)
        {
            // The crash itself is still reported by the runtime.
        }
    }

    private static void Record(LogLine line, LogFile log)
    {
        log.Write(line);
        // A broken installation is the player's to mend, so it is not only in the log.
        if (line.Cause is ContentException)
            Console.Error.WriteLine(line.Cause.Message);
    }
}
