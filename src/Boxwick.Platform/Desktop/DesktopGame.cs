namespace Boxwick.Platform.Desktop;

/// <summary>The game as a desktop program.</summary>
public static class DesktopGame
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Plays from <paramref name="firstScene"/> until the player quits, and returns the exit code.</summary>
    public static int Play(IReadOnlyList<SceneDefinition> scenes, string firstScene)
    {
        try
        {
            using var window = Window.Open(Width, Height);
            window.SetIcon(Sheet.Load("icon").Picture);
            using var log = new LogFile(DataFolder.Location);
            var world = new World(new WorldSetup
            {
                Scenes = scenes,
                Disk = new FolderDisk(DataFolder.Location),
                Device = new DesktopDevice(window),
                Seed = Random.Shared.Next(),
                Log = line => Record(line, log),
                FaultsAreFatal = false,
            });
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
    }

    private static void Record(LogLine line, LogFile log)
    {
        log.Write(line);
        // A broken installation is the player's to mend, so it is not only in the log.
        if (line.Cause is ContentException)
            Console.Error.WriteLine(line.Cause.Message);
    }
}
