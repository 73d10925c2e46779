/*
 * Splits a line into positional words and named options once, then parses values when they are
 * asked for. Every lookup of an option goes through Text, which notes the key; RejectUnusedOptions
 * compares those notes with what was written, so it must come after all the reading. Failures
 * carry the line's place.
 */
using System.Globalization;

namespace Boxwick.Tools.Sounds;

/// <summary>One line of a recipe or of a score's mix: plain words, then <c>key=value</c> options.</summary>
internal sealed class SourceLine
{
    private readonly string place;
    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];
    /// <summary>
    /// Guarded by a lock because reading an option changes it; words and options are fixed after
    /// the constructor and need none.
    /// </summary>
    private readonly HashSet<string> asked = [];

    public SourceLine(string text, string place)
    {
        this.place = place;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only a token with exactly one equals sign is an option; others, even a=b=c, become
            // words. A key given twice keeps its last value.
            if (token.Split('=') is [var key, var value])
            {
                options[key] = value;
            }
            else
            {
                words.Add(token);
            }
        }
    }

    public string Word(int index) => index < words.Count ? words[index] : throw Error("a word is missing");

    public float Number(int index) => Parse(Word(index));

    public string? Text(string key)
    {
        lock (asked)
            asked.Add(key);
        return options.GetValueOrDefault(key);
    }

    /// <summary>
    /// The fallback stands in only for an absent option; a malformed one throws.
    /// </summary>
    public float Number(string key, float fallback) => Text(key) is { } text ? Parse(text) : fallback;

    /// <summary>
    /// An absent option gives an empty array, so callers can match on the count they expect.
    /// </summary>
    public float[] Numbers(string key) => Text(key)?.Split(',').Select(Parse).ToArray() ?? [];

    public Contour? Contour(string key) => Text(key) is { } text ? new Contour([.. text.Split('>').Select(Parse)]) : null;

    public Contour Contour(string key, float fallback) => Contour(key) ?? new Contour(fallback);

    public T Choose<T>(string word, IReadOnlyDictionary<string, T> table) =>
        table.TryGetValue(word, out var chosen) ? chosen : throw Error($"'{word}' is not one of {string.Join(", ", table.Keys)}");

    /// <summary>Fails on an option that nothing has asked for, which is nearly always a slip of the pen.</summary>
    public void RejectUnusedOptions()
    {
        lock (asked)
        {
            if (options.Keys.FirstOrDefault(key => !asked.Contains(key)) is { } unused)
                throw Error($"'{unused}' means nothing here");
        }
    }

    public InvalidDataException Error(string message) => new($"{place}: {message}");

    private float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"'{text}' is not a number");
}
