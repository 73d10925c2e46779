/*
 * Interleaves the channels as 16-bit samples and has oggenc encode them, with a fixed stream
 * serial so that the output repeats.
 */
using System.Runtime.InteropServices;

namespace Boxwick.Tools.Sounds;

/// <summary>Encodes samples as Ogg Vorbis. The same samples always give the same bytes.</summary>
internal static class Ogg
{
    public static byte[] Encode(int quality, params float[][] channels)
    {
        var samples = new short[channels[0].Length * channels.Length];
        // With two channels, i = 5 is sample 2 of channel 1. Channels must be as long as the
        // first, with values within -1 to 1.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue);
        return Shell.Convert(MemoryMarshal.AsBytes(samples.AsSpan()).ToArray(), (input, output) =>
        [
            "oggenc", "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Signal.Rate}", "--serial=1",
            $"--quality={quality}", $"--output={output}", input,
        ]);
    }
}
