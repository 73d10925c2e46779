namespace Boxwick.Engine.Audio;

/// <summary>One playing of a clip on a source, as the game's clock sees it.</summary>
public sealed class Voice
{
    private readonly float? oneShotVolume;
    private bool hasRunOut;

    internal Voice(SoundSource source, SoundClip clip, float position, float? oneShotVolume = null)
    {
        (Source, Clip, Position) = (source, clip, position);
        this.oneShotVolume = oneShotVolume;
    }

    public SoundSource Source { get; }

    public SoundClip Clip { get; }

    public bool IsPlaying => !hasRunOut && !IsCutOff;

    /// <summary>Stopped, as opposed to run out: a speaker, which lags a little, still finishes a voice that has only run out.</summary>
    internal bool IsCutOff { get; set; }

    internal double Position { get; private set; }

    internal bool Loops => oneShotVolume is null && Source.Loop && !hasRunOut;

    /// <summary>The factors for the left and right ear, with everything applied.</summary>
    internal Vector2 Gains => Source.GainsFor(Clip) * (oneShotVolume ?? 1);

    internal void Advance(float seconds)
    {
        Position += seconds * Source.Pitch;
        if (Loops)
            Position %= Clip.Seconds;
        else
            hasRunOut = Position >= Clip.Seconds;
    }
}
