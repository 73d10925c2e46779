using System.Diagnostics;

namespace Boxwick.Tests.Platform;

/// <summary>The built program, running in a real window with a data folder of its own.</summary>
internal sealed class RealGame : IDisposable
{
    private const int WindowHeight = 720;

    private readonly TemporaryFolder data = new();

    public RealGame(params (string Name, string Value)[] environment)
        : this("Boxwick", [], environment)
    {
    }

    private RealGame(string project, string[] arguments, (string Name, string Value)[] environment)
    {
        var program = Path.Join(AppContext.BaseDirectory, "..", "..", project, "default", $"{project}.dll");
        // A test run started in the background ignores Ctrl+C, and its children would inherit that.
        Process = Desktop.Start("env", ["--default-signal=INT", "dotnet", program, .. arguments], [("BOXWICK_DATA", data.Path), .. environment]);
    }

    /// <summary>The developers' tools, as <c>./tools.sh</c> runs them.</summary>
    public static RealGame Tools(params string[] arguments) => new("Boxwick.Tools", arguments, []);

    public VirtualDesktop Desktop { get; } = new();

    public Process Process { get; }

    public IDisk Disk => new FolderDisk(data.Path);

    public string Log => Disk.FileExists("Boxwick.log") ? Disk.ReadText("Boxwick.log") : "";

    /// <summary>The window's X identifier, once it shows a picture.</summary>
    public string Window
    {
        get
        {
            AwaitLog("First picture");
            return field ??= Desktop.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Boxwick$");
        }
    }

    public void AwaitLog(string words) => VirtualDesktop.Await($"\"{words}\" in the log", () => HasLogged(words));

    /// <summary>Sends real input through xdotool and returns what that printed.</summary>
    public string Do(FormattableString command) =>
        Desktop.Run("xdotool", FormattableString.Invariant(command).Split(' '));

    /// <summary>
    /// Clicks at a point of the picture, measured from its lower left corner, until the words are logged.
    /// A button takes no notice of clicks before it is offered, however long that takes on a slow machine.
    /// </summary>
    public void ClickUntil(string words, Vector2 point) => VirtualDesktop.Await($"a click to log \"{words}\"", () =>
    {
        if (HasLogged(words))
            return true;
        Do($"mousemove --window {Window} {(int)point.X} {(int)(WindowHeight - point.Y)} click 1");
        return false;
    });

    public int AwaitExit()
    {
        VirtualDesktop.Await("the game to end", () => Process.HasExited);
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Desktop.Dispose();
        data.Dispose();
    }

    private bool HasLogged(string words)
    {
        var ended = Process.HasExited;
        var found = Log.Contains(words);
        if (ended && !found)
            Assert.Fail($"The game ended: {Process.StandardError.ReadToEnd()}\n{Log}");
        return found;
    }
}
