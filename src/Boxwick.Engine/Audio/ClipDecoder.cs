using NVorbis;

namespace Boxwick.Engine.Audio;

/// <summary>
/// Decodes a clip from beginning to end, and then from the beginning again. It never seeks and never reads past the end:
/// NVorbis can land in the wrong place after a seek, or not return at all.
/// </summary>
internal sealed class ClipDecoder(SoundClip clip)
{
    /// <summary>Read whole, so that playing never waits for the disk.</summary>
    private readonly byte[] file = Content.ReadBytes(clip.Path);
    private VorbisReader? reader;
    private int done;

    public bool IsAtStart => done == 0;

    /// <summary>Fills <paramref name="samples"/> as far as the clip reaches, and returns how far that is.</summary>
    public int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, clip.SampleCount - done);
        reader ??= new VorbisReader(new MemoryStream(file));
        if (reader.ReadSamples(samples[..count]) != count)
            throw new ContentException(clip.Path, "is damaged");
        done += count;
        if (done == clip.SampleCount)
            (reader, done) = (null, 0);
        return count;
    }
}
