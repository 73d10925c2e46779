using System.Globalization;
using System.Text;

namespace Boxwick.Engine.Host;

/// <summary>One report of the program ending in a fault, as kept in the data folder.</summary>
public sealed record CrashReport(string Path, DateTime Time, string Text)
{
    /// <summary>The file's name without its folder.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
}

/// <summary>
/// What the program wrote when it crashed, one file a crash in the data folder's "CrashReports", kept until removed. The desktop
/// program writes one when a fault ends it; a developer's build can also end itself on purpose, to have one to look at.
/// </summary>
public static class CrashReports
{
    public const string Folder = "CrashReports";
    private const string Prefix = "Crash-";
    private const string Suffix = ".txt";
    private const string TimeFormat = "yyyyMMdd-HHmmss-fff";

    /// <summary>Whether this program may be ended on purpose; only a developer's build is.</summary>
    public static bool CanForce => World.Current.ForcedCrash is not null;

    /// <summary>Oldest first. Files that are not reports are left out.</summary>
    public static IReadOnlyList<CrashReport> All(IDisk disk)
    {
        var reports = new List<CrashReport>();
        foreach (var path in disk.Files(Folder))
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !name.EndsWith(Suffix, StringComparison.Ordinal))
                continue;
            var stamp = name[Prefix.Length..^Suffix.Length];
            if (!DateTime.TryParseExact(stamp, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time))
                continue;
            try
            {
                reports.Add(new CrashReport(path, time, disk.ReadText(path)));
            }
            catch (IOException failure)
            {
                Log.Warning($"Could not read {path}: {failure.Message}");
            }
        }
        return [.. reports.OrderBy(static report => report.Time)];
    }

    /// <summary>Keeps a report of a crash at this time; a second one in the same millisecond takes its place.</summary>
    public static CrashReport Write(IDisk disk, DateTime time, string text)
    {
        var path = $"{Folder}/{Prefix}{time.ToString(TimeFormat, CultureInfo.InvariantCulture)}{Suffix}";
        disk.Write(path, Encoding.UTF8.GetBytes(text));
        return new CrashReport(path, time, text);
    }

    public static void Remove(IDisk disk, CrashReport report) => disk.DeleteFile(report.Path);

    /// <summary>The text of a report of this fault.</summary>
    public static string Describe(DateTime time, Exception fault) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss}\n{fault}\n");

    /// <summary>Writes a report and ends the program at once, in a developer's build; elsewhere it does nothing.</summary>
    public static void Force()
    {
        if (World.Current.ForcedCrash is not { } crash)
            return;
        var time = Clock.LocalTime;
        Write(World.Current.Disk, time, Describe(time, new ForcedCrashException()));
        crash();
    }

    private sealed class ForcedCrashException() : Exception("A developer asked for this crash.");
}
