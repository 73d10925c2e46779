using NVorbis;

namespace Boxwick.Engine.Audio;

/// <summary>Hands out a clip's frames one by one as stereo pairs, from its kept samples or straight from a decoder.</summary>
internal sealed class ClipReader
{
    private const int StreamedFrames = 1024;

    private readonly VorbisReader? decoder;
    private readonly int channels;
    private readonly float[] samples;
    private int filled;
    private int next;

    /// <summary>May take many milliseconds, unless the clip is already decoded.</summary>
    public ClipReader(SoundClip clip, double fromSeconds)
    {
        channels = clip.Channels;
        var from = (int)(fromSeconds * clip.Rate) * channels;
        if (!clip.IsStreamed)
        {
            samples = clip.Samples;
            (filled, next) = (samples.Length, from);
            return;
        }

        decoder = clip.OpenDecoder();
        samples = new float[StreamedFrames * channels];
        // The decoder's own seeking fails on some pages; decoding up to the place is slower but exact.
        next = from;
        while (next >= filled && Refill()) { }
    }

    /// <summary>False at the end of a clip that does not loop.</summary>
    public bool TryRead(bool loop, out Vector2 frame)
    {
        if (next >= filled && !Refill() && !(loop && Rewind()))
        {
            frame = default;
            return false;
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
        filled = decoder.ReadSamples(samples);
        return filled > 0;
    }

    private bool Rewind()
    {
        next = 0;
        if (decoder is null)
            return true;
        filled = 0;
        decoder.SeekTo(0);
        return Refill();
    }
}
