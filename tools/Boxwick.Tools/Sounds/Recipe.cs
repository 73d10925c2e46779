namespace Boxwick.Tools.Sounds;

/// <summary>One effect: a heading (<c>name options | description</c>) and the indented layers under it.</summary>
internal sealed class Recipe
{
    private static readonly Dictionary<string, float> Levels = new() { ["faint"] = -35, ["soft"] = -28, ["normal"] = -22, ["loud"] = -17 };

    public Recipe(string book, SourceLine heading, string description)
    {
        Book = book;
        Heading = heading;
        Description = description;
        Name = heading.Word(0);
        Loudness = heading.Choose(heading.Text("level") ?? "normal", Levels);
        LoopSeconds = heading.Number("loop", 0);
        RoomShare = heading.Number("room", 0.15f);
        RoomSeconds = heading.Number("tail", 0.45f);
        var steps = heading.Numbers("steps");
        Steps = steps.Length > 0 ? steps : new float[(int)heading.Number("takes", 1)];
        PitchSpread = heading.Number("vary", steps.Length > 0 || IsLoop ? 0 : 0.04f);
        heading.RejectUnusedOptions();
    }

    /// <summary>The file the recipe stands in, which is also the folder of its Ogg files.</summary>
    public string Book { get; }

    public string Name { get; }

    public string Description { get; }

    public SourceLine Heading { get; }

    public List<SourceLine> Layers { get; } = [];

    public float Loudness { get; }

    public float LoopSeconds { get; }

    public bool IsLoop => LoopSeconds > 0;

    public float RoomShare { get; }

    public float RoomSeconds { get; }

    /// <summary>One entry for each take: the semitones by which it is raised.</summary>
    public float[] Steps { get; }

    /// <summary>How far the game varies the pitch from play to play.</summary>
    public float PitchSpread { get; }

    /// <summary>The path of a take under the content folder.</summary>
    public string FileOf(int take) => Steps.Length == 1 ? $"sound/{Book}/{Name}.ogg" : $"sound/{Book}/{Name}-{take + 1}.ogg";
}
