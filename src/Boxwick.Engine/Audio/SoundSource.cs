namespace Boxwick.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Disabling it, or its entity, stops them all.</summary>
public sealed class SoundSource : Component
{
    private const float HighestPitch = 3;

    /// <summary>How much of a sound from straight beside the listener is kept from the far ear.</summary>
    private const float Separation = 0.55f;

    private List<Voice> oneShots = [];
    private Voice? voice;
    private float cue;
    private int cueFrame;

    /// <summary>Setting it stops what was playing, even when it is the same clip.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            StopClip();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>Speed and height together, from 0 (held still) to 3. It acts on what is already playing.</summary>
    public float Pitch { get; set => field = value > 0 ? MathF.Min(value, HighestPitch) : 0; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays <see cref="Clip"/> whenever the source is enabled or its entity becomes active.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Left unset, clips from the music folder are music and all others are effects.</summary>
    public SoundGroup? Group { get; set; }

    /// <summary>The distance from the listener at which the sound has died away. Left unset, it is heard alike everywhere.</summary>
    public float? Range { get; set; }

    /// <summary>The distance within which a source with a <see cref="Range"/> is at full volume.</summary>
    public float FullVolumeRange { get; set; }

    public bool IsPlaying => voice is { IsPlaying: true } || oneShots.Exists(static shot => shot.IsPlaying);

    /// <summary>Seconds into the clip. Setting it jumps there; on a source at rest it sets where the next play starts.</summary>
    public float Position
    {
        get => voice is null ? cue : voice.IsPlaying ? (float)voice.Position : 0;
        set
        {
            var wasPlaying = voice is { IsPlaying: true };
            StopClip();
            (cue, cueFrame) = (Math.Clamp(value, 0, Clip?.Seconds ?? 0), Clock.Frame);
            if (wasPlaying)
                Play();
        }
    }

    private bool CanPlay => Enabled && IsAlive && Entity.IsActiveInScene;

    /// <summary>Starts the clip afresh, from its beginning unless <see cref="Position"/> has just been set.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay)
            return;
        var from = voice is null || cueFrame == Clock.Frame ? cue : 0;
        voice?.IsCutOff = true;
        voice = Mixer.Current.Start(new Voice(this, Clip, from));
    }

    /// <summary>Plays a clip once over whatever else is playing, at the source's pitch and a share of its volume.</summary>
    public void PlayOneShot(SoundClip clip, float volume = 1)
    {
        if (!CanPlay)
            return;
        oneShots.RemoveAll(static shot => !shot.IsPlaying);
        oneShots.Add(Mixer.Current.Start(new Voice(this, clip, 0, volume)));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        foreach (var shot in oneShots)
            shot.IsCutOff = true;
        oneShots.Clear();
    }

    /// <summary>Tweens <see cref="Volume"/>. The source is the tween's target, so <c>KillTweens</c> ends it.</summary>
    public ValueTween<float> FadeTo(float volume, float seconds, Ease ease = default) =>
        Tween.Value(this, () => Volume, value => Volume = value, volume, seconds, ease);

    internal Vector2 GainsFor(SoundClip clip) =>
        Placement() * Volume * Mixer.Current.GainOf(Group ?? (clip.IsMusic ? SoundGroup.Music : SoundGroup.Effects));

    protected override void OnEnabled()
    {
        if (AutoPlay && voice is not { IsPlaying: true })
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected internal override void OnCopied() => (voice, oneShots, cue) = (null, [], 0);

    private void StopClip()
    {
        voice?.IsCutOff = true;
        (voice, cue) = (null, 0);
    }

    private Vector2 Placement()
    {
        if (Range is not { } range)
            return Vector2.One;
        if (SoundListener.Current is not { } listener)
            return Vector2.Zero;
        var offset = Entity.Position - listener.Entity.Position;
        var distance = offset.Length();
        if (distance >= range)
            return Vector2.Zero;
        var nearness = distance <= FullVolumeRange ? 1 : (range - distance) / (range - FullVolumeRange);
        var right = distance > 0 ? Separation * Vector3.Dot(offset, listener.Entity.Right) / distance : 0;
        return nearness * Vector2.Min(Vector2.One, new Vector2(1 - right, 1 + right));
    }
}
