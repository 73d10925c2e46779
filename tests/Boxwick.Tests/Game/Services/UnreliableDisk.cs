namespace Boxwick.Tests.Game.Services;

/// <summary>A disk that counts its changes, and fails from a chosen one on. A failed write leaves half its bytes.</summary>
internal sealed class UnreliableDisk : IDisk
{
    private int firstFailure = int.MaxValue;
    private int lastFailure = int.MaxValue;

    public MemoryDisk Medium { get; } = new();

    public int Changes { get; private set; }

    public bool HasFailed { get; private set; }

    public bool IsReadOnly { get; set; }

    /// <summary>While set the disk is slow, and every change waits for it.</summary>
    public ManualResetEventSlim? Gate { get; init; }

    public bool IsSlow => Gate is not null;

    /// <summary>After this many more changes the next fails; with <paramref name="forGood"/> all later ones too.</summary>
    public void FailAfter(int changes, bool forGood) =>
        (firstFailure, lastFailure, HasFailed) = (Changes + changes, forGood ? int.MaxValue : Changes + changes, false);

    public void Mend() => firstFailure = int.MaxValue;

    public bool FileExists(string path) => Medium.FileExists(path);

    public bool FolderExists(string path) => Medium.FolderExists(path);

    public IReadOnlyList<string> Files(string folder) => Medium.Files(folder);

    public IReadOnlyList<string> Folders(string folder) => Medium.Folders(folder);

    public byte[] Read(string path) => Medium.Read(path);

    public void Write(string path, byte[] bytes)
    {
        if (Changes == firstFailure)
            Medium.Write(path, bytes[..(bytes.Length / 2)]);
        Change().Write(path, bytes);
    }

    public void Move(string from, string to) => Change().Move(from, to);

    public void DeleteFile(string path) => Change().DeleteFile(path);

    public void CreateFolder(string path) => Change().CreateFolder(path);

    // File by file, as on a real disk.
    public void DeleteFolder(string path)
    {
        foreach (var file in Files(path))
            DeleteFile(file);
        Change().DeleteFolder(path);
    }

    private MemoryDisk Change()
    {
        Gate?.Wait();
        var number = Changes++;
        if (!IsReadOnly && (number < firstFailure || number > lastFailure))
            return Medium;
        HasFailed = true;
        throw new IOException("The disk refused.");
    }
}
