/*
 * Follows the ways from one scene to the next: the chapter loader with its title card, the overlay
 * on a level, the end scene, the splash and the loading screen. The tests run on SmallGame's
 * scenes, ask for a load through ChapterLoadHelper or LoadNextScene, and then let exact amounts of
 * time pass. What they compare is which scenes are loaded, the interaction mode and the mixer's
 * volumes, so a changed fade or waiting time shows up here first.
 */
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Game.Services.SmallGame;

namespace Boxwick.Tests.Game.Services.Scenes;

public class LoadingTests
{
    private static readonly Vector2 Middle = new(640, 360);

    private static E_InteractionMode Mode => InteractionManager.instance.GetInteractionMode();

    private static string[] LoadedScenes => [.. Stage.Loaded.Select(scene => scene.Name)];

    [Theory]
    [InlineData(SceneIds.PastLevel1, "The Past", "ONE", null)]
    [InlineData(SceneIds.FutureLevel1, "The Future", "ONE", null)]
    [InlineData(SceneIds.PastLevel2, "The Past", "TWO", "Level12DAch3")]
    [InlineData(SceneIds.FutureLevel2, "The Future", "TWO", "Level13DAch3")]
    public void OnePressLeavesTheCardAndTheOverlayButNotBeforeThePrompt(string level, string title, string chapter, string? award)
    {
        var player = On().Open(SceneIds.MainMenu);
        ChapterLoadHelper.instance.Load(level);
        player.WaitForScene(level);
        player.Pass(1);
        var loader = Find.First<ChapterLoad>()!;
        Assert.Equal(0, loader.continueLbl.Alpha);
        // Too soon to be taken, but not met with nothing: the prompt comes at once.
        player.TapAt(Middle);
        Assert.Equal(SceneIds.ChapterLoader, Stage.Active.Name);
        Assert.True(loader.continueLbl.Alpha > 0.9f);
        player.Pass(0.3f);
        Assert.Equal(0, loader.loadIcon.Color.A, 0.01f);

        player.Pass(6);
        Assert.Equal((title, "Click to continue"), (loader.titleLbl.Text, loader.continueLbl.Text));
        Assert.Contains(chapter, loader.subLbl.Text);
        Assert.True(loader.continueLbl.Alpha > 0.5f);
        // While the card waits, the level is loaded but not active, input is held in cutscene mode
        // and the effects are silent.
        Assert.Equal((SceneIds.ChapterLoader, E_InteractionMode.Cutscene, -80), (Stage.Active.Name, Mode, Mixer.Current.SFXVolume));

        player.PressAt(Middle);
        Assert.Equal(level, Stage.Active.Name);
        // Control returns between 2.5 and 2.7 seconds after the press. By the first mark the
        // loader is already unloaded, although the mode is still Cutscene.
        player.Pass(2.5f);
        Assert.Equal([level], LoadedScenes);
        Assert.Equal(E_InteractionMode.Cutscene, Mode);
        player.Pass(0.2f);
        Assert.Equal(E_InteractionMode.Interacting, Mode);
        Assert.False(Find.First<RemoveOverlay>()!.Entity.Require<UiCanvas>().Enabled);
        // SingleOrDefault gives null when no award is flagged and throws when there are two, so
        // this also rules out a second award.
        Assert.Equal(award, AchievementKeys.All.SingleOrDefault(Serializer.instance.Settings.Flag));
        // In these rows arriving in a second level has written an auto-save, while arriving in a
        // first level has not.
        Assert.Equal(award is not null, AutoSaves.Exists(Stage.Active.BuildIndex));
    }

    /// <summary>
    /// By 20 * log10 a volume of 0.1 would be -20 dB; the expected -15 lies 5 dB above that. Zero
    /// has no logarithm and is expected at the floor of -80. With nothing stored, -1.02 matches a
    /// volume of 0.5 on the same scale.
    /// </summary>
    [Theory]
    [InlineData(null, -1.02f)]
    [InlineData(0.1f, -15f)]
    [InlineData(0f, -80f)]
    public void TheEffectsComeBackAtTheStoredVolume(float? stored, float decibels)
    {
        var player = On().Open(SceneIds.MainMenu);
        if (stored is not null)
            Serializer.instance.ChangeSetting(SettingKeys.SfxVolume, stored);
        // Silenced beforehand, so that the value checked at the end must have been set on the way
        // into the level.
        Mixer.Current.MasterVolume = Decibels.Silence;
        player.StartLevel(SceneIds.PastLevel1).Pass(1);
        Assert.Equal(decibels, Mixer.Current.SFXVolume, tolerance: 0.01f);
        Assert.Equal(1, Mixer.Current.MasterVolume);
    }

    [Fact]
    public void WithoutALoaderTheOverlayTakesTheFirstPressAndWithAutoLoadNone()
    {
        var player = On().Open(SceneIds.PastLevel2);
        player.Pass(1);
        // Opened directly, the level has no card in front of it, so its own overlay is opaque and
        // waits for the press.
        Assert.Equal((1, E_InteractionMode.Cutscene), (Find.First<RemoveOverlay>()!.Entity.Require<UiGroup>().Alpha, Mode));
        player.TapAt(Middle);
        player.Pass(2.6f);
        Assert.Equal(E_InteractionMode.Interacting, Mode);

        Serializer.instance.ChangeSetting(SettingKeys.AutoLoad, true);
        // No press follows here: with the setting on, the overlay has to clear by itself within
        // three seconds.
        player.Open(SceneIds.FutureLevel2).Pass(3);
        Assert.Equal((0, E_InteractionMode.Interacting), (Find.First<RemoveOverlay>()!.Entity.Require<UiGroup>().Alpha, Mode));
        Assert.Equal(SceneIds.PastLevel2Index, AutoSaves.HighestIndex);
    }

    /// <summary>
    /// The loader's own scene is among the bad targets, as it exists but cannot be what the loader
    /// leads to.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Nowhere")]
    [InlineData(SceneIds.ChapterLoader)]
    public void ATargetThatCannotBeLoadedLeadsToTheMenuWithTheSoundOn(string target)
    {
        var player = On().Open(SceneIds.PastLevel1);
        Mixer.Current.MasterVolume = Decibels.Silence;
        ChapterLoadHelper.instance.Load(target);
        player.Pass(1);
        Assert.Equal([SceneIds.MainMenu], LoadedScenes);
        Assert.Equal((0, true), (Mixer.Current.MasterVolume, player.WasWarned()));
    }

    [Fact]
    public void TheEndSceneNeedsNoPressAndBecomesWhatContinueResumes()
    {
        var player = Started();
        player.AdvanceTo(1);
        ChapterLoadHelper.instance.Load(SceneIds.End);
        player.WaitForTitleCard();
        // With no label showing, nothing asks for a press, and the end scene follows within 1.5
        // seconds without one.
        Assert.DoesNotContain(Find.First<ChapterLoad>()!.Entity.Require<UiCanvas>().Visible(), shown => shown.Graphic is Label);
        player.Pass(1.5f);
        Assert.Equal([SceneIds.End], LoadedScenes);
        Assert.Equal(SceneIds.EndIndex, AutoSaves.HighestIndex);
    }

    /// <summary>
    /// Music follows 20 * log10 with no offset: 0.2 gives -13.98 dB, and the -3.1 expected with
    /// nothing stored matches 0.7.
    /// </summary>
    [Theory]
    [InlineData(null, -3.1f)]
    [InlineData(0.2f, -13.98f)]
    public void TheSplashPlaysItsTuneAtTheVolumeThatTheMenuWillSet(float? stored, float decibels)
    {
        var player = On();
        // Written straight to the world's store, because no scene has been opened yet whose
        // services could take the change.
        if (stored is { } volume)
            player.World.Get<SettingsStore>().Set(SettingKeys.MusicVolume, volume);
        player.Open(SceneIds.Splash).Pass(0.1f);
        Assert.Equal(decibels, Mixer.Current.MusicVolume, tolerance: 0.01f);
    }

    [Fact]
    public void TheSplashGivesWayToTheMenuAndItsLoaderWorksAgainLater()
    {
        var player = On();
        player.World.Get<SettingsStore>().Set(SettingKeys.Language, Languages.Spanish);
        // The change of scene falls between 7.8 and 8.2 seconds; at the first mark the splash is
        // still loaded but fully covered by the fade.
        player.Open(SceneIds.Splash).Pass(7.8f);
        Assert.Equal([SceneIds.Splash], LoadedScenes);
        Assert.Equal((1, Languages.Spanish), (FadeImage.instance.Entity.Require<UiImage>().RenderAlpha, Languages.Current));
        player.Pass(0.4f);
        Assert.Equal([SceneIds.MainMenu], LoadedScenes);

        // NextScene is given no target: FutureLevel1 is expected from the menu and PastLevel2 from
        // there. The second round shows that the loading screen can be used again.
        foreach (var next in (string[])[SceneIds.FutureLevel1, SceneIds.PastLevel2])
        {
            new Entity("Next").Add(new LoadNextScene()).NextScene();
            player.WaitForScene(SceneIds.LoadingScreen);
            player.Pass(0.5f);
            Assert.Equal([next], LoadedScenes);
            // The shared instance has to belong to the level just loaded, not to the one that was
            // unloaded.
            Assert.Equal(next, InputProcessor.instance.Entity.Scene.Name);
        }
    }
}
