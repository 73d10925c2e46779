/*
 * Makes an echo by smearing the sound through short diffusers and then circulating it in a network
 * of delay lines. Echo removes the bass, runs Diffuse and Circulate in place on one buffer, and
 * finally matches the energy of the input. Delay lines are ring buffers indexed by sample number
 * modulo length.
 */
namespace Boxwick.Tools.Sounds;

/// <summary>Reverberation: eight delay lines that feed each other and lose their treble first.</summary>
internal static class Room
{
    private static readonly int[] Lines = [809, 1031, 1277, 1543, 1811, 2113, 2447, 2789];
    private static readonly int[] Diffusers = [113, 167, 281, 389];

    /// <summary>The room's answer alone, as strong as the input. <paramref name="ear"/> 0 and 1 give a stereo pair.</summary>
    public static float[] Echo(float[] dry, float seconds, int ear = 0)
    {
        var wet = new float[dry.Length + Signal.Count(seconds)];
        var bass = new Filter(140);
        for (var i = 0; i < wet.Length; i++)
            wet[i] = bass.High(i < dry.Length ? dry[i] : 0);
        foreach (var length in Diffusers)
            Diffuse(wet, length + (ear * 14));
        Circulate(wet, seconds, ear);
        // The floor avoids dividing by zero when the input is silent.
        return wet.Scale((float)Math.Sqrt(Energy(dry) / Math.Max(Energy(wet), 1e-12)));
    }

    private static double Energy(float[] samples) => samples.Sum(sample => (double)sample * sample);

    private static void Diffuse(float[] samples, int length)
    {
        const float Feedback = 0.62f;
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % length];
            line[i % length] = samples[i] + (Feedback * delayed);
            // Feeding back and subtracting the same share makes an all-pass: it spreads sound in
            // time but leaves the balance of frequencies.
            samples[i] = delayed - (Feedback * line[i % length]);
        }
    }

    private static void Circulate(float[] samples, float seconds, int ear)
    {
        const float Brightness = 0.55f;
        var size = Math.Clamp(seconds / 1.5f, 0.4f, 1.3f);
        // Setting the lowest bit makes lengths odd, so 1031 * 0.4 = 412 becomes 413. The ear's
        // offset makes the two sides differ.
        var lines = Lines.Select(length => new float[(int)((length + (ear * 46)) * size) | 1]).ToArray();
        // Loss per pass is set so that sound falls 60 dB over the given time: a line a tenth as
        // long loses 6 dB.
        var losses = lines.Select(line => Signal.Gain(-60f * line.Length / Signal.Count(seconds))).ToArray();
        var heard = new float[lines.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            float all = 0, output = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                // This smoothing sits inside the loop, so treble fades further at every pass.
                heard[n] += Brightness * ((lines[n][i % lines[n].Length] * losses[n]) - heard[n]);
                all += heard[n];
                output += (n & 1) == 0 ? heard[n] : -heard[n];
            }

            for (var n = 0; n < lines.Length; n++)
            {
                var input = (n & 2) == 0 ? samples[i] : -samples[i];
                // Written only after all lines are read, since it needs their total. Taking off a
                // quarter of the total from the rotated outputs keeps the energy unchanged, so
                // only the losses and smoothing make the echo decay.
                lines[n][i % lines[n].Length] = input + heard[(n + 3) % lines.Length] - (all * 2 / lines.Length);
            }

            samples[i] = output;
        }
    }
}
