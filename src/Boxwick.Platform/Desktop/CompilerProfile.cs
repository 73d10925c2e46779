using System.Runtime;

namespace Boxwick.Platform.Desktop;

/// <summary>
/// Remembers what the just-in-time compiler had to compile in the last run, and compiles it again on the other cores as this run
/// starts, before the code that needs it comes to it. Most of it is the framework's collections and queries over the game's own value
/// types, which the machine code compiled ahead of time cannot hold; without this, loading the cabinet waits about 200 ms for it.
/// </summary>
public static class CompilerProfile
{
    /// <summary>Starts the profile called <paramref name="name"/> in the data folder; without a folder to write, the run goes without.</summary>
    public static void Start(string name, bool developer = false)
    {
        var folder = DataFolder.For(developer);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(name);
    }
}
