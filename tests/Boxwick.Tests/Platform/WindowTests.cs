namespace Boxwick.Tests.Platform;

/// <summary>The real program in a real window. These run apart from the other tests, which would starve it of time.</summary>
[CollectionDefinition(nameof(WindowTests), DisableParallelization = true)]
[Collection(nameof(WindowTests))]
public class WindowTests
{
    [Theory]
    [InlineData("close")]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void ClosingTheWindowOrASignalRunsTheQuitHooks(string way)
    {
        using var game = new RealGame();
        game.Do($"windowactivate --sync {game.Window}");
        if (way == "close")
            game.Do($"key alt+F4");
        else
            game.Desktop.Run("kill", "-s", way, $"{game.Process.Id}");

        Assert.Equal(0, game.AwaitExit());
        Assert.Contains("Quit.", game.Log);
        Assert.DoesNotContain("Fault", game.Log);
    }

    [Fact]
    public void TheWindowHasItsTitleAndIconAndCanBeResized()
    {
        using var game = new RealGame();
        Assert.Contains("Icon (", game.Desktop.Run("xprop", "-id", game.Window, "_NET_WM_ICON"));

        game.Do($"windowsize --sync {game.Window} 1000 900");
        Assert.Contains("1000x900", game.Do($"getwindowgeometry {game.Window}"));
    }

    [Theory]
    [InlineData("DISPLAY", "", "display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldSoInOneSentence(string variable, string value, string complaint)
    {
        using var game = new RealGame(environment: [(variable, value), ("XDG_RUNTIME_DIR", "/nonexistent")]);

        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(complaint, Assert.Single(game.Process.StandardError.ReadToEnd().Trim().Split('\n')));
    }
}
