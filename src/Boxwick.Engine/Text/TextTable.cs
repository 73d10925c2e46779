namespace Boxwick.Engine.Text;

/// <summary>The texts of one language: a file of <c>key = value</c> lines, with <c>#</c> comments and <c>\n</c> for a line break.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> texts = [];

    public TextTable(string file, string source)
    {
        var number = 0;
        foreach (var line in source.Split('\n', StringSplitOptions.TrimEntries))
        {
            number++;
            if (line.Length == 0 || line[0] == '#')
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var value] || key.Contains(' '))
                throw new ContentException(file, $"has no \"key = value\" on line {number}");
            if (!texts.TryAdd(key, value.Replace("\\n", "\n", StringComparison.Ordinal)))
                throw new ContentException(file, $"defines \"{key}\" again on line {number}");
        }
    }

    public IReadOnlyDictionary<string, string> Texts => texts;

    internal static TextTable Load(string file) => new(file, Content.ReadText(file));
}
