/*
 * Gives tests a private X server on which real programs run. The constructor starts Xvfb, learns
 * its display number and waits for openbox. Start points programs at that display and lists them,
 * and Dispose kills them newest first, so that the server outlives its clients.
 */
using System.Diagnostics;

namespace Boxwick.Tests.Platform;

/// <summary>An X display of its own, with a window manager, on which programs can be started and driven.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly List<Process> started = [];
    private readonly string display = "";

    public VirtualDesktop()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is driven through Xvfb and xdotool.");
        var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-noreset"]);
        // With -displayfd 1, Xvfb picks a free display and prints its number when ready, so this
        // read also waits for the server; "99" becomes ":99".
        display = ":" + server.StandardOutput.ReadLine();
        Start("openbox", []);
        Await("the window manager", () => Run("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id"));
    }

    public static void Await(string what, Func<bool> condition)
    {
        // The condition is tested before the time, so one that already holds passes at once.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
    }

    public Process Start(string program, string[] words, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, words) { RedirectStandardOutput = true, RedirectStandardError = true };
        // A program that prefers Wayland would otherwise open on the host's desktop.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        // Applied last, so a caller can replace even DISPLAY.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public string Run(string program, params string[] words)
    {
        var process = Start(program, words);
        // Read before waiting: a program blocked on a full pipe would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
