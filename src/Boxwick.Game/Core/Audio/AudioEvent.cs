namespace Boxwick.Game.Core.Audio;

/// <summary>A sound effect that knows its clips, volume and pitch, and plays on whatever source it is given.</summary>
public abstract class AudioEvent
{
    /// <summary>Sets the source's clip, volume, pitch and position, and plays. A <paramref name="fadeDuration"/> of 0 is no fade.</summary>
    public abstract void Play(SoundSource source, float fadeDuration);
}
