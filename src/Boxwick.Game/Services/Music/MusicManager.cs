namespace Boxwick.Game.Services.Music;

/// <summary>A scene's music. Find it by type.</summary>
public sealed class MusicManager : Component
{
    private const float MenuOpensSeconds = 0.5f;
    private const float MenuClosesSeconds = 1.5f;

    public required SoundSource levelMusic;
    public required SoundSource menuMusic;
    public required float baseVolume;

    /// <summary>The tracks that a save can remember. It stores the index, so only ever append.</summary>
    public List<SoundClip> possibleMusic = [];

    /// <summary>Steps for the caller to run: fades out, changes the clip (none is silence) and may fade in again.</summary>
    /// <param name="tempMusic">Whether Continue should come back to the earlier track.</param>
    /// <param name="overrideVolume">0 means <see cref="baseVolume"/>.</param>
    public IEnumerable<Wait> ChangeLevelMusic(SoundClip? newClip, float fadeOut, bool fadeBackIn, bool tempMusic, float overrideVolume = 0)
    {
        if (!tempMusic && newClip is not null && possibleMusic.IndexOf(newClip) is >= 0 and var index)
            SettingsHolder.IfPresent?.SetMusicIndex(index);
        if (fadeOut > 0)
        {
            levelMusic.KillTweens();
            levelMusic.FadeTo(0, fadeOut);
        }
        yield return Wait.Seconds(fadeOut);

        levelMusic.Clip = newClip;
        if (!fadeBackIn)
            yield break;
        if (!levelMusic.IsPlaying)
            levelMusic.Play();
        levelMusic.FadeTo(overrideVolume == 0 ? baseVolume : overrideVolume, fadeOut);
    }

    /// <summary>Plays a track of <see cref="possibleMusic"/> at the present volume.</summary>
    public void SetMusic(int index)
    {
        if (possibleMusic.ElementAtOrDefault(index) is not { } track)
        {
            if (possibleMusic.Count > 0)
                Log.Warning($"There is no track number {index} in this scene.");
            return;
        }
        levelMusic.Clip = track;
        levelMusic.Play();
    }

    public SoundClip? GetMusic()
    {
        Log.Info($"The music is {levelMusic.Clip}.");
        return levelMusic.Clip;
    }

    public void SettingsOpened(bool settingsOpened)
    {
        levelMusic.KillTweens();
        menuMusic.KillTweens();
        levelMusic.FadeTo(baseVolume, settingsOpened ? MenuOpensSeconds : MenuClosesSeconds);
        menuMusic.FadeTo(0, MenuOpensSeconds);
    }

    protected override void OnStart() => Find.First<ISettingsOverlay>()?.onSettingsOpened += SettingsOpened;
}
