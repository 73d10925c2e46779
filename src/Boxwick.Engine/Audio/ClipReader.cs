namespace Boxwick.Engine.Audio;

/// <summary>Hands out a clip's frames one by one as stereo pairs. A long clip is decoded a block ahead, on another thread.</summary>
internal sealed class ClipReader
{
    private const int BlockFrames = 32768;

    private readonly ClipDecoder? decoder;
    private readonly int channels;
    private Block block;
    private Task<Block>? ahead;
    private int next;

    /// <summary>Can be slow: a short clip may have to be decoded, and a long one is decoded up to the place.</summary>
    public ClipReader(SoundClip clip, double fromSeconds)
    {
        channels = clip.Channels;
        next = (int)(fromSeconds * clip.Rate) * channels;
        if (!clip.IsStreamed)
        {
            block = new Block(clip.Samples, clip.SampleCount, IsLast: true);
            return;
        }

        decoder = new ClipDecoder(clip);
        var samples = new float[BlockFrames * channels];
        for (block = Decode(samples); next >= block.Count && !block.IsLast; block = Decode(samples))
            next -= block.Count;
        DecodeAhead(new float[samples.Length]);
    }

    /// <summary>False at the end of a clip that does not loop.</summary>
    public bool TryRead(bool loop, out Vector2 frame)
    {
        frame = default;
        if (next >= block.Count)
        {
            if (block.IsLast && !loop)
                return false;
            next = 0;
            if (ahead is not null)
            {
                var spent = block.Samples;
                block = ahead.Result;
                DecodeAhead(spent);
            }
        }
        frame = new Vector2(block.Samples[next], block.Samples[next + channels - 1]);
        next += channels;
        return true;
    }

    private void DecodeAhead(float[] samples) => ahead = Task.Run(() => Decode(samples));

    private Block Decode(float[] samples) => new(samples, decoder!.Read(samples), IsLast: decoder.IsAtStart);

    private readonly record struct Block(float[] Samples, int Count, bool IsLast);
}
