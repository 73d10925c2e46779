namespace Boxwick.Platform.Desktop;

/// <summary>Where saves, settings and the log live.</summary>
internal static class DataFolder
{
    public static string Location => Environment.GetEnvironmentVariable("BOXWICK_DATA") is { Length: > 0 } chosen
        ? chosen
        : Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Boxwick");
}
