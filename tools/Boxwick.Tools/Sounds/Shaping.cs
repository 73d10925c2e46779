namespace Boxwick.Tools.Sounds;

/// <summary>The options that work on any layer: filters, distortion and the rise and fall of its level.</summary>
internal static class Shaping
{
    private const float EdgeSeconds = 0.004f;

    /// <summary>Shapes a layer that has a written length. Without <c>env</c> it is level, but for short fades at its ends.</summary>
    public static float[] Lasting(float[] samples, Layer layer)
    {
        var line = layer.Line;
        Colour(samples, line, layer.Progress);
        var envelope = line.Contour("env", 1);
        var ring = line.Number("ring", float.PositiveInfinity);
        var pulse = line.Contour("pulse") is { } rate ? layer.Turns(i => rate.At(layer.Progress(i))) : null;
        var depth = line.Number("depth", 0.8f);
        var (wanderRate, wanderDecibels) = line.Numbers("wander") is [var a, var b] ? (a, b) : (1, 0);
        var wander = layer.Drift(wanderRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var level = envelope.At(layer.Progress(i));
            var throb = pulse is null ? 1 : 1 - (depth * (1 + (float)Math.Cos(pulse(i) * Math.Tau)) / 2);
            samples[i] *= level * level * throb * Signal.Gain((wanderDecibels * wander(i)) - (60 * i / (ring * Signal.Rate)));
        }

        FadeEnds(samples, layer);
        return samples;
    }

    /// <summary>Shapes a layer that brings its own length: a strike, a note, another recipe.</summary>
    public static float[] Ready(float[] samples, SourceLine line)
    {
        Colour(samples, line, i => (float)i / samples.Length);
        if (line.Number("reverse", 0) != 0)
        {
            samples = samples.Trim(-40);
            Array.Reverse(samples);
            samples = samples.Trim();
        }
        return samples;
    }

    private static void Colour(float[] samples, SourceLine line, Func<int, float> progress)
    {
        var drive = line.Number("drive", 0) / MathF.Max(Signal.Peak(samples), 1e-9f);
        var (low, high) = (line.Contour("lp"), line.Contour("hp"));
        var (lowPass, highPass) = (new Filter(1000), new Filter(1000));
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = drive > 0 ? MathF.Tanh(samples[i] * drive) : samples[i];
            sample = low is null ? sample : lowPass.Tune(low.At(progress(i))).Low(sample);
            samples[i] = high is null ? sample : highPass.Tune(high.At(progress(i))).High(sample);
        }
    }

    private static void FadeEnds(float[] samples, Layer layer)
    {
        var length = layer.IsEndless ? layer.Overlap : Math.Min(samples.Length / 2, Signal.Count(EdgeSeconds));

        // A tone overlaps itself in step, so its halves add as amplitudes; noise does not, and adds as powers.
        var exponent = layer.IsEndless && layer.Line.Word(0) != "tone" ? 0.5f : 1;
        for (var i = 0; i < length; i++)
        {
            var rise = (1 - MathF.Cos(MathF.PI * (i + 0.5f) / length)) / 2;
            var gain = MathF.Pow(rise, exponent);
            samples[i] *= gain;
            samples[^(i + 1)] *= gain;
        }
    }
}
