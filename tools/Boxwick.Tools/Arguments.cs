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
