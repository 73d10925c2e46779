namespace Boxwick.Engine.Audio;

/// <summary>
/// Turns what a world plays into stereo samples. The game's thread calls <see cref="Follow"/> once a frame and the speaker's
/// thread calls <see cref="Mix"/> at its own pace, so a slow frame delays changes but never interrupts the sound.
/// </summary>
public sealed class Mixdown : IDisposable
{
    public const int Rate = 48000;

    private const float Ceiling = 0.98f;

    /// <summary>The share of the way back to full volume that the limiter covers with each frame: about a fifth of a second.</summary>
    private const float Recovery = 1e-4f;

    private readonly Lock gate = new();
    private readonly Mixer mixer;
    private readonly List<Playback> arrivals = [];
    private readonly List<Playback> playbacks = [];
    private float limiter = 1;

    /// <summary>Hears what the world plays from now on, and what it is playing already.</summary>
    public Mixdown(World world)
    {
        mixer = world.Get<Mixer>();
        mixer.VoiceStarted += Admit;
        foreach (var voice in mixer.Playing)
            Admit(voice);
    }

    /// <summary>Whether every sound started so far has been opened. Until then it is late, not lost.</summary>
    public bool IsReady => playbacks.TrueForAll(static playback => playback.IsReady);

    public void Follow()
    {
        lock (gate)
        {
            playbacks.AddRange(arrivals);
            arrivals.Clear();
            foreach (var playback in playbacks)
            {
                playback.Follow();
                if (playback.Failure is { } failure)
                    Log.Fault(failure.Message, failure);
            }
            playbacks.RemoveAll(static playback => playback.IsOver);
        }
    }

    /// <summary>Fills <paramref name="output"/> with left and right samples.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var playback in playbacks)
                playback.AddTo(output);
        }
        foreach (ref var frame in output)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiter = MathF.Min(limiter + (1 - limiter) * Recovery, Ceiling / peak);
            frame *= limiter;
        }
    }

    public void Dispose() => mixer.VoiceStarted -= Admit;

    private void Admit(Voice voice) => arrivals.Add(new Playback(voice));
}
