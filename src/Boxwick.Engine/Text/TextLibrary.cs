namespace Boxwick.Engine.Text;

/// <summary>The languages a game is written in, each with its own texts; the first holds every key and stands in for the others.</summary>
public sealed class TextLibrary
{
    private readonly Dictionary<string, TextTable> tables;

    public TextLibrary(IEnumerable<(string Language, TextTable Texts)> languages)
    {
        tables = languages.ToDictionary(language => language.Language, language => language.Texts);
        if (tables.Count == 0)
            throw new ArgumentException("A library needs a language.", nameof(languages));
        Languages = [.. tables.Keys];
    }

    public IReadOnlyList<string> Languages { get; }

    /// <summary>Every term's key, of any kind, in the order of the first language's file.</summary>
    public IReadOnlyList<string> Keys => [.. First.Texts.Keys];

    private TextTable First => tables[Languages[0]];

    public TextTable this[string language] => tables[language];

    /// <summary>As the first language's file says; text for an unknown key.</summary>
    public TermKind KindOf(string key) => First.Kinds.GetValueOrDefault(key);

    /// <summary>The value in that language, or in the first where that has none; the empty text for an unknown key or language.</summary>
    public string Translate(string key, string language) =>
        tables.GetValueOrDefault(language)?.Texts.GetValueOrDefault(key) ?? First.Texts.GetValueOrDefault(key) ?? "";

    /// <summary>The translation as a left-to-right drawing must show it.</summary>
    public string TranslateForDisplay(string key, string language) =>
        DirectionOf(language) == TextDirection.RightToLeft ? DisplayOrder.RightToLeft(Translate(key, language)) : Translate(key, language);

    public TextDirection DirectionOf(string language) => tables.GetValueOrDefault(language)?.Direction ?? TextDirection.LeftToRight;

    public Font FontOf(string language) => tables.GetValueOrDefault(language)?.Font ?? Font.Serif;
}
