namespace Boxwick.Tests.Scenes.Campaign;

/// <summary>
/// A disk whose cable can be cut, as killing the process does: once the changes allowed have been made, every later one is lost.
/// What it held at that instant is what the next start finds.
/// </summary>
internal sealed class CutDisk(MemoryDisk inner) : IDisk
{
    private int? changesLeft;

    /// <summary>What the disk holds, for copying.</summary>
    public MemoryDisk Inner => inner;

    public bool IsCut => changesLeft == 0;

    /// <summary>Lets this many more changes through and then none, which may be in the middle of a save.</summary>
    public void CutAfter(int changes) => changesLeft = changes;

    public void Mend() => changesLeft = null;

    public bool FileExists(string path) => inner.FileExists(path);

    public bool FolderExists(string path) => inner.FolderExists(path);

    public IReadOnlyList<string> Files(string folder) => inner.Files(folder);

    public IReadOnlyList<string> Folders(string folder) => inner.Folders(folder);

    public byte[] Read(string path) => inner.Read(path);

    public void Write(string path, byte[] bytes) => Change(() => inner.Write(path, bytes));

    public void Move(string from, string to) => Change(() => inner.Move(from, to));

    public void DeleteFile(string path) => Change(() => inner.DeleteFile(path));

    public void CreateFolder(string path) => Change(() => inner.CreateFolder(path));

    public void DeleteFolder(string path) => Change(() => inner.DeleteFolder(path));

    private void Change(Action change)
    {
        if (changesLeft == 0)
            return;
        changesLeft--;
        change();
    }
}
