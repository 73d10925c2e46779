namespace Boxwick.Engine.Audio;

/// <summary>A voice as it is heard: resampled to the output, with starts, stops and changes of volume smoothed.</summary>
internal sealed class Playback
{
    /// <summary>The share of the way to a new volume covered with each frame: a glide of about 5 ms.</summary>
    private const float Glide = 0.004f;
    private const float Inaudible = 1e-4f;

    /// <summary>Slower than this, a sound is only a stuck sample.</summary>
    private const float LowestPitch = 0.02f;

    private readonly Voice voice;
    private readonly Task<ClipReader> opening;
    private readonly double framesPerOutputFrame;
    private readonly bool startsMidSound;
    private Vector2 wantedGains, gains;
    private Vector2 before, from, to, after;
    private double between = 3;
    private float pitch;
    private bool loops, isCutOff, hasBegun, hasRunOut;

    public Playback(Voice voice)
    {
        this.voice = voice;
        var (clip, position) = (voice.Clip, voice.Position);
        opening = clip.IsDecoded ? Task.FromResult(new ClipReader(clip, position)) : Task.Run(() => new ClipReader(clip, position));
        framesPerOutputFrame = (double)clip.Rate / Mixdown.Rate;
        startsMidSound = position > 0 || voice.Loops;
    }

    public bool IsReady => opening.IsCompleted;

    public bool IsOver => hasRunOut || Failure is not null || (isCutOff && gains.Length() < Inaudible);

    public ContentException? Failure { get; private set; }

    /// <summary>On the game's thread: takes over the voice's present settings.</summary>
    public void Follow()
    {
        // A voice that has run out by the game's clock keeps its last settings: its source may be busy with another by now.
        if (hasBegun && !voice.IsPlaying && !voice.IsCutOff)
        {
            loops = false;
            return;
        }
        (isCutOff, loops, pitch) = (voice.IsCutOff, voice.Loops, MathF.Max(voice.Source.Pitch, LowestPitch));
        wantedGains = isCutOff || pitch <= LowestPitch ? Vector2.Zero : voice.Gains;
        if (!hasBegun && !startsMidSound)
            gains = wantedGains;
    }

    /// <summary>On the speaker's thread: adds the next stretch to <paramref name="output"/>.</summary>
    public void AddTo(Span<Vector2> output)
    {
        if (!IsReady || IsOver || pitch == 0)
            return;
        hasBegun = true;
        try
        {
            Resample(opening.Result, output);
        }
        catch (Exception cause)
        {
            // Whatever a damaged file makes the decoder throw, it must not take the speaker's thread down.
            Failure = new ContentException(voice.Clip.Path, "cannot be decoded", cause);
        }
    }

    private void Resample(ClipReader reader, Span<Vector2> output)
    {
        var step = framesPerOutputFrame * pitch;
        foreach (ref var frame in output)
        {
            for (; between >= 1; between--)
            {
                (before, from, to) = (from, to, after);
                hasRunOut = !reader.TryRead(loops, out after);
                if (hasRunOut)
                    return;
            }
            gains += (wantedGains - gains) * Glide;
            frame += Interpolate((float)between) * gains;
            between += step;
        }
        if (wantedGains == Vector2.Zero && gains.Length() < Inaudible)
            gains = Vector2.Zero;
    }

    /// <summary>A Catmull-Rom curve through the four nearest frames.</summary>
    private Vector2 Interpolate(float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
