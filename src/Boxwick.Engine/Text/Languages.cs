namespace Boxwick.Engine.Text;

/// <summary>The languages the game is written in, and the one the current world shows.</summary>
public static class Languages
{
    public const string English = "English";
    public const string Spanish = "Spanish";

    private static readonly Dictionary<string, Lazy<TextTable>> Tables = new()
    {
        [English] = new(() => TextTable.Load("text/en.txt")),
        [Spanish] = new(() => TextTable.Load("text/es.txt")),
    };

    public static IReadOnlyList<string> All { get; } = [.. Tables.Keys];

    /// <summary>Setting it translates every label that is bound to a term. An unknown name is ignored.</summary>
    public static string Current
    {
        get => World.Current.Get<State>().Language;
        set
        {
            if (value == Current || !Tables.ContainsKey(value))
                return;
            World.Current.Get<State>().Language = value;
            foreach (var label in Find.All<Label>(includeInactive: true))
                label.FollowLanguage();
        }
    }

    public static IReadOnlyDictionary<string, string> TextsOf(string language) => Tables[language].Value.Texts;

    /// <summary>Every text's key, in the order of the English file.</summary>
    public static IReadOnlyList<string> Keys => [.. TextsOf(English).Keys];

    /// <summary>The wording in that language, or in English where that has none; the empty text for an unknown key or language.</summary>
    public static string Translate(string key, string language) =>
        (Tables.ContainsKey(language) ? TextsOf(language).GetValueOrDefault(key) : null) ?? TextsOf(English).GetValueOrDefault(key) ?? "";

    private sealed class State : Service
    {
        public string Language = English;
    }
}
