using System.Collections.Concurrent;

namespace Boxwick.Engine.Audio;

/// <summary>An Ogg Vorbis file of the content. Loading reads only its length; samples are decoded when a speaker first plays it.</summary>
public sealed class SoundClip
{
    private const float LongestHeldSeconds = 6;

    private static readonly ConcurrentDictionary<string, SoundClip> Loaded = [];

    private readonly OggHeader header;
    private readonly Lazy<float[]> decoded;

    private SoundClip(string path)
    {
        Path = path;
        using var file = Content.Open(path);
        header = OggHeader.Read(file) ?? throw new ContentException(path, "is not a whole mono or stereo Ogg Vorbis file");
        decoded = new Lazy<float[]>(Decode);
    }

    /// <summary>Below the content folder, such as "sound/wood/hinge-creak-1.ogg".</summary>
    public string Path { get; }

    public float Seconds => (float)header.Frames / header.Rate;

    public int Channels => header.Channels;

    public int Rate => header.Rate;

    internal int SampleCount => (int)header.Frames * Channels;

    internal bool IsMusic => Path.StartsWith("music/", StringComparison.Ordinal);

    /// <summary>Long clips are decoded as they play. Short ones are decoded once and kept.</summary>
    internal bool IsStreamed => Seconds > LongestHeldSeconds;

    internal bool IsDecoded => decoded.IsValueCreated;

    internal float[] Samples => decoded.Value;

    /// <summary>The same path always gives the same clip, so clips can be compared.</summary>
    public static SoundClip Load(string path) => Loaded.GetOrAdd(path, static path => new SoundClip(path));

    /// <summary>All the samples, with the channels interleaved.</summary>
    public float[] Decode()
    {
        var samples = new float[SampleCount];
        new ClipDecoder(this).Read(samples);
        return samples;
    }

    public override string ToString() => Path;
}
