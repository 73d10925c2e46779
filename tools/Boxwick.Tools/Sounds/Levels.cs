using System.Runtime.InteropServices;

namespace Boxwick.Tools.Sounds;

/// <summary>
/// Measures the committed files group by group: by the renderer's own measure, against the level it aimed at, and by the
/// broadcasters' one (loudness units of a K-weighted signal), which the renderer does not use and so checks it.
/// </summary>
internal static class Levels
{
    private const float BlockSeconds = 0.4f;

    public static IEnumerable<string> Report(Cookbook cookbook, List<Score> scores)
    {
        yield return $"{"group",-24}{"files",6}{"aimed",7} | {"own measure: low",17}{"mid",6}{"high",6} | " +
            $"{"LUFS whole: low",16}{"mid",6}{"high",6} | {"LUFS loudest: low",18}{"mid",6}{"high",6} |{"peak",6}";
        var tracks = scores.AsParallel().AsOrdered().Select(score => Measure(score.File, mean: true)).ToList();
        yield return Line("music", Score.Loudness, tracks);

        var takes = cookbook.Recipes
            .SelectMany(recipe => recipe.Steps.Select((_, take) => (Recipe: recipe, File: recipe.FileOf(take))))
            .AsParallel().AsOrdered()
            .Select(take => (take.Recipe, Level: Measure(take.File, mean: false)))
            .ToList();
        foreach (var group in takes.GroupBy(take => (GroupOf(take.Recipe), take.Recipe.Loudness)).OrderBy(group => group.Key))
            yield return Line(group.Key.Item1, group.Key.Loudness, [.. group.Select(take => take.Level)]);
    }

    /// <summary>Murmurs are voices over captions and loops play under everything, so each is a group apart from its book.</summary>
    private static string GroupOf(Recipe recipe) =>
        recipe.Name.EndsWith("-murmur", StringComparison.Ordinal) ? "murmurs" : recipe.IsLoop ? $"{recipe.Book} loops" : recipe.Book;

    private static Level Measure(string file, bool mean)
    {
        var clip = SoundClip.Load(file);
        var samples = clip.Decode();
        float[][] channels = clip.Channels == 1 ? [samples]
            : [.. Enumerable.Range(0, clip.Channels).Select(channel => samples.Where((_, i) => i % clip.Channels == channel).ToArray())];
        var mono = clip.Channels == 1 ? samples
            : [.. MemoryMarshal.Cast<float, Vector2>(samples).ToArray().Select(frame => (frame.X + frame.Y) / 2)];
        var blocks = Blocks(channels);
        return new Level(
            mean ? Signal.MeanLoudness(mono) : Signal.Loudness(mono), Integrated(blocks), blocks.Max(), Signal.Peak(samples));
    }

    /// <summary>The loudness units of overlapping blocks of 400 ms, the channels' powers added.</summary>
    internal static List<float> Blocks(float[][] channels)
    {
        var meter = new Meter(Signal.Rate, channels.Length);
        Span<float> frame = stackalloc float[channels.Length];
        for (var i = 0; i < channels[0].Length; i++)
        {
            for (var channel = 0; channel < channels.Length; channel++)
                frame[channel] = channels[channel][i];
            meter.Add(frame);
        }
        return meter.Blocks();
    }

    /// <summary>The loudness over the whole, leaving out silence and what is 10 LU below the rest.</summary>
    internal static float Integrated(List<float> blocks)
    {
        static float Mean(IEnumerable<float> loudness) =>
            -0.691f + (10 * MathF.Log10(loudness.Select(block => MathF.Pow(10, (block + 0.691f) / 10)).DefaultIfEmpty(1e-12f).Average()));
        var audible = blocks.Where(block => block > -70).ToList();
        var gate = Mean(audible) - 10;
        return Mean(audible.Where(block => block > gate));
    }

    private static string Line(string group, float aimed, List<Level> levels)
    {
        static string Spread(IEnumerable<float> values)
        {
            var sorted = values.Order().ToList();
            return $"{sorted[0],6:0.0}{sorted[sorted.Count / 2],6:0.0}{sorted[^1],6:0.0}";
        }
        return $"{group,-24}{levels.Count,6}{aimed,7:0} | {"",11}{Spread(levels.Select(level => level.Own))} | " +
            $"{"",10}{Spread(levels.Select(level => level.Whole))} | {"",12}{Spread(levels.Select(level => level.Loudest))} |" +
            $"{levels.Max(level => level.Peak),6:0.00}";
    }

    private sealed record Level(float Own, float Whole, float Loudest, float Peak);

    /// <summary>
    /// Hears samples as they come, through the two filters of K-weighting, and keeps the power of each quarter of a block, so that
    /// it can measure as long a stretch as it is given.
    /// </summary>
    internal sealed class Meter
    {
        private readonly Biquad[] shelves, basses;
        private readonly int block, quarter;
        private readonly List<double> quarters = [];
        private double energy;
        private int heard;

        public Meter(int rate, int channels)
        {
            shelves = [.. Enumerable.Range(0, channels).Select(_ => Biquad.HighShelf(rate))];
            basses = [.. Enumerable.Range(0, channels).Select(_ => Biquad.HighPass(rate))];
            block = (int)MathF.Round(BlockSeconds * rate);
            quarter = block / 4;
        }

        /// <summary>One sample of each channel.</summary>
        public void Add(ReadOnlySpan<float> frame)
        {
            for (var channel = 0; channel < frame.Length; channel++)
            {
                var weighted = basses[channel].Step(shelves[channel].Step(frame[channel]));
                energy += weighted * weighted;
            }
            if (++heard % quarter == 0)
            {
                quarters.Add(energy);
                energy = 0;
            }
        }

        /// <summary>Each block that has been heard whole, a quarter of a block after the last; or, for less than one, what there is.</summary>
        public List<float> Blocks()
        {
            static float Units(double power) => -0.691f + (10 * MathF.Log10((float)Math.Max(power, 1e-12)));
            if (heard < block)
                return [Units((quarters.Sum() + energy) / block)];
            return [.. Enumerable.Range(0, quarters.Count - 3).Select(from => Units(Enumerable.Range(from, 4).Sum(at => quarters[at]) / block))];
        }
    }

    /// <summary>A second-order filter in direct form, for the fixed filters of the measure.</summary>
    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        // The standard gives its filters at 48 kHz; these are the same filters worked out for any rate.
        public static Biquad HighShelf(int rate)
        {
            var (k, q, gain) = (Math.Tan(Math.PI * 1681.974450955533 / rate), 0.7071752369554196, Math.Pow(10, 3.999843853973347 / 20));
            var band = Math.Pow(gain, 0.4996667741545416);
            var a0 = 1 + (k / q) + (k * k);
            return new Biquad(
                (gain + (band * k / q) + (k * k)) / a0, 2 * ((k * k) - gain) / a0, (gain - (band * k / q) + (k * k)) / a0,
                2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0);
        }

        public static Biquad HighPass(int rate)
        {
            var (k, q) = (Math.Tan(Math.PI * 38.13547087602444 / rate), 0.5003270373238773);
            var a0 = 1 + (k / q) + (k * k);
            return new Biquad(1, -2, 1, 2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0);
        }

        public double Step(double x)
        {
            var y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
