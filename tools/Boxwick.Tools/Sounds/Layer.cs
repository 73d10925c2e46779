namespace Boxwick.Tools.Sounds;

/// <summary>One playing of one line of a recipe: what a generator needs to know, with the recipe's pitch and looping applied.</summary>
internal sealed class Layer(SourceLine line, Chance chance, float pitch, float loopSeconds)
{
    private const float OverlapSeconds = 0.2f;

    public SourceLine Line => line;

    public Chance Chance => chance;

    public float Pitch => pitch;

    /// <summary>A layer whose length is written <c>all</c> runs right round its loop, and a little further to overlap its start.</summary>
    public bool IsEndless { get; } = line.Word(1) == "all" && (loopSeconds > 0 ? true : throw line.Error("'all' needs loop=SECONDS"));

    /// <summary>The samples over which contours run.</summary>
    public int Span => field > 0 ? field : field = Signal.Count(IsEndless ? loopSeconds : line.Number(1));

    public int Overlap => IsEndless ? Math.Min(Span / 2, Signal.Count(OverlapSeconds)) : 0;

    public float Progress(int sample) => (float)(sample % Span) / Span;

    public float[] Fill(Func<int, float> sampleAt) => [.. Enumerable.Range(0, Span + Overlap).Select(sampleAt)];

    /// <summary>A frequency option at each sample, moved by the layer's pitch.</summary>
    public Func<int, float> Hertz(string key, float fallback)
    {
        var contour = line.Contour(key, fallback);
        return sample => contour.At(Progress(sample)) * pitch;
    }

    /// <summary>The turns an oscillator has made by each sample; in a loop it is retuned slightly to make a whole number of them.</summary>
    public Func<int, double> Turns(Func<int, float> hertz)
    {
        var turns = new double[Span + 1];
        for (var i = 0; i < Span; i++)
            turns[i + 1] = turns[i] + ((double)hertz(i) / Signal.Rate);
        var tuning = IsEndless ? Math.Max(1, Math.Round(turns[Span])) / turns[Span] : 1;
        return sample => turns[sample % Span] * tuning;
    }

    /// <summary>A smooth random wave between -1 and 1 that meets itself at the end of the span.</summary>
    public Func<int, float> Drift(float perSecond)
    {
        var points = Enumerable.Range(0, Math.Max(2, (int)(perSecond * Span / Signal.Rate))).Select(_ => chance.Signed()).ToArray();
        return sample =>
        {
            var at = Progress(sample) * points.Length;
            var blend = (1 - MathF.Cos(at % 1 * MathF.PI)) / 2;
            return float.Lerp(points[(int)at % points.Length], points[((int)at + 1) % points.Length], blend);
        };
    }
}
