/*
 * Steps a source's volume once a frame in routines run on this manager; both public methods share
 * one loop and return without waiting for it.
 */
namespace Boxwick.Game.Services.Music;

/// <summary>Even fades of a sound event on any source.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public void FadeIn(SimpleAudioEvent audioEvent, SoundSource source, float duration)
    {
        audioEvent.Play(source, 0);
        Run(Fade(source, 0, audioEvent.volume.Draw(), duration));
    }

    /// <summary>
    /// Starts from the volume at the call; the source ends silent but is not stopped here.
    /// </summary>
    public void FadeOut(SimpleAudioEvent audioEvent, SoundSource source, float duration) => Run(Fade(source, source.Volume, 0, duration));

    private static IEnumerable<Wait> Fade(SoundSource source, float from, float to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            source.Volume = Maths.Blend(from, to, elapsed / duration);
            yield return Wait.Frame;
        }
        // The loop stops short of the target: with a duration of 1 and frames of 0.3, its last
        // blend is at 0.9. A duration of zero comes straight here.
        source.Volume = to;
    }
}
