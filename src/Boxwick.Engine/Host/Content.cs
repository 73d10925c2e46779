namespace Boxwick.Engine.Host;

/// <summary>The files shipped with the game. Paths are relative to the content folder, with forward slashes.</summary>
public static class Content
{
    /// <summary>The "content" folder beside the program or, in a checkout, the nearest one above it.</summary>
    public static string Root => field ??= Locate();

    public static bool Exists(string path) => File.Exists(Path.Join(Root, path));

    /// <summary>Every file below a folder whose name matches, sorted.</summary>
    public static IReadOnlyList<string> Files(string folder, string pattern = "*") => Directory.Exists(Path.Join(Root, folder))
        ? [.. Directory.EnumerateFiles(Path.Join(Root, folder), pattern, SearchOption.AllDirectories)
            .Select(full => Path.GetRelativePath(Root, full).Replace('\\', '/')).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>The folders directly in a folder, sorted; none if it does not exist.</summary>
    public static IReadOnlyList<string> Folders(string folder) => Directory.Exists(Path.Join(Root, folder))
        ? [.. Directory.EnumerateDirectories(Path.Join(Root, folder))
            .Select(full => Path.GetRelativePath(Root, full).Replace('\\', '/')).Order(StringComparer.Ordinal)]
        : [];

    public static Stream Open(string path) => Get(path, File.OpenRead);

    public static byte[] ReadBytes(string path) => Get(path, File.ReadAllBytes);

    public static string ReadText(string path) => Get(path, File.ReadAllText);

    private static T Get<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(Path.Join(Root, path));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, Exists(path) ? "cannot be read" : "is missing", cause);
        }
    }

    private static string Locate()
    {
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(Path.Join(folder, "content")))
                return Path.Join(folder, "content");
        }
        return Path.Join(AppContext.BaseDirectory, "content");
    }
}
