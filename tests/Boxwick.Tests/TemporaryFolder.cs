namespace Boxwick.Tests;

/// <summary>A real, empty folder that is deleted afterwards.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("boxwick-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
