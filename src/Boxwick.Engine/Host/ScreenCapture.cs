namespace Boxwick.Engine.Host;

/// <summary>
/// Pictures of the screen, written as PNG into the data folder. The game asks for one; whoever draws the world takes it after the
/// next picture and hands the pixels back through <see cref="Deliver"/>. A later picture of the same name replaces the earlier.
/// </summary>
public static class ScreenCapture
{
    /// <summary>Whether a picture is waiting to be taken after this step's drawing.</summary>
    public static bool IsWanted(World world) => world.Get<Requests>().Paths.Count > 0;

    /// <summary>The path is relative to the data folder.</summary>
    public static void Request(string path) => World.Current.Get<Requests>().Paths.Add(path);

    /// <summary>Writes the picture under every name asked for since the last one.</summary>
    public static void Deliver(World world, Pixels picture)
    {
        var paths = world.Get<Requests>().Paths;
        if (paths.Count == 0)
            return;
        var png = Png.Encode(picture);
        foreach (var path in paths)
        {
            try
            {
                world.Disk.Write(path, png);
                Log.Info($"Wrote a picture of the screen to {path}.");
            }
            catch (IOException failure)
            {
                Log.Warning($"Could not write {path}: {failure.Message}");
            }
        }
        paths.Clear();
    }

    private sealed class Requests : Service
    {
        public readonly List<string> Paths = [];
    }
}
