using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Joint;

internal enum Era
{
    Past,
    Future,
}

/// <summary>A code as one side's screen shows it. Each showing lists the things that carry it; any one showing, read whole, will do.</summary>
internal sealed record Clue(string Name, Func<Finder, IEnumerable<Entity[]>> Showings)
{
    /// <summary>What the teller reads out, where the teller's game has drawn it and no table holds it; the partner's moves hear it.</summary>
    public Func<int>? Word { get; init; }
}

/// <summary>A lock on one side, which asks for clues that the other side's screen shows.</summary>
internal sealed record Lock(string Name, Func<bool> IsOpen, params Clue[] Needs);

/// <summary>One stretch of the joint order: moves of one side's walkthrough, by name, in its own order.</summary>
internal sealed record Moves(Era Side, params string[] Names) : Turn(Side);

/// <summary>One side tells the other a clue, after going to look at it if its moves have not taken it there.</summary>
internal sealed record Say(Era Side, string Clue, string? From = null) : Turn(Side);

internal abstract record Turn(Era Side);

/// <summary>What a side's player finds on its screen. Things are looked up once a world, by the end of their paths.</summary>
internal sealed class Finder(Player player)
{
    private readonly Dictionary<string, List<Entity>> found = [];
    private List<Label> labels = [];
    private float labelsAt = -1;

    public Player Player => player;

    public List<Entity> Every(string path)
    {
        if (!found.TryGetValue(path, out var things) || things.Count == 0 || !things.TrueForAll(thing => thing.Exists()))
            found[path] = things = player.Every(path);
        return things;
    }

    /// <summary>Each thing of that path is a showing of its own, as when a close-up repeats what its wall shows.</summary>
    public IEnumerable<Entity[]> Anywhere(string path) => Every(path).Select(thing => new[] { thing });

    /// <summary>Each label that shows the text, alone or among other words, is a showing of its own.</summary>
    public IEnumerable<Entity[]> Labels(string text)
    {
        if (labelsAt != Clock.Time)
            (labels, labelsAt) = (Find.All<Label>(), Clock.Time);
        return labels.Where(label => label.IsRunning && label.PlainText.Contains(text, StringComparison.Ordinal)).Select(label => new[] { label.Entity });
    }

    public static IEnumerable<Entity[]> When(bool shown, params Entity[] parts) => shown ? [parts] : [];
}
