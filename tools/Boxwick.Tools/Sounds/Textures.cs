/*
 * Generates lasting sounds from the options on a layer's line. Noise, Tone and Creak give
 * Layer.Fill a function from sample index to value; those of Noise and Creak carry filter or
 * counter state along, so they need each index once and in order. Crackle and Bubbles only
 * describe a single grain and leave its timing, pitch and strength to Scatter. Unsteady wraps a
 * frequency function with vibrato and drift before Tone or Creak uses it.
 */
namespace Boxwick.Tools.Sounds;

/// <summary>The generators of sounds that last: noise, tones, creaks, crackle and bubbles.</summary>
internal static class Textures
{
    private const int MostHarmonics = 40;

    /// <summary>The strength of each harmonic.</summary>
    private static readonly Dictionary<string, Func<int, float>> Waves = new()
    {
        ["sine"] = n => n == 1 ? 1 : 0,
        ["triangle"] = n => n % 2 / (float)(n * n),
        ["square"] = n => n % 2 / (float)n,
        ["saw"] = n => 1f / n,
        ["buzz"] = n => 1 / MathF.Sqrt(n),
    };

    /// <summary>Pink noise through a band-pass at <c>hz</c>.</summary>
    public static float[] Noise(Layer layer)
    {
        var hertz = layer.Hertz("hz", 1000);
        var band = new Filter(1000, layer.Line.Number("q", 0.8f));
        float slow = 0, middle = 0, fast = 0;
        return layer.Fill(i =>
        {
            var white = layer.Chance.Signed();
            // Three leaky sums of the same white noise, remembering roughly 417, 27 and 2 samples,
            // together with a little plain white approximate pink noise's fall towards the treble.
            slow = (0.9976f * slow) + (0.099f * white);
            middle = (0.963f * middle) + (0.297f * white);
            fast = (0.57f * fast) + (1.05f * white);
            return band.Tune(hertz(i)).Band(slow + middle + fast + (0.185f * white));
        });
    }

    /// <summary>A pitched wave, built from harmonics so that it cannot alias.</summary>
    public static float[] Tone(Layer layer)
    {
        var strengths = Enumerable.Range(1, MostHarmonics).Select(layer.Line.Choose(layer.Line.Text("wave") ?? "sine", Waves)).ToArray();
        var hertz = Unsteady(layer, layer.Hertz("hz", 440), 0);
        var turns = layer.Turns(hertz);
        return layer.Fill(i =>
        {
            // Whole turns can be dropped because harmonic n then loses whole turns too; doing so
            // before the cast to float keeps the angle precise in long layers.
            var angle = (float)(turns(i) % 1) * MathF.Tau;
            // Harmonics stay under 17640 Hz, and the last one fades in by the fraction left, so
            // none clicks on or off as the pitch glides. At 1000 Hz the headroom is 17.64: 17
            // harmonics sound, the 17th at 0.64.
            var headroom = Signal.Rate * 0.4f / hertz(i);
            var sum = 0f;
            for (var n = 1; n <= MostHarmonics && n < headroom; n++)
                sum += strengths[n - 1] == 0 ? 0 : strengths[n - 1] * MathF.Sin(n * angle) * MathF.Min(1, headroom - n);
            return sum;
        });
    }

    /// <summary>Stick and slip: an uneven train of jerks, <c>rate</c> a second, ringing a body at <c>hz</c>.</summary>
    public static float[] Creak(Layer layer)
    {
        float[] ratios = [1, 1.58f, 2.37f, 3.21f, 4.6f];
        var rate = Unsteady(layer, layer.Hertz("rate", 60), 0.15f);
        var hertz = layer.Hertz("hz", 600);
        // One filter per resonance, kept for the whole layer, because the ringing between jerks
        // lives in its state.
        var body = ratios.Select(_ => new Filter(600, layer.Line.Number("q", 12))).ToArray();
        var untilJerk = 0f;
        return layer.Fill(i =>
        {
            var jerk = 0f;
            if (--untilJerk <= 0)
            {
                // Adding to the counter instead of setting it carries the fraction over, so the
                // average rate holds: with 100.5 samples between jerks, the gaps mix 100 and 101.
                // Starting from 0 makes the first sample a jerk.
                untilJerk += Signal.Rate / rate(i) * layer.Chance.Factor(0.05f);
                jerk = layer.Chance.Factor(0.5f);
            }

            var sum = 0f;
            for (var n = 0; n < body.Length; n++)
                sum += body[n].Tune(hertz(i) * ratios[n]).Band(jerk) / (1 + (n * n * 0.6f));
            return sum;
        });
    }

    /// <summary>Random specks of noise, most of them small: fire, paper, grit; with a high <c>q</c>, tinkling shards.</summary>
    public static float[] Crackle(Layer layer)
    {
        var q = layer.Line.Number("q", 1.5f);
        var speck = Signal.Count(layer.Line.Number("grain", 0.002f));
        return Scatter(layer, 2500, hertz =>
        {
            var band = new Filter(hertz, q);
            // Five decay times bring the burst below 1 %, and the rest lets the filter ring out.
            // With the usual options at 2500 Hz that is 440 + 53 = 493 samples. Each speck has a
            // fresh filter, so none inherits another's ringing.
            var length = (speck * 5) + Signal.Count(2 * q / hertz);
            return [.. Enumerable.Range(0, length).Select(i => band.Band(layer.Chance.Signed() * MathF.Exp((float)-i / speck)))];
        });
    }

    /// <summary>Bubbles: short tones that rise as they die.</summary>
    public static float[] Bubbles(Layer layer) => Scatter(layer, 600, hertz =>
    {
        // Life is nine cycles, so higher bubbles are shorter: 600 Hz gives 0.015 s, played for six
        // lives, or 0.09 s.
        var life = 9 / hertz;
        // The squared time term raises the pitch by 18 % per life, from 600 to 708 Hz after the
        // first. The last factor fades in over 1.25 ms to avoid a click.
        return
        [
            .. Enumerable.Range(0, Signal.Count(life * 6)).Select(i => (float)i / Signal.Rate).Select(time =>
                MathF.Sin(MathF.Tau * hertz * time * (1 + (0.09f * time / life))) * MathF.Exp(-time / life) * MathF.Min(1, time * 800)),
        ];
    });

    /// <summary>Applies <c>vib=rate,octaves</c> (regular) and <c>shake=octaves</c> (random) to a frequency.</summary>
    public static Func<int, float> Unsteady(Layer layer, Func<int, float> hertz, float usualShake)
    {
        var (rate, depth) = layer.Line.Numbers("vib") is [var a, var b] ? (a, b) : (1, 0);
        var vibrato = layer.Turns(_ => rate);
        var shake = layer.Line.Number("shake", usualShake);
        var drift = layer.Drift(14);
        // Both movements are in octaves, so they go equally far up and down by ear: a depth of 0.1
        // swings 440 Hz between about 411 and 472.
        return i => hertz(i) * MathF.Pow(2, (depth * (float)Math.Sin(vibrato(i) * Math.Tau)) + (shake * drift(i)));
    }

    private static float[] Scatter(Layer layer, float usualHertz, Func<float, float[]> grainAt)
    {
        var rate = layer.Line.Contour("rate", 40);
        var hertz = layer.Hertz("hz", usualHertz);
        var spread = layer.Line.Number("spread", 0.8f);
        var sum = new float[layer.Span + layer.Overlap];
        // The length is fixed here because a late grain can make Add return a longer array; the
        // return cuts that tail off again.
        var length = sum.Length;
        for (var i = 0; i < length; i++)
        {
            // Each sample may start a grain with a chance of rate / 44100, which averages rate
            // grains a second; the first always does, so even a brief layer has one.
            if (i == 0 || layer.Chance.Unit() < rate.At(layer.Progress(i)) / Signal.Rate)
            {
                var grain = grainAt(hertz(i) * layer.Chance.Factor(spread));
                // Cubing the random number makes most grains faint: 0.5 gives a gain of 0.205,
                // while 1 would give 1.08.
                sum = sum.Add(grain, i, 0.08f + MathF.Pow(layer.Chance.Unit(), 3));
            }
        }
        return sum[..length];
    }
}
