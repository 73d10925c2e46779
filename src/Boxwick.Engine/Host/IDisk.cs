namespace Boxwick.Engine.Host;

/// <summary>
/// The player's data folder. Paths are relative to it, with forward slashes. Every failure is an <see cref="IOException"/>.
/// To change a file that matters, use <see cref="Disks.Replace"/>.
/// </summary>
public interface IDisk
{
    /// <summary>Whether a write takes long enough to be felt in a frame.</summary>
    bool IsSlow => false;

    bool FileExists(string path);

    bool FolderExists(string path);

    /// <summary>The paths of the files directly in a folder, sorted; none if it does not exist.</summary>
    IReadOnlyList<string> Files(string folder);

    /// <summary>The paths of the folders directly in a folder, sorted; none if it does not exist.</summary>
    IReadOnlyList<string> Folders(string folder);

    byte[] Read(string path);

    /// <summary>Writes in place and flushes to the medium, making folders as needed.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file in one stroke, over any file already there.</summary>
    void Move(string from, string to);

    /// <summary>Harmless when there is no such file.</summary>
    void DeleteFile(string path);

    void CreateFolder(string path);

    /// <summary>With all it holds. Harmless when there is no such folder.</summary>
    void DeleteFolder(string path);
}
