/*
 * Checks how the level's music changes track and volume, and which track a continued game plays.
 * The tests run the coroutine of ChangeLevelMusic on the manager itself and let time pass to look
 * at it part of the way through. The scene is given an Overlay, through which a test can announce
 * that the settings have opened.
 */
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Services.Music;

public class MusicTests
{
    private readonly Player player = SmallGame.Started(furnish: () => new Entity("Menu").Add(new Overlay()));

    private static MusicManager Music => Find.First<MusicManager>()!;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AChangeFadesThroughSilenceAndIsRememberedUnlessTemporary(bool temporary, int trackAfterContinue)
    {
        Music.Run(Music.ChangeLevelMusic(Music.possibleMusic[1], fadeOut: 0.5f, fadeBackIn: true, temporary));
        // Just before the half second of fading out ends, the old track is still in place but
        // almost silent; the new one comes in only after that.
        player.Pass(0.45f);
        Assert.Equal(Music.possibleMusic[0], Music.GetMusic());
        Assert.InRange(Music.levelMusic.Volume, 0, 0.02f);
        player.Pass(0.6f);
        Assert.Equal((Music.possibleMusic[1], Music.baseVolume), (Music.GetMusic(), Music.levelMusic.Volume));
        Assert.True(Music.levelMusic.IsPlaying);

        player.QuitAndContinue();
        Assert.Equal((Music.possibleMusic[trackAfterContinue], true), (Music.GetMusic(), Music.levelMusic.IsPlaying));
    }

    [Fact]
    public void AnOverriddenVolumeHoldsUntilTheMenuOpens()
    {
        Music.Run(Music.ChangeLevelMusic(Music.possibleMusic[1], fadeOut: 0, fadeBackIn: true, tempMusic: true, overrideVolume: 1));
        player.Step(2);
        Assert.Equal(1, Music.levelMusic.Volume);
        // Opening the settings ends the override, and the volume goes back to baseVolume.
        Find.First<Overlay>()!.Open();
        player.Pass(0.6f);
        Assert.Equal(Music.baseVolume, Music.levelMusic.Volume);
    }

    private sealed class Overlay : Component, ISettingsOverlay
    {
        public event Action<bool>? onSettingsOpened;

        public void Open() => onSettingsOpened?.Invoke(true);

        public void FadeOutSettingBtn() => throw new NotSupportedException();
    }
}
