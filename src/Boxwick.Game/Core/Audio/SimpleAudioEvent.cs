namespace Boxwick.Game.Core.Audio;

/// <summary>Plays one of its clips at random, at a random volume and pitch.</summary>
public sealed class SimpleAudioEvent : AudioEvent
{
    public required SoundClip[] clips;
    public RangedFloat volume = new(0.4f, 0.6f);

    [MinMaxRange(0, 2)]
    public RangedFloat pitch = new(0.9f, 1.1f);

    private SoundSource? mySource;

    public override void Play(SoundSource source, float fadeDuration)
    {
        if (clips.Length == 0)
            return;
        if (!mySource.Exists())
            mySource = source;

        source.Enabled = true;
        source.Clip = Dice.Pick(clips);
        if (fadeDuration > 0)
        {
            source.Volume = 0;
            source.KillTweens();
            source.FadeTo(volume.Draw(), fadeDuration, Ease.OutQuad);
        }
        else
        {
            source.Volume = volume.Draw();
        }
        source.Pitch = pitch.Draw();
        // Loops that start together would otherwise run in step.
        source.Position = source.Loop ? Dice.Between(0, source.Clip.Seconds) : 0;
        source.Play();
    }

    /// <summary>Stops <paramref name="source"/> or, given none, the first source this event played on that still exists.</summary>
    public void Stop(SoundSource? source) => (source ?? mySource)?.Stop();
}
