/*
 * Exercises the options overlay and the settings behind it: sound, quality, token, language, full
 * screen, resets, quitting and outside links. Tests start from ShellPlayer.In, open the overlay
 * with the gear and tap its controls by name, then read the effect from the live objects, the
 * stored settings or the simulated disk. A choice must both act at once and be stored, so some
 * tests restart the player or reopen a scene to see it applied afresh.
 */
using static Boxwick.Tests.Game.Frontend.ShellPlayer;

namespace Boxwick.Tests.Game.Frontend;

public class OptionsTests
{
    /// <summary>
    /// The folder where the serializer keeps automatic saves, which the reset tests look into.
    /// </summary>
    private const string AutoSave = "Serialization/SaveFiles/2DTest/AutoSave";

    [Fact]
    public void EveryChoiceTakesEffectAtOnceAndSurvivesARestart()
    {
        var player = In().Choose("Gear", "quality", "token", "butterfly", "language", "Spanish", "LanguagePopup/close");
        player.Drag("music", by: new(-400, 0));
        player.Drag("effects", by: new(400, 0));
        AssertChosen();

        // The second check runs in another scene after a restart, so it passes only if the values
        // come from storage and not from objects left in memory.
        player.Restart();
        player.Open(SceneIds.PastLevel1).Choose("Gear");
        AssertChosen();

        void AssertChosen()
        {
            // Dragging a slider 400 pixels takes it to its end: -80 for the lowest volume, 5 for
            // the highest.
            Assert.Equal(-80, Mixer.Current.MusicVolume);
            Assert.Equal(5, Mixer.Current.SFXVolume, 0.001f);
            Assert.Equal((Quality.Low, 30, GameTokenManager.Butterfly), (Screen.Quality, Screen.FrameRateLimit, GameTokenManager.Current));
            // The first set only has to be contained in the second, so other labels on the page
            // don't matter.
            Assert.Superset(new HashSet<string> { "Música", "Mariposa", "Baja", "Español" }, player.Reads().ToHashSet());
        }
    }

    [Fact]
    public void SpoiltSettingsLeaveTheDefaultsAndTheCoverStillLifts()
    {
        var player = In();
        // Noted before the settings are spoilt, as this is the default that must survive.
        var music = Mixer.Current.MusicVolume;
        // Three kinds of bad value: text where a number belongs, a number above the range, and an
        // unknown language. The first and last fall back to defaults, while 7 is cut to the upper
        // limit of 5.
        Settings.Set(SettingKeys.MusicVolume, "loud");
        Settings.Set(SettingKeys.SfxVolume, 7);
        Settings.Set(SettingKeys.Language, "Klingon");
        player.Open(SceneIds.MainMenu).Pass(1);
        Assert.Equal((music, Languages.English), (Mixer.Current.MusicVolume, Languages.Current));
        Assert.Equal(5, Mixer.Current.SFXVolume, 0.001f);
        // The black cover must be fully clear after a second, so a bad setting can't stop the
        // start of the menu halfway.
        Assert.Equal(0, Find.First<MainMenu>()!.fadeBlackImageOveral.Color.A);
    }

    /// <summary>
    /// The limit lies between the two rows: 1500 megabytes still get low quality and 30 frames, one
    /// more gets high quality and 45.
    /// </summary>
    [Theory]
    [InlineData(1500, "false", 30)]
    [InlineData(1501, "true", 45)]
    public void TheFirstRunChoosesQualityByMemory(int megabytes, string stored, int frameRate)
    {
        In(device: new SimulatedDevice { MemoryMegabytes = megabytes });
        Assert.Equal((stored, frameRate), (Settings.Text(SettingKeys.HighQuality), Screen.FrameRateLimit));
    }

    [Fact]
    public void FullScreenFillsTheDisplayAndLeavingItHalvesThat()
    {
        var player = In().Choose("Gear", "full-screen");
        Assert.Equal((1920, false), (Screen.Width, Find.First<DetectResize>()!.forceResize));
        Assert.Contains("On", player.Reads());
        player.Choose("full-screen");
        // Half of the 1920 by 1080 display each way. The forced resize is off in full screen and
        // must come back with the window.
        Assert.Equal((new Vector2(960, 540), true), (Screen.Size, Find.First<DetectResize>()!.forceResize));
    }

    [Theory]
    [InlineData("reset-chapter", SceneIds.PastLevel1, true, true)]
    [InlineData("reset-all", SceneIds.MainMenu, false, true)]
    [InlineData("clear-achievements reset-all", SceneIds.MainMenu, false, false)]
    public void AResetForgetsProgressAndGoesThroughTheLoader(string taps, string bound, bool folderStays, bool awardStays)
    {
        var player = In();
        // One award and one save are made first, so there is something for the reset to remove or
        // to leave.
        AchievementManager.instance.Level12DAchievement1();
        Serializer.instance.SaveAutoSaveData();
        Assert.NotEmpty(player.World.Disk.Files(AutoSave));

        // A row may name two taps: "clear-achievements" is chosen before "reset-all" and decides
        // whether the award goes too.
        player.Choose(["Gear", "reset", .. taps.Split(' ')]);
        Assert.NotNull(Stage.LoadedScene(SceneIds.ChapterLoader));
        Assert.Equal(bound, ChapterLoadHelper.instance.levelToLoad);
        // Restarting the chapter empties the save folder but keeps it, while a full reset removes
        // the folder itself.
        Assert.Equal((folderStays, awardStays), (player.World.Disk.FolderExists(AutoSave), Settings.Flag("Level12DAch1")));
        Assert.Empty(player.World.Disk.Files(AutoSave));
    }

    /// <summary>
    /// Accepting stores the other token, 1, and goes to the first level through the loader, not
    /// straight to it.
    /// </summary>
    [Fact]
    public void TakingThePartnersTokenRestartsTheFirstChapter()
    {
        var player = In();
        Shell.ShowIncorrectModePopup();
        player.Choose("IncorrectModePopup/yes").WaitForScene(SceneIds.ChapterLoader);
        Assert.Equal((1, SceneIds.PastLevel1), (Settings.Whole(SettingKeys.Token), ChapterLoadHelper.instance.levelToLoad));
    }

    [Fact]
    public void QuittingAsksFirst()
    {
        // "no" closes the question without quitting, and the second Exit must ask again.
        var player = In().Choose("Gear", "Exit", "QuitPopup/no", "Exit");
        Assert.False(player.World.HasQuit);
        player.Tap("QuitPopup/yes");
        Assert.True(player.World.HasQuit);
    }

    [Fact]
    public void OnlyLinksThatAreSetAndSafeHaveButtons()
    {
        var device = new SimulatedDevice();
        var player = In(device: device, level: () => _ = new MenuShell(Addresses.Shipped with
        {
            instagramURL = "https://photos.example/",
            makerPage = new StoreLink(Android: "https://android.example/", Desktop: "https://desktop.example/"),
            gamePage = new StoreLink(Desktop: "file:///etc/passwd"),
        }));
        player.Choose("Gear", "tab-about", "photos", "store");
        // These are called directly, past the missing buttons, to show that the methods open
        // nothing either.
        Find.First<MainMenu>()!.LeaveReview();
        Find.First<MainMenu>()!.OpenDiscord();
        // The simulated device takes the desktop address of the store link, not the Android one.
        Assert.Equal(["photos.example", "desktop.example"], device.OpenedLinks.Select(link => link.Host));
        Assert.False(player.CanReach("chat") || player.CanReach("review"));
    }
}
