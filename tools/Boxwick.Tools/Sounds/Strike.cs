/*
 * Builds a struck sound by adding decaying sine waves, one for each ratio of the chosen material,
 * and then a short burst of filtered noise. Render sets the pitch, strength and life of each
 * resonance and AddMode sums it into the shared buffer. The result brings its own length, set by
 * the ring time.
 */
namespace Boxwick.Tools.Sounds;

/// <summary>The generator of struck things: a few resonances that die away, and the noise of the contact.</summary>
internal static class Strike
{
    /// <summary>
    /// Close ratios beat against each other: the glass pair 1 and 1.004 at 400 Hz lies 1.6 Hz
    /// apart, so it swells 1.6 times a second.
    /// </summary>
    private static readonly Dictionary<string, Material> Materials = new()
    {
        ["wood"] = new([1, 1.47f, 2.09f, 2.56f, 3.4f, 4.3f, 5.9f, 7.7f], Ring: 0.11f, Tilt: 0.7f, Contact: 0.9f, Scatter: 0.08f),
        ["plastic"] = new([1, 1.7f, 2.3f, 3.1f, 4.4f, 5.2f], Ring: 0.04f, Tilt: 0.3f, Contact: 1.2f, Scatter: 0.1f),
        ["stone"] = new([1, 1.38f, 1.93f, 2.7f, 3.3f, 4.1f], Ring: 0.06f, Tilt: 0.4f, Contact: 1.6f, Scatter: 0.12f),
        ["soft"] = new([1, 1.59f, 2.14f, 2.65f], Ring: 0.14f, Tilt: 1.8f, Contact: 0.35f, Scatter: 0.06f),
        ["china"] = new([1, 1.83f, 2.71f, 3.9f, 5.2f], Ring: 0.25f, Tilt: 0.5f, Contact: 0.6f, Scatter: 0.04f),
        ["glass"] = new([1, 1.004f, 2.32f, 4.25f, 6.63f], Ring: 0.7f, Tilt: 0.6f, Contact: 0.3f, Scatter: 0),
        ["metal"] = new([1, 1.51f, 2.14f, 2.76f, 3.43f, 4.18f, 5.4f, 6.9f, 8.93f], Ring: 0.35f, Tilt: 0.35f, Contact: 0.8f, Scatter: 0.05f),
        ["sheet"] = new(
            [1, 1.2f, 1.6f, 1.9f, 2.3f, 2.9f, 3.4f, 4.1f, 4.9f, 5.8f, 7, 8.3f, 9.9f, 12, 15],
            Ring: 0.6f, Tilt: 0.6f, Contact: 1, Scatter: 0.1f),
        ["bell"] = new([1, 0.5f, 1.003f, 1.19f, 1.5f, 2, 2.52f, 3.01f, 4.1f], Ring: 2.5f, Tilt: 0.9f, Contact: 0.2f, Scatter: 0),
        ["tine"] = new([1, 2.01f, 6.27f], Ring: 1.2f, Tilt: 1.6f, Contact: 0.08f, Scatter: 0),
    };

    public static float[] Render(Layer layer)
    {
        var material = layer.Line.Choose(layer.Line.Word(1), Materials);
        var hertz = layer.Line.Number("hz", 400) * layer.Pitch;
        var ring = layer.Line.Number("ring", material.Ring);
        var samples = new float[Signal.Count(ring + 0.03f)];
        foreach (var ratio in material.Ratios)
        {
            // The mode at ratio 1 is never scattered, so the strike keeps its asked pitch while
            // the others vary.
            var mode = hertz * ratio * (ratio == 1 ? 1 : layer.Chance.Factor(material.Scatter));
            // Strength falls with distance from the main pitch in either direction: the bell's 0.5
            // counts as 2, giving 2 to the power -0.9, about 0.54.
            var strength = MathF.Pow(MathF.Max(ratio, 1 / ratio), -material.Tilt);
            // Modes from 18522 Hz up are left out, which keeps them below half the sample rate,
            // where they would alias. Higher modes also die sooner, by the root of their ratio.
            if (mode < Signal.Rate * 0.42f)
                AddMode(samples, mode, strength * layer.Chance.Factor(0.5f), ring / MathF.Sqrt(MathF.Max(1, ratio)));
        }

        var contact = new Filter(hertz * 3, q: 0.6f);
        // The contact noise is shorter for higher pitches: 400 Hz gives 0.00375 s, or 165 samples.
        // The limits take over below 250 Hz and above 1250 Hz.
        var contactSamples = Signal.Count(Math.Clamp(1.5f / hertz, 0.0012f, 0.006f));
        for (var i = 0; i < samples.Length; i++)
            samples[i] += contact.Band(layer.Chance.Signed()) * material.Contact * 6 * MathF.Exp((float)-i / contactSamples);
        return samples;
    }

    private static void AddMode(float[] samples, float hertz, float strength, float ring)
    {
        // The loss per sample adds up to 60 dB over the ring time: for 0.11 s, or 4851 samples,
        // about 0.012 dB each.
        var loss = Signal.Gain(-60f / Signal.Count(ring));
        for (var i = 0; i < samples.Length; i++, strength *= loss)
            samples[i] += strength * (float)Math.Sin(Math.Tau * hertz * i / Signal.Rate);
    }

    /// <summary>Resonances as multiples of the pitch, their life in seconds, how fast they weaken upward, and how far they stray.</summary>
    private sealed record Material(float[] Ratios, float Ring, float Tilt, float Contact, float Scatter);
}
