/*
 * Checks the sound files against the recipes and scores they come from, and checks the tools that
 * make and measure them. The file tests decode every clip, gather faults as lines of text through
 * Faults and Outside, and hand them to AssertNone, which fails with the whole list. The recipe
 * tests instead cook short sources in memory through Cook.
 */
using System.Runtime.InteropServices;
using Boxwick.Tools.Sounds;

namespace Boxwick.Tests.Tools;

/// <summary>Measures the committed Ogg files against their recipes and scores.</summary>
public sealed class SoundFileTests
{
    private static readonly Cookbook Cookbook = Cookbook.Load();
    private static readonly List<Score> Scores = Score.LoadAll();

    /// <summary>
    /// A recipe has one file for each of its steps, and the step's position is the take number.
    /// </summary>
    private static IEnumerable<(string File, Recipe Recipe)> Takes =>
        Cookbook.Recipes.SelectMany(recipe => recipe.Steps.Select((_, take) => (recipe.FileOf(take), recipe)));

    [Fact]
    public void EveryFileHasASourceAndEverySourceItsFilesAndItsName()
    {
        var expected = Takes.Select(take => take.File).Concat(Scores.Select(score => score.File));
        // Both lists must match in full, so a stray file fails just as a missing one does.
        Assert.Equal(expected.Order(StringComparer.Ordinal), [.. Content.Files("music", "*.ogg"), .. Content.Files("sound", "*.ogg")]);
        // The files of names on disk must equal what would be written now, so they have to be
        // written again when recipes or scores change them.
        Assert.All(TypedNames.Write(Cookbook, Scores), file => Assert.Equal(file.Value, File.ReadAllText(file.Key)));
    }

    [Fact]
    public void EffectsAreCleanAndAtTheirLevel() => AssertNone(Takes.AsParallel().SelectMany(take =>
    {
        var clip = SoundClip.Load(take.File);
        var samples = clip.Decode();
        // A sharp click is allowed to fall short of its level, since reaching it would clip.
        var lowest = take.Recipe.Loudness - (Signal.Peak(samples) > 0.6f ? 5 : 1.5f);
        // For a recipe at -20, a clip passes from -21.5 to -18.5, or from -25 when its peak is
        // above 0.6.
        return Faults(samples, take.Recipe.IsLoop)
            .Concat(Outside("loudness", Signal.Loudness(samples), lowest, take.Recipe.Loudness + 1.5f))
            .Select(fault => $"{clip}: {fault}");
    }));

    [Fact]
    public void TracksAreCleanEquallyLoudAndLongEnough() => AssertNone(Scores.AsParallel().SelectMany(score =>
    {
        var clip = SoundClip.Load(score.File);
        // The samples alternate left and right, so each pair of floats is read as one Vector2 with
        // X as left and Y as right.
        var frames = MemoryMarshal.Cast<float, Vector2>(clip.Decode()).ToArray();
        float[] left = [.. frames.Select(frame => frame.X)], right = [.. frames.Select(frame => frame.Y)];
        var loudness = Signal.MeanLoudness([.. frames.Select(frame => (frame.X + frame.Y) / 2)]);
        // Each channel is checked for faults by itself, while loudness is taken from their
        // average. A loop must last 60 to 300 seconds, any other track 1 to 300.
        return Faults(left, score.IsLoop).Concat(Faults(right, score.IsLoop))
            .Concat(Outside("loudness", loudness, Score.Loudness - 1, Score.Loudness + 1))
            .Concat(Outside("length", clip.Seconds, score.IsLoop ? 60 : 1, 300))
            .Select(fault => $"{clip}: {fault}");
    }));

    [Theory]
    [InlineData("hum | A hum.\n  tone 1 hertz=50", "test.recipes:2: 'hertz' means nothing here")]
    [InlineData("hum | A hum.\n  strike cheese", "test.recipes:2: 'cheese' is not one of wood")]
    [InlineData("hum | A hum.\n  tone all", "test.recipes:2: 'all' needs loop")]
    [InlineData("hum | A hum.\n  use hum", "test.recipes:1: 'hum' has no layers, or uses itself")]
    [InlineData("hum | A hum.\n  tone 1\nhum | Again.", "test.recipes:3: test.recipes already has 'hum'")]
    public void AMistakeInARecipeIsReportedWithItsLine(string source, string message) =>
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => Cook(source, take: 0)).Message);

    [Fact]
    public void ATakeComesOutTheSameEveryTimeAndUnlikeTheOthers()
    {
        const string Source = "hum takes=2 | A knock in a draught.\n  noise 0.2\n  strike wood times=2";
        Assert.Equal(Cook(Source, take: 0), Cook(Source, take: 0));
        Assert.NotEqual(Cook(Source, take: 0), Cook(Source, take: 1));
    }

    // A full-scale sine of 997 Hz reads -3.01 in one channel, and the filters leave its level alone.
    [Theory]
    [InlineData(1, 1, -3.01f)]
    [InlineData(2, 1, 0)]
    [InlineData(1, 0.1f, -23.01f)]
    public void TheCheckingMeasureReadsASineAsTheStandardSays(int channels, float amplitude, float expected)
    {
        float[] sine = [.. Enumerable.Range(0, Signal.Count(3)).Select(i => amplitude * MathF.Sin(MathF.Tau * 997 * i / Signal.Rate))];
        // A tenth of the amplitude is 20 dB less, so -3.01 becomes -23.01. A second equal channel
        // doubles the power and adds 3.01, which gives 0.
        Assert.Equal(expected, Levels.Integrated(Levels.Blocks([.. Enumerable.Repeat(sine, channels)])), 0.05f);
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        // All the faults are joined first, so one run reports every bad file.
        if (string.Join('\n', faults) is { Length: > 0 } report)
            Assert.Fail(report);
    }

    private static float[] Cook(string source, int take)
    {
        var cookbook = new Cookbook();
        // The name given here is why the expected messages begin with test.recipes.
        cookbook.Read("test", source);
        return new Kitchen(cookbook).Cook(cookbook.Find("hum")!, take);
    }

    /// <summary>
    /// The lower bound on the peak catches silence and the upper one clipping. A sound that does
    /// not loop must end within 0.01 of zero, or it would stop with a click.
    /// </summary>
    private static IEnumerable<string> Faults(float[] samples, bool loops) => Outside("peak", Signal.Peak(samples), 0.01f, 0.99f)
        .Concat(loops ? Outside("kink at the loop point", SeamKink(samples), 0, 2) : Outside("last sample", samples[^1], -0.01f, 0.01f));

    /// <summary>How sharply the wave bends where its end meets its start, against the sharpest bend nearby.</summary>
    private static float SeamKink(float[] samples)
    {
        const int Near = 1000;
        const float TooFaintToHear = 0.001f;
        // Puts the last 1000 samples before the first 1000, so the seam falls between indexes 999
        // and 1000. The clip needs at least 1000 samples.
        float[] joined = [.. samples[^Near..], .. samples[..Near]];
        // The bend at a sample is its second difference, which needs a neighbour on both sides, so
        // the two ends are left out.
        var bends = Enumerable.Range(1, joined.Length - 2)
            .ToLookup(i => i is Near - 1 or Near, i => MathF.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]));
        // The small addend keeps a nearly silent stretch from blowing up the ratio. A seam bend of
        // 0.004 against 0.001 nearby gives 0.004 / 0.002 = 2, the most that passes.
        return bends[true].Max() / (bends[false].Max() + TooFaintToHear);
    }

    /// <summary>
    /// Both bounds are allowed values. NaN fails both comparisons and so is reported as a fault.
    /// </summary>
    private static IEnumerable<string> Outside(string what, float value, float lowest, float highest) =>
        value >= lowest && value <= highest ? [] : [$"{what} is {value}, not {lowest} to {highest}"];
}
