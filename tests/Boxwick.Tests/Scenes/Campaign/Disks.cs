namespace Boxwick.Tests.Scenes.Campaign;

internal static class Disks
{
    /// <summary>A copy of everything on the disk, as a process killed at this instant leaves it.</summary>
    public static MemoryDisk Copy(IDisk from) => CopyInto(from, "", new MemoryDisk());

    /// <summary>Puts back what a copy holds, and nothing else.</summary>
    public static void Restore(MemoryDisk disk, IDisk copy)
    {
        disk.DeleteFolder("");
        CopyInto(copy, "", disk);
    }

    private static MemoryDisk CopyInto(IDisk from, string folder, MemoryDisk to)
    {
        to.CreateFolder(folder);
        foreach (var file in from.Files(folder))
            to.Write(file, from.Read(file));
        foreach (var inner in from.Folders(folder))
            CopyInto(from, inner, to);
        return to;
    }
}
