namespace Boxwick.Game.Devtools.Tools;

/// <summary>
/// Lays out every text of the game as rows of labels, a column of keys and a column for each language, so that a whole language
/// can be read through at once; and copies each language's font from a sample onto its column. Only text terms make a row, but
/// every term of any kind takes a frame.
/// </summary>
public sealed class GenerateAllTerms : Component
{
    public const float RowPitch = 35;
    public const float ColumnPitch = 1000;
    public const string KeyColumn = "Terms";

    public List<Font> fonts = [];

    /// <summary>Inactive; every row is a copy of it.</summary>
    public required Entity textObject;

    /// <summary>Where the columns go.</summary>
    public required Entity canvas;

    public AnimationMachine? textAnim;

    /// <summary>One sample label for each language, in the order of the languages, each in that language's font.</summary>
    public required Entity englishTermContainer;

    /// <summary>The texts laid out: the game's own unless a bench brings others.</summary>
    public TextLibrary library = Languages.Library;

    /// <summary>One row per text key straight under the canvas, each named with its place in the list of terms and its key.</summary>
    public IEnumerable<Wait> Test()
    {
        var keys = library.Keys;
        var rows = 0;
        for (var i = 0; i < keys.Count; i++)
        {
            if (library.KindOf(keys[i]) == TermKind.Text)
                Row(canvas, keys[i], rows++).Name = $"{i} {keys[i]}";
            yield return Wait.Frame;
        }
    }

    /// <summary>A column of keys, then a column of the translations into each language, right-to-left ones as they are shown.</summary>
    public IEnumerable<Wait> GenerateTerms()
    {
        var keys = library.Keys;
        var terms = Column(KeyColumn, x: 0);
        var rows = 0;
        foreach (var key in keys)
        {
            if (library.KindOf(key) == TermKind.Text)
                Row(terms, key, rows++);
            yield return Wait.Frame;
        }
        for (var language = 0; language < library.Languages.Count; language++)
        {
            var name = library.Languages[language];
            var column = Column(name, ColumnPitch * (language + 1));
            rows = 0;
            foreach (var key in keys)
            {
                if (library.KindOf(key) == TermKind.Text)
                    Row(column, library.TranslateForDisplay(key, name), rows++).Name = key;
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>Reads the fonts of the samples, then sets every label of each language's column in its font.</summary>
    public IEnumerable<Wait> GetFontsFromEnglish()
    {
        fonts = [];
        foreach (var sample in englishTermContainer.Children)
        {
            fonts.Add(sample.InChildren<Label>(includeInactive: true)?.Font ?? Font.Serif);
            yield return Wait.Frame;
        }
        for (var language = 1; language < library.Languages.Count && language < fonts.Count; language++)
        {
            if (canvas.FindChild(library.Languages[language]) is not { } column)
                continue;
            foreach (var label in column.AllInChildren<Label>(includeInactive: true))
            {
                label.Font = fonts[language];
                yield return Wait.Frame;
            }
        }
    }

    public void ToggleAnim() => textAnim?.Speed = textAnim.Speed != 0 ? 0 : 1;

    private Entity Column(string name, float x)
    {
        var column = canvas.FindChild(name) ?? canvas.NewChild(name);
        column.LocalPosition = new Vector3(x, 0, 0);
        return column;
    }

    private Entity Row(Entity parent, string text, int index)
    {
        var row = textObject.Copy(parent);
        row.Name = text;
        row.LocalPosition = new Vector3(0, -RowPitch * (index + 1), 0);
        row.Active = true;
        row.InChildren<Label>()!.Text = text;
        return row;
    }
}
