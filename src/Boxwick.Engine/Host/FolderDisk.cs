/*
 * Maps the game's relative paths onto a real folder. Each operation passes through At, which has
 * Resolve turn the path into a full one and lets failures out as IOException. Listings go the
 * other way, back to sorted relative paths with forward slashes.
 */
namespace Boxwick.Engine.Host;

/// <summary>A real folder. No path can lead out of it.</summary>
public sealed class FolderDisk(string folder) : IDisk
{
    /// <summary>
    /// Ends in a separator so that the prefix test in Resolve tells "/data/" from a sibling such as
    /// "/data2".
    /// </summary>
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public bool IsSlow => true;

    public bool FileExists(string path) => At(path, File.Exists);

    public bool FolderExists(string path) => At(path, Directory.Exists);

    public IReadOnlyList<string> Files(string folder) => List(folder, Directory.GetFiles);

    public IReadOnlyList<string> Folders(string folder) => List(folder, Directory.GetDirectories);

    public byte[] Read(string path) => At(path, File.ReadAllBytes);

    public void Write(string path, byte[] bytes) => At(path, full =>
    {
        // FileMode.Create empties an existing file first, so a failure here can leave a partial
        // one. Disks.Replace therefore writes a draft, and the flush puts its bytes on the medium
        // before the move.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var file = new FileStream(full, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    });

    public void Move(string from, string to) => At(from, full => File.Move(full, Resolve(to), overwrite: true));

    public void DeleteFile(string path)
    {
        // File.Delete ignores a missing file but throws when its folder is missing.
        if (FileExists(path))
            At(path, File.Delete);
    }

    public void CreateFolder(string path) => At(path, Directory.CreateDirectory);

    public void DeleteFolder(string path)
    {
        if (FolderExists(path))
            At(path, full => Directory.Delete(full, recursive: true));
    }

    private IReadOnlyList<string> List(string folder, Func<string, string[]> entries) => FolderExists(folder)
        ? [.. At(folder, entries).Select(full => Path.GetRelativePath(root, full).Replace('\\', '/')).Order(StringComparer.Ordinal)]
        : [];

    private string Resolve(string path)
    {
        // Join keeps the root even before a path with a leading slash, and GetFullPath resolves
        // "..", so "../x" fails the prefix test.
        var full = Path.GetFullPath(Path.Join(root, path));
        return full.StartsWith(root, StringComparison.Ordinal) ? full : throw new IOException($"{path} is outside the data folder.");
    }

    private void At(string path, Action<string> operation) => At(path, full =>
    {
        operation(full);
        return true;
    });

    private T At<T>(string path, Func<string, T> operation)
    {
        try
        {
            return operation(Resolve(path));
        }
        catch (UnauthorizedAccessException refusal)
        {
            // UnauthorizedAccessException is not an IOException, the only kind that callers such
            // as CrashReports.All catch.
            throw new IOException(refusal.Message, refusal);
        }
    }
}
