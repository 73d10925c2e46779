namespace Boxwick.Engine.Text;

/// <summary>The languages the game is written in, and the one the current world shows.</summary>
public static class Languages
{
    public const string English = "English";
    public const string Spanish = "Spanish";

    private static readonly Lazy<TextLibrary> Texts = new(() => new TextLibrary([
        (English, TextTable.Load("text/en.txt")),
        (Spanish, TextTable.Load("text/es.txt")),
    ]));

    /// <summary>Every language a player can choose, English first.</summary>
    public static IReadOnlyList<string> All => Library.Languages;

    public static TextLibrary Library => Texts.Value;

    /// <summary>Setting it translates every label that is bound to a term. An unknown name is ignored.</summary>
    public static string Current
    {
        get => World.Current.Get<State>().Language;
        set
        {
            if (value == Current || !All.Contains(value))
                return;
            World.Current.Get<State>().Language = value;
            foreach (var label in Find.All<Label>(includeInactive: true))
                label.FollowLanguage();
        }
    }

    public static IReadOnlyDictionary<string, string> TextsOf(string language) => Library[language].Texts;

    /// <summary>Every term's key, in the order of the English file.</summary>
    public static IReadOnlyList<string> Keys => Library.Keys;

    private sealed class State : Service
    {
        public string Language = English;
    }
}
