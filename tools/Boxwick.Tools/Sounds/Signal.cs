namespace Boxwick.Tools.Sounds;

/// <summary>Operations on one channel of samples.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    private const float LoudnessWindow = 0.15f;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>In dB, without the mixer's floor: layers are measured before they are scaled, and may be tiny.</summary>
    public static float Level(float gain) => 20 * MathF.Log10(MathF.Max(gain, 1e-9f));

    public static float Peak(float[] samples) => samples.Length == 0 ? 0 : samples.Max(MathF.Abs);

    public static float[] Scale(this float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    /// <summary>Adds <paramref name="part"/> from sample <paramref name="at"/> on, and gives back the sum, grown if need be.</summary>
    public static float[] Add(this float[] sum, float[] part, int at = 0, float gain = 1)
    {
        if (sum.Length < at + part.Length)
            Array.Resize(ref sum, at + part.Length);
        for (var i = 0; i < part.Length; i++)
            sum[at + i] += part[i] * gain;
        return sum;
    }

    /// <summary>Lays whatever rings past the end over the beginning, which is what makes a loop seamless.</summary>
    public static float[] Fold(this float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    /// <summary>Cuts the inaudible end off and closes with a short fade.</summary>
    public static float[] Trim(this float[] samples, float floorDecibels = -54)
    {
        var floor = Peak(samples) * Gain(floorDecibels);
        var kept = samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > floor) + 1)];
        var fade = Math.Min(kept.Length / 4, Count(0.03f));
        for (var i = 0; i < fade; i++)
            kept[^(i + 1)] *= (float)i / fade;
        return kept;
    }

    /// <summary>Plays the samples faster and higher, or slower and lower.</summary>
    public static float[] AtSpeed(this float[] samples, float speed)
    {
        var played = new float[(int)((samples.Length - 1) / (double)speed)];
        for (var i = 0; i < played.Length; i++)
        {
            var at = i * (double)speed;
            played[i] = float.Lerp(samples[(int)at], samples[(int)at + 1], (float)(at % 1));
        }
        return played;
    }

    /// <summary>Rounds off the peaks above 60 % of <paramref name="ceiling"/> so that none reaches it.</summary>
    public static float[] Limit(this float[] samples, float ceiling)
    {
        var knee = ceiling * 0.6f;
        for (var i = 0; i < samples.Length; i++)
        {
            var over = MathF.Abs(samples[i]) - knee;
            if (over > 0)
                samples[i] = MathF.CopySign(knee + ((ceiling - knee) * MathF.Tanh(over / (ceiling - knee))), samples[i]);
        }
        return samples;
    }

    /// <summary>How loud an effect seems, in dB: its strongest moment, weighted as the ear weights it.</summary>
    public static float Loudness(float[] samples) => Level(MathF.Sqrt(Powers(samples).DefaultIfEmpty().Max()));

    /// <summary>How loud music seems, in dB: the mean over the moments in which it plays.</summary>
    public static float MeanLoudness(float[] samples)
    {
        var powers = Powers(samples);
        var gate = powers.Max() / 300;
        return Level(MathF.Sqrt(powers.Where(power => power >= gate).Average()));
    }

    /// <summary>The mean square of overlapping windows, with the deep bass turned down and the treble up.</summary>
    private static List<float> Powers(float[] samples)
    {
        var bass = new Filter(90);
        var treble = new Filter(1500, q: 0.5f);
        var energy = new double[samples.Length + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = bass.High(samples[i]);
            heard += 0.5f * treble.High(heard);
            energy[i + 1] = energy[i] + (heard * heard);
        }

        var window = Count(LoudnessWindow);
        var powers = new List<float>();
        for (var from = 0; from < samples.Length; from += window / 8)
            powers.Add((float)((energy[Math.Min(from + window, samples.Length)] - energy[from]) / window));
        return powers;
    }
}
