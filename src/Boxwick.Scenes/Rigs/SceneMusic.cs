namespace Boxwick.Scenes.Rigs;

/// <summary>A scene's music manager and its two sources.</summary>
public static class SceneMusic
{
    /// <summary>Silent until it is given <see cref="WithTracks"/>.</summary>
    public static MusicManager Build()
    {
        var music = new Entity("Music");
        const float usual = Tracks.UsualVolume;
        return music.Add(new MusicManager { levelMusic = Source(usual), menuMusic = Source(0), baseVolume = usual });

        SoundSource Source(float volume) => music.Add(new SoundSource { Volume = volume, Loop = true, Group = SoundGroup.Music });
    }

    /// <summary>The tracks that a save can remember. The first plays from the start.</summary>
    public static MusicManager WithTracks(this MusicManager manager, params SoundClip[] tracks)
    {
        manager.possibleMusic = [.. tracks];
        (manager.levelMusic.Clip, manager.levelMusic.AutoPlay) = (tracks[0], true);
        return manager;
    }
}
