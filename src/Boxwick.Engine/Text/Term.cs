using System.Collections.Concurrent;

namespace Boxwick.Engine.Text;

/// <summary>A text that exists in every language, named by its key in content/text. The default term is empty.</summary>
public readonly record struct Term
{
    private static readonly ConcurrentDictionary<string, Term> Checked = new();

    private Term(string key) => Key = key;

    public static Term Empty => default;

    /// <summary>The keys that <see cref="Of"/> has accepted in this process.</summary>
    public static IEnumerable<string> KeysInUse => Checked.Keys;

    public string? Key { get; }

    public bool IsEmpty => Key is null;

    /// <summary>The wording in the current language, or in English where that has none.</summary>
    public string Text =>
        Key is null ? "" : Languages.TextsOf(Languages.Current).GetValueOrDefault(Key) ?? Languages.TextsOf(Languages.English)[Key];

    /// <summary>Throws for a key that the English file lacks, so that a misspelt one fails when its scene is built.</summary>
    public static Term Of(string key) => Checked.GetOrAdd(key, static key => Languages.TextsOf(Languages.English).ContainsKey(key)
        ? new Term(key)
        : throw new ContentException("text/en.txt", $"has no text \"{key}\""));

    public override string ToString() => Text;
}
