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

        // Once: a second click would close it again.
        game.Do($"mousemove --window {game.Window} 1236 44 click 1");
        game.AwaitLog("The tester's panel is open");
        game.Do($"mousemove --window {game.Window} 783 256 click 1");
        // The window asks the system for typed text once the field has the focus, a picture later.
        Thread.Sleep(500);
        game.Do($"type --window {game.Window} --delay 50 q3q");
        game.Do($"mousemove --window {game.Window} 985 256 click 1");
        VirtualDesktop.Await("the typed folder", () => game.Disk.FolderExists("Serialization/SaveFiles/ToolsBench/q3q"));
        Assert.Single(game.Log.Split('\n'), line => line.Contains("Wrote a picture", StringComparison.Ordinal));
        Assert.DoesNotContain("Fault", game.Log);
    }
}
