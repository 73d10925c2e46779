namespace Boxwick.Tests.Platform;

/// <summary>The tester's game in a real window, driven by real keys and clicks.</summary>
[Collection(nameof(WindowTests))]
public class DeveloperWindowTests
{
    private const string Shot = "Store_Screenshots/Shot-ToolsBench-1280x720-2.png";

    [Fact]
    public void KeysTakeAPictureOfTheWindowAndTypingANameHoldsThemBack()
    {
        using var game = RealGame.Tools("play", "ToolsBench", "--developer");
        game.Do($"windowactivate --sync {game.Window}");
        game.Do($"key --window {game.Window} 2");
        game.Do($"key --window {game.Window} q");
        game.AwaitLog($"Wrote a picture of the screen to {Shot}");
        Assert.Equal((1280, 720), Png.Decode(game.Disk.Read(Shot)) is { } picture ? (picture.Width, picture.Height) : default);

        game.ClickUntil("The tester's panel is open", new Vector2(1236, 720 - 44));
        // One quick click is one press: the panel stays open.
        Thread.Sleep(500);
        Assert.True(PanelIsOpen(game.Log), game.Log);
        // The window asks the system for typed text once the field has the focus, a picture or more later, so a busy machine may lose
        // the first letters: the name is typed afresh until it is saved.
        VirtualDesktop.Await("the typed folder", () =>
        {
            game.Do($"mousemove --window {game.Window} 783 256 click 1");
            game.Do($"key --window {game.Window} --delay 20 End BackSpace BackSpace BackSpace BackSpace BackSpace BackSpace");
            Thread.Sleep(300);
            game.Do($"type --window {game.Window} --delay 50 q3q");
            game.Do($"mousemove --window {game.Window} 985 256 click 1");
            return WaitFor(() => game.Disk.FolderExists("Serialization/SaveFiles/ToolsBench/q3q"));
        });
        Assert.Single(game.Log.Split('\n'), line => line.Contains("Wrote a picture", StringComparison.Ordinal));
        Assert.DoesNotContain("Fault", game.Log);
    }

    /// <summary>Whether the panel's last word in the log is that it opened.</summary>
    private static bool PanelIsOpen(string log) =>
        log.LastIndexOf("The tester's panel is open", StringComparison.Ordinal) > log.LastIndexOf("The tester's panel is closed", StringComparison.Ordinal);

    private static bool WaitFor(Func<bool> condition)
    {
        for (var tries = 0; tries < 40 && !condition(); tries++)
            Thread.Sleep(50);
        return condition();
    }
}
