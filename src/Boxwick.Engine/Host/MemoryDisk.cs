/*
 * Keeps files as byte arrays under their full paths, with folders in a separate set so that empty
 * ones can exist. Both collections sort ordinally, which gives listings their order. IsSlow stays
 * at the interface's false, so DiskWorker runs its jobs at once.
 */
namespace Boxwick.Engine.Host;

/// <summary>A disk that lasts as long as this object. Hand it to a second world to continue a game.</summary>
public sealed class MemoryDisk : IDisk
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly SortedSet<string> folders = new(StringComparer.Ordinal) { "" };

    public bool FileExists(string path) => files.ContainsKey(path);

    public bool FolderExists(string path) => folders.Contains(path);

    public IReadOnlyList<string> Files(string folder) => [.. files.Keys.Where(path => FolderOf(path) == folder)];

    public IReadOnlyList<string> Folders(string folder) => [.. folders.Where(path => path != "" && FolderOf(path) == folder)];

    /// <summary>
    /// Copies here and in Write keep a caller's later changes to its array out of the stored file.
    /// </summary>
    public byte[] Read(string path) => files.TryGetValue(path, out var bytes) ? [.. bytes] : throw new FileNotFoundException(path);

    public void Write(string path, byte[] bytes)
    {
        CreateFolder(FolderOf(path));
        files[path] = [.. bytes];
    }

    public void Move(string from, string to)
    {
        if (!FolderExists(FolderOf(to)))
            throw new DirectoryNotFoundException(to);
        // The removal comes first, so a missing source throws before the target is touched, and
        // moving a file onto itself keeps it.
        files[to] = files.Remove(from, out var bytes) ? bytes : throw new FileNotFoundException(from);
    }

    public void DeleteFile(string path) => files.Remove(path);

    public void CreateFolder(string path)
    {
        // Climbs until a folder already exists: "a/b" adds "a/b", then "a", and stops at "".
        while (folders.Add(path))
            path = FolderOf(path);
    }

    public void DeleteFolder(string path)
    {
        foreach (var folder in Folders(path))
            DeleteFolder(folder);
        foreach (var file in Files(path))
            DeleteFile(file);
        folders.Remove(path);
    }

    /// <summary>
    /// Without a slash the index is -1, raised to 0, so a top-level path belongs to "".
    /// </summary>
    private static string FolderOf(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];
}
