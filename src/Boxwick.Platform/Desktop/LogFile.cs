using System.Globalization;

namespace Boxwick.Platform.Desktop;

/// <summary>The log of this run, with the previous run's kept beside it. If it cannot be written, lines go to the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "Boxwick.log";

    // A hook that fails in every step must not fill the disk.
    private const int MostLines = 5000;

    private TextWriter writer = Console.Error;
    private int lines;

    public LogFile(string folder)
    {
        var path = Path.Join(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
            writer = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Write(new LogLine(LogLevel.Warning, $"{path} cannot be written: {problem.Message}"));
        }
    }

    public void Write(LogLine line)
    {
        if (++lines > MostLines)
            return;
        try
        {
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {line}"));
        }
        catch (IOException)
        {
            writer = Console.Error;
        }
    }

    public void Dispose()
    {
        if (writer is StreamWriter)
            writer.Dispose();
    }
}
