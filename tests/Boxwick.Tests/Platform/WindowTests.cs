using System.Diagnostics;
using Boxwick.Tools.Playing;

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
        {
            // On a busy machine the window manager may still be raising the window when the activation returns, and a key sent then
            // goes to no window.
            VirtualDesktop.Await("the game's window to have the keyboard", () => game.Do($"getwindowfocus").Trim() == game.Window.Trim());
            // A window manager starved of time may drop the key as well: it is pressed again until the game has gone.
            var pressed = Stopwatch.StartNew();
            game.Do($"key alt+F4");
            VirtualDesktop.Await("the game to end", () =>
            {
                if (pressed.Elapsed > TimeSpan.FromSeconds(10) && !game.Process.HasExited)
                {
                    game.Do($"key alt+F4");
                    pressed.Restart();
                }
                return game.Process.HasExited;
            });
        }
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

    [Fact]
    public void TheMouseLeadsFromTheSplashThroughTheHowToPlayToTheNewGameDialogue()
    {
        // A windowless game of the same size shows where the buttons stand.
        var guide = new Player().Open(SceneIds.MainMenu);
        var play = guide.Aim("Logo/play");
        guide.Tap("Logo/play");
        var nextAlone = guide.Aim("Room/next");
        guide.TapAt(nextAlone);
        var nextBesideBack = guide.Aim("Room/next");

        using var game = new RealGame();
        game.AwaitLog($"Loaded {SceneIds.MainMenu}.");
        game.ClickUntil("How to play, step 1.", play);
        game.ClickUntil("How to play, step 2.", nextAlone);
        for (var step = 3; step <= 5; step++)
            game.ClickUntil($"How to play, step {step}.", nextBesideBack);
        // The dialogue's first page takes a click anywhere.
        game.ClickUntil("Asking for a side.", nextBesideBack);

        Assert.DoesNotContain("Fault", game.Log);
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
