/*
 * Synthesizes a voice sample by sample from a sequence of poses, which say how the mouth, loudness
 * and pitch should be. Render takes the poses from Sustained when the line spells out vowels and
 * otherwise from Babble, then glides towards them while it filters the buzz from Throat. Babble
 * makes its draws from the layer's Chance before the first sample is rendered, and Render goes on
 * drawing from the same one, so the order of draws is part of the sound.
 */
namespace Boxwick.Tools.Sounds;

/// <summary>Wordless voices: a buzzing throat through the three resonances of a mouth that moves from vowel to vowel.</summary>
internal static class Murmur
{
    private const int Harmonics = 30;
    /// <summary>
    /// Repeated letters weight the draw: a, e and o come up twice in eight, u and i once.
    /// </summary>
    private const string BabbleVowels = "aaeoouie";

    private static readonly Dictionary<string, float[]> Formants = new()
    {
        ["a"] = [700, 1150, 2500],
        ["e"] = [500, 1750, 2500],
        ["i"] = [320, 2150, 2900],
        ["o"] = [470, 850, 2450],
        ["u"] = [330, 780, 2300],
        ["m"] = [250, 1000, 2200],
    };

    public static float[] Render(Layer layer)
    {
        var line = layer.Line;
        var poses = line.Text("say") is { } vowels ? Sustained(layer, vowels) : Babble(layer, line.Number("pace", 4.6f));
        var hertz = Textures.Unsteady(layer, layer.Hertz("hz", 150), 0.03f);
        var (size, breath, rough) = (line.Number("size", 1), line.Number("breath", 0.12f), line.Number("rough", 0));
        Filter[] mouth = [new(500, 5), new(1500, 9), new(2500, 12)];
        float[] strengths = [1, 0.9f, 0.5f];
        // Cloned because the loop below changes it in place, and the pose holds the shared array
        // from the table.
        var formants = (float[])poses(0).Formants.Clone();
        float level = 0, lilt = 1;
        var turns = 0.0;
        // Level, lilt, formants, turns and filters carry over from one sample to the next, so this
        // must run once per sample, in order.
        return layer.Fill(i =>
        {
            var pose = poses(i % layer.Span);
            // Each sample closes a small part of the gap, which avoids clicks: level settles in
            // about 1 / 0.0016 = 625 samples, lilt in 2500, the formants in some 1100.
            level += (pose.Level - level) * 0.0016f;
            lilt += (pose.Lilt - lilt) * 0.0004f;
            var pitch = hertz(i) * lilt;
            // Wrapping at 2 instead of 1 keeps odd and even pulses apart for the rasp.
            turns = (turns + (pitch / Signal.Rate)) % 2;

            // Weakening every other pulse is what makes a voice rasp.
            var throat = Throat((float)turns, pitch) * (1 - (rough * (turns < 1 ? 0 : layer.Chance.Unit())));
            var air = float.Lerp(throat, layer.Chance.Signed() * 3, breath);
            var sum = 0f;
            for (var n = 0; n < mouth.Length; n++)
            {
                formants[n] += (pose.Formants[n] - formants[n]) * 0.0009f;
                // A larger size lowers the resonances. The upper two are scaled by level here and
                // again on return, so a quiet voice is also duller: at level 0.5 they fall to
                // 0.25, the first to 0.5.
                sum += mouth[n].Tune(formants[n] / size).Band(air) * strengths[n] * (n == 0 ? 1 : level);
            }
            return sum * level;
        });
    }

    private static float Throat(float turns, float hertz)
    {
        var sum = 0f;
        // Harmonics stop at 0.4 of the sample rate, short of the half at which they would fold
        // back as false tones.
        for (var n = 1; n <= Harmonics && n * hertz < Signal.Rate * 0.4f; n++)
            sum += MathF.Sin(n * turns * MathF.Tau) / n;
        return sum;
    }

    private static Func<int, Pose> Sustained(Layer layer, string vowels)
    {
        var poses = vowels.Select(vowel => new Pose(layer.Line.Choose(vowel.ToString(), Formants), 1, 1)).ToArray();
        // Vowels share the span equally. The product is taken as long because it could overflow an
        // int, and sample must stay below Span to keep the index in range.
        return sample => poses[(int)((long)sample * poses.Length / layer.Span)];
    }

    /// <summary>Syllables of uneven length and stress, each opened from closed lips, with a breath between phrases.</summary>
    private static Func<int, Pose> Babble(Layer layer, float pace)
    {
        var chance = layer.Chance;
        var poses = new List<Pose>();
        void Hold(float beats, Pose pose) => poses.AddRange(Enumerable.Repeat(pose, Signal.Count(beats / pace)));

        // No syllable starts in the last 1.2 beats, about 0.26 s at pace 4.6. A span shorter than
        // that gets silence alone.
        var end = layer.Span - Signal.Count(1.2f / pace);
        while (poses.Count < end)
        {
            var syllables = 3 + (int)(chance.Unit() * 4);
            for (var n = 0; n < syllables && poses.Count < end; n++)
            {
                var stressed = chance.Unit() < 0.35f;
                var last = n == syllables - 1;
                var lilt = chance.Factor(0.08f) * (stressed ? 1.16f : 1) * (last ? 0.9f : 1);
                var vowel = Formants[BabbleVowels[(int)(chance.Unit() * BabbleVowels.Length)].ToString()];
                Hold(0.3f, new Pose(Formants["m"], chance.Unit() < 0.4f ? 0 : 0.4f, lilt));
                Hold((stressed || last ? 0.9f : 0.55f) * chance.Factor(0.25f), new Pose(vowel, stressed ? 1 : 0.75f, lilt));
            }

            // Keeping the last mouth and lilt while the level drops lets the phrase fade without a
            // change of vowel.
            Hold(1.1f, poses[^1] with { Level = 0 });
        }

        var silence = new Pose(Formants["m"], 0, 1);
        return sample => sample < poses.Count ? poses[sample] : silence;
    }

    private sealed record Pose(float[] Formants, float Level, float Lilt);
}
