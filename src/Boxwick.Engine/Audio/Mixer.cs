namespace Boxwick.Engine.Audio;

/// <summary>The volumes of a world, in decibels, and the clock of everything that plays in it. The volumes outlive scenes.</summary>
public sealed class Mixer : Service
{
    private const float Loudest = 20;

    private readonly List<Voice> voices = [];
    private Vector3 snapshotGains = MixerSnapshot.Normal.Gains;
    private Scene? snapshotScene;

    /// <summary>Raised for each sound that starts, or jumps to another position.</summary>
    public event Action<Voice>? VoiceStarted;

    public static Mixer Current => World.Current.Get<Mixer>();

    public float MasterVolume { get; set => field = InRange(value); }

    public float MusicVolume { get; set => field = InRange(value); }

    /// <summary>Governs effects and ambience.</summary>
    public float SFXVolume { get; set => field = InRange(value); }

    /// <summary>
    /// Blends to a snapshot. It lapses with the active scene, so that leaving a muted room does not mute the menu; or with
    /// <paramref name="scene"/>, for a scene that sets its snapshot while it loads behind another.
    /// </summary>
    public void BlendTo(MixerSnapshot snapshot, float seconds, Scene? scene = null)
    {
        snapshotScene = snapshot == MixerSnapshot.Normal ? null : scene ?? Stage.Active;
        Tween.KillAll(this);
        Tween.Value(this, () => snapshotGains, gains => snapshotGains = gains, snapshot.Gains, seconds, Ease.Linear);
    }

    internal IEnumerable<Voice> Playing => voices.Where(static voice => voice.IsPlaying);

    /// <summary>The factor that the volumes and the snapshot together put on a group.</summary>
    public float GainOf(SoundGroup group) =>
        Decibels.ToGain(MasterVolume) * Decibels.ToGain(group == SoundGroup.Music ? MusicVolume : SFXVolume) * snapshotGains[(int)group];

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        VoiceStarted?.Invoke(voice);
        return voice;
    }

    protected internal override void BeginStep()
    {
        if (snapshotScene is { IsLoaded: false })
            BlendTo(MixerSnapshot.Normal, seconds: 0);
        foreach (var voice in voices)
            voice.Advance(Clock.Delta);
        voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    private static float InRange(float decibels) => decibels > Decibels.Silence ? MathF.Min(decibels, Loudest) : Decibels.Silence;
}
