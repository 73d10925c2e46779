namespace Boxwick.Scenes.Rigs;

/// <summary>
/// Every effect by name; the names are in SoundNames/, written from the recipes. Each use gives a new event, so a scene may
/// change its ranges freely. The files are already levelled against each other, so all events share one volume.
/// </summary>
internal static partial class Sounds
{
    private static readonly RangedFloat UsualVolume = new(0.5f, 0.56f);

    /// <summary>For a source that plays by itself: adds one that loops <paramref name="sound"/> whenever its entity is active.</summary>
    public static SoundSource AddAmbience(this Entity entity, SimpleAudioEvent sound, float? range = null) => entity.Add(new SoundSource
    {
        Clip = sound.clips[0],
        Volume = sound.volume.maxValue,
        Loop = true,
        AutoPlay = true,
        Group = SoundGroup.Ambience,
        Range = range,
    });

    /// <summary>The same event, louder or softer by a factor.</summary>
    public static SimpleAudioEvent Scaled(this SimpleAudioEvent sound, float factor)
    {
        sound.volume = new RangedFloat(sound.volume.minValue * factor, sound.volume.maxValue * factor);
        return sound;
    }

    /// <summary>The same event, higher and faster or lower and slower by a factor.</summary>
    public static SimpleAudioEvent Pitched(this SimpleAudioEvent sound, float factor)
    {
        sound.pitch = new RangedFloat(sound.pitch.minValue * factor, sound.pitch.maxValue * factor);
        return sound;
    }

    private static SimpleAudioEvent Effect(string name, int takes, float pitchSpread) => new()
    {
        clips = takes == 1 ? [Take(name)] : [.. Enumerable.Range(1, takes).Select(take => Take($"{name}-{take}"))],
        volume = UsualVolume,
        pitch = new RangedFloat(1 - pitchSpread, 1 + pitchSpread),
    };

    private static SoundClip Take(string name) => SoundClip.Load($"sound/{name}.ogg");
}
