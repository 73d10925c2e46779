using Boxwick.Scenes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools;

/// <summary>The words after a verb. Take the options first, then the positional words.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    public bool Flag(string name) => left.Remove(name);

    public string? Option(string name)
    {
        var at = left.IndexOf(name);
        if (at < 0)
            return null;
        if (at == left.Count - 1)
            throw new UsageException($"{name} needs a value.");
        var value = left[at + 1];
        left.RemoveRange(at, 2);
        return value;
    }

    public Token? Token() => Option("--token") switch
    {
        null => null,
        "bee" => Playing.Token.Bee,
        "butterfly" => Playing.Token.Butterfly,
        var other => throw new UsageException($"{other} is no token."),
    };

    /// <summary>The scene named by the next word, or all of them if there is no word left.</summary>
    public List<string> Scenes()
    {
        var all = SceneList.All.Select(scene => scene.Name).ToList();
        return NextOrNone() is not { } name ? all
            : all.Contains(name) ? [name]
            : throw new UsageException($"There is no scene \"{name}\", only {string.Join(", ", all)}.");
    }

    public string? NextOrNone()
    {
        if (left.Count == 0)
            return null;
        var word = left[0];
        left.RemoveAt(0);
        return word.StartsWith("--", StringComparison.Ordinal) ? throw new UsageException($"Unknown option {word}.") : word;
    }

    public string Next(string what) => NextOrNone() ?? throw new UsageException($"{what} is missing.");

    /// <summary>Refuses whatever has not been taken.</summary>
    public void End()
    {
        if (NextOrNone() is { } word)
            throw new UsageException($"Unexpected argument {word}.");
    }
}
