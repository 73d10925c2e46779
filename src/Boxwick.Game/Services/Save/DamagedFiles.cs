namespace Boxwick.Game.Services.Save;

/// <summary>Keeps a damaged file beside the good one, under a name that nothing writes over.</summary>
internal static class DamagedFiles
{
    /// <summary>False if the file is still where it was.</summary>
    public static bool MoveAside(IDisk disk, string path) => Keep(disk, path, aside => disk.Move(path, aside));

    /// <summary>For a file of which most could still be used.</summary>
    public static void KeepCopy(IDisk disk, string path) => Keep(disk, path, aside => disk.Write(aside, disk.Read(path)));

    private static bool Keep(IDisk disk, string path, Action<string> keepAs)
    {
        try
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !disk.FileExists(name));
            keepAs(aside);
            Log.Warning($"{path} is damaged. It has been kept as {aside}.");
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"{path} is damaged and could not be put aside: {failure.Message}");
            return false;
        }
    }
}
