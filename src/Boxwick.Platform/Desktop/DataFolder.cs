namespace Boxwick.Platform.Desktop;

/// <summary>Where saves, settings and the log live.</summary>
internal static class DataFolder
{
    /// <summary>BOXWICK_DATA when it is set; else the player's own folder, or for a developer's game one beside it.</summary>
    public static string For(bool developer) => Environment.GetEnvironmentVariable("BOXWICK_DATA") is { Length: > 0 } chosen
        ? chosen
        : Path.Join(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            developer ? "Boxwick-developer" : "Boxwick");
}
