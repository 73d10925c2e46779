namespace Boxwick.Engine.Audio;

/// <summary>Hands out a clip's frames one by one as stereo pairs, from its kept samples or straight from a decoder.</summary>
internal sealed class ClipReader
{
    private const int StreamedFrames = 1024;

    private readonly ClipDecoder? decoder;
    private readonly int channels;
    private readonly float[] samples;
    private int filled;
    private int next;

    /// <summary>Can be slow: a short clip may have to be decoded, and a long one is decoded up to the place.</summary>
    public ClipReader(SoundClip clip, double fromSeconds)
    {
        channels = clip.Channels;
        next = (int)(fromSeconds * clip.Rate) * channels;
        if (clip.IsStreamed)
        {
            decoder = new ClipDecoder(clip);
            samples = new float[StreamedFrames * channels];
            while (next >= filled && Refill()) { }
        }
        else
        {
            samples = clip.Samples;
            filled = samples.Length;
        }
    }

    /// <summary>False at the end of a clip that does not loop.</summary>
    public bool TryRead(bool loop, out Vector2 frame)
    {
        frame = default;
        if (next >= filled && !Refill())
        {
            if (!loop)
                return false;
            decoder?.Restart();
            Refill();
            next = 0;
        }
        frame = new Vector2(samples[next], samples[next + channels - 1]);
        next += channels;
        return true;
    }

    private bool Refill()
    {
        if (decoder is null)
            return false;
        next -= filled;
        filled = decoder.Read(samples);
        return filled > 0;
    }
}
