/*
 * Parses recipe text into one ordered table keyed by name, where Kitchen looks up recipes that
 * others borrow. Load passes the text of the files to Read, which makes a recipe of an unindented
 * line and hangs the indented lines below on it. Names must be unique across books, since the
 * books share the table.
 */
namespace Boxwick.Tools.Sounds;

/// <summary>Every recipe under content/sound, by name.</summary>
internal sealed class Cookbook
{
    private readonly OrderedDictionary<string, Recipe> recipes = [];

    public IEnumerable<Recipe> Recipes => recipes.Values;

    public static Cookbook Load()
    {
        var cookbook = new Cookbook();
        foreach (var file in Content.Files("sound", "*.recipes"))
            cookbook.Read(Path.GetFileNameWithoutExtension(file), Content.ReadText(file));
        return cookbook;
    }

    public void Read(string book, string source)
    {
        Recipe? current = null;
        // Numbering comes before filtering, so blank and # lines still count and errors point at
        // the true line.
        foreach (var (index, text) in source.Split('\n').Index().Where(line => line.Item.Trim() is not ("" or ['#', ..])))
        {
            var halves = text.Split('|', 2, StringSplitOptions.TrimEntries);
            var line = new SourceLine(halves[0], $"{book}.recipes:{index + 1}");
            if (text[0] == ' ')
            {
                (current ?? throw line.Error("a layer needs a heading above it")).Layers.Add(line);
                continue;
            }

            current = new Recipe(book, line, halves.Length == 2 ? halves[1] : throw line.Error("add '| what it sounds like'"));
            if (!recipes.TryAdd(current.Name, current))
                throw line.Error($"{recipes[current.Name].Book}.recipes already has '{current.Name}'");
        }
    }

    public Recipe? Find(string name) => recipes.GetValueOrDefault(name);
}
