/*
 * Hands bytes to a command-line program and brings its result back as bytes, through two files in
 * a temporary folder that is deleted afterwards, on failure too.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Boxwick.Tools.Sounds;

/// <summary>Runs the outside programs, each of which reads one file and writes another.</summary>
internal static class Shell
{
    /// <summary><paramref name="command"/> is given the two paths; <paramref name="check"/> sees what was printed.</summary>
    public static byte[] Convert(byte[] input, Func<string, string, string[]> command, Action<string>? check = null)
    {
        var folder = Directory.CreateTempSubdirectory("boxwick-sounds-");
        var (from, to) = (Path.Combine(folder.FullName, "in"), Path.Combine(folder.FullName, "out"));
        var words = command(from, to);
        try
        {
            File.WriteAllBytes(from, input);
            var start = new ProcessStartInfo(words[0], words[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
            using var process = Process.Start(start)!;
            // Both pipes must be drained at once: if errors were read only after the output, a
            // program that filled the error pipe would block, and so would this.
            var errors = process.StandardError.ReadToEndAsync();
            var printed = process.StandardOutput.ReadToEnd() + errors.Result;
            process.WaitForExit();
            // The check runs before the exit code is looked at, so an exception from it takes the
            // place of the general failure below.
            check?.Invoke(printed);
            // An exit code of zero without an output file counts as failure too.
            return process.ExitCode == 0 && File.Exists(to)
                ? File.ReadAllBytes(to)
                : throw new IOException($"{words[0]} failed: {printed}");
        }
        catch (Win32Exception error)
        {
            throw new IOException($"{words[0]} is not installed; ./tools.sh sounds installs it on Debian.", error);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
