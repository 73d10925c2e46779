/*
 * Plays the end loop, a level's arrival and an opening scene, and checks what is shown, heard and
 * open to a press. Each test starts a Player, opens or starts a scene and lets time pass, then
 * reads shared state such as the mixer, the shell or the components found in the scene. References
 * taken before a scene change are kept, to tell what outlives it.
 */
using Boxwick.Scenes.Workbench.Services;
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Game.Frontend.ShellPlayer;

namespace Boxwick.Tests.Game.Services.Transitions;

public class TransitionTests
{
    [Theory]
    [InlineData(false, "future")]
    [InlineData(true, "past")]
    public void TheEndLoopTakesTurnsThenFadesIntoTheOutroWithItsMusic(bool fromTheCellar, string first)
    {
        var player = new Player();
        // The marker must stand before the scene opens: it makes the first turn the past instead
        // of the future, and it is gone once the scene is open.
        if (fromTheCellar)
            _ = new Entity(EndLoop.OffsetMarker);
        player.Open(SceneIds.End);
        var loop = Find.First<EndLoop>()!;
        Assert.Null(Find.Named(EndLoop.OffsetMarker));

        List<string> turns = [];
        player.WaitFor("silence", () =>
        {
            // Only a change of the camera's parent is noted, so past, past, future counts as two
            // turns, however many frames each lasts.
            var shown = Camera.Main!.Entity.Parent!.Name;
            if (turns.LastOrDefault() != shown)
                turns.Add(shown);
            return Mixer.Current.MasterVolume == Decibels.Silence;
        });
        Assert.Equal((first, "future"), (turns[0], turns[^1]));
        Assert.InRange(turns.Count, 10, 20);
        Assert.Equal(1, loop.blackCube.Alpha);

        player.WaitForScene(SceneIds.ChapterLoader);
        Assert.Equal(SceneIds.Outro, ChapterLoadHelper.instance.levelToLoad);
        // The loader's scene is open by now, yet the loop's music must still play.
        Assert.True(loop.drosteMusic.Require<SoundSource>().IsPlaying);
    }

    [Fact]
    public void ContinueReturnsToTheEndLoopAndTheMainMenuEndsItsMusic()
    {
        var player = new Player().Open(SceneIds.End);
        player.Pass(1);
        player.Restart(kill: true);
        player.Continue();
        Assert.Equal(SceneIds.End, Stage.Active.Name);

        var music = Find.First<EndLoop>()!.drosteMusic;
        player.Open(SceneIds.MainMenu);
        Assert.False(music.Exists());
    }

    [Fact]
    public void TheEndLoopHasTheSettingsUntilItsLastFadeBegins()
    {
        var player = new Player().Open(SceneIds.End);
        player.Pass(1);
        player.Choose("Gear");
        Assert.Contains("Music", player.Reads());
        player.Escape();
        player.PressEscape();
        player.Pass(1);
        Assert.True(Shell.settingsOpen);
        player.Escape();
        Assert.False(Shell.settingsOpen);

        // Full volume is 0 decibels, so the first value below it marks the start of the fade.
        player.WaitFor("the last fade", () => Mixer.Current.MasterVolume < 0);
        player.Escape();
        Assert.False(Shell.settingsOpen);
        Assert.False(player.CanReach("Gear"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ArrivalEffectsStartOnThePressThatLeavesTheTitleCardUnlessTheGameIsContinued(bool continued)
    {
        var player = new Player(setup: new WorldSetup { Scenes = Arrivals.ScenesWith(ArrivalBench.Name) });
        var (bloom, glare) = (0f, 0f);
        // Continuing needs a level begun earlier. That first arrival runs before the stepper is
        // set, so its effects are not recorded.
        if (continued)
            player.StartLevel(ArrivalBench.Name);
        player.Stepper = world =>
        {
            world.Step();
            // The effects swell and settle again, so the peak of each is kept; the last value
            // would be the resting one in both cases.
            if (RuntimeImageEffects.IfPresent?.volumeComponent is { } seen)
                (bloom, glare) = (MathF.Max(bloom, seen.BloomIntensity), MathF.Max(glare, seen.GlareIntensity));
        };
        _ = continued ? player.QuitAndContinue() : player.StartLevel(ArrivalBench.Name);
        player.Pass(3);

        var effects = RuntimeImageEffects.imageEffectSettings;
        Assert.Equal(!continued, bloom == 7);
        Assert.Equal(!continued, glare > 1.3f);
        Assert.Equal((1.5f, 1, 5, 0.05f), (effects.BloomThreshold, effects.BloomIntensity, effects.GlareThreshold, effects.GlareIntensity));
    }

    [Fact]
    public void TheOpeningFlickerGivesWayToItsAnimationAfterTwentySeconds()
    {
        var player = new Player().Open(ArrivalBench.Name);
        var opening = Find.First<TransitionFX>()!;
        // 19 seconds and then 2 more look at either side of the twentieth.
        player.Pass(19);
        Assert.False(opening.Entity.Require<AnimationMachine>().Enabled);
        player.Pass(2);
        Assert.True(opening.Entity.Require<AnimationMachine>().Enabled);
        Assert.Equal((0, 0), (opening.cube2D.Color.A, opening.environment2D.Color.A));
    }
}
