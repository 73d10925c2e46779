namespace Boxwick.Tools.Sounds;

/// <summary>A piece of music: an ABC file with one <c>%mix</c> line for the whole and one <c>%voice</c> line for each voice.</summary>
internal sealed class Score
{
    /// <summary>
    /// Every track is brought to this mean loudness, in dB. At the usual volumes that sets it under the voices and level with the
    /// loudest moments of a normal effect, so that the music accompanies and never covers what the player does.
    /// </summary>
    public const float Loudness = -28;

    public Score(string name, string text)
    {
        Name = name;
        Text = text;
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        List<SourceLine> Tagged(string tag) =>
        [
            .. lines.Index()
                .Where(line => line.Item.StartsWith(tag, StringComparison.Ordinal))
                .Select(line => new SourceLine(line.Item[tag.Length..].Replace('/', ' '), $"{name}.abc:{line.Index + 1}")),
        ];
        T Single<T>(List<T> found, string what) =>
            found is [var only] ? only : throw new InvalidDataException($"{name}.abc needs one {what} line");

        Description = Single(lines.Where(line => line.StartsWith("N:", StringComparison.Ordinal)).ToList(), "N:")[2..].Trim();
        Mix = Single(Tagged("%mix"), "%mix");
        Voices = Tagged("%voice");
        var meter = Single(Tagged("M:"), "M:");
        BarQuarters = 4 * meter.Number(0) / meter.Number(1);
        QuarterSeconds = 60.0 / Single(Tagged("Q:1/4="), "Q:1/4=").Number(0);
        IsLoop = Mix.Number("once", 0) == 0;
    }

    public string Name { get; }

    public string Text { get; }

    public string Description { get; }

    public SourceLine Mix { get; }

    public List<SourceLine> Voices { get; }

    public double BarQuarters { get; }

    public double QuarterSeconds { get; }

    public bool IsLoop { get; }

    /// <summary>The path of the track under the content folder.</summary>
    public string File => $"music/{Name}.ogg";

    public static List<Score> LoadAll() =>
        [.. Content.Files("music", "*.abc").Select(file => new Score(Path.GetFileNameWithoutExtension(file), Content.ReadText(file)))];
}
