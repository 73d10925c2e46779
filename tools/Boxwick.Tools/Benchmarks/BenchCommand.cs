using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Boxwick.Tools.Photos;

namespace Boxwick.Tools.Benchmarks;

/// <summary>Measures each scene in a process of its own, so that loads are cold and peak memory is the scene's alone.</summary>
internal sealed class BenchCommand : ICommand
{
    private const string InThisProcess = "--in-this-process";
    private const string FramesOnly = "--frames-only";
    private const string ChangesWith = "--changes-with";
    private const int NameWidth = 22;

    public string Usage => "bench [--json FILE] [--shots DIR] [--parts FILE] [--frames-only] [SCENE] | bench --changes [SCENE]";

    /// <summary>The scenes between which a player goes: the menu, the four levels and the outro.</summary>
    private static readonly string[] Journey =
        [SceneIds.MainMenu, SceneIds.PastLevel1, SceneIds.FutureLevel1, SceneIds.PastLevel2, SceneIds.FutureLevel2, SceneIds.Outro];

    public int Run(Arguments arguments)
    {
        var file = arguments.Option("--json");
        var shots = arguments.Option("--shots");
        var parts = arguments.Option("--parts");
        var framesOnly = arguments.Flag(FramesOnly);
        var here = arguments.Flag(InThisProcess);
        var pairs = arguments.Flag("--changes");
        var with = arguments.Option(ChangesWith);
        var scenes = arguments.Scenes();
        arguments.End();

        if (here && with is not null)
        {
            using var benchmark = new Benchmark(Tour.Of(scenes[0]));
            Console.WriteLine(JsonSerializer.Serialize(benchmark.MeasureChangesWith(with)));
            return 0;
        }
        if (pairs)
            return MeasurePairs(scenes.Count == 1 ? scenes[0] : null);
        if (here)
        {
            using var benchmark = new Benchmark(Tour.Of(scenes[0]), shots, parts) { FramesOnly = framesOnly };
            Console.WriteLine(JsonSerializer.Serialize(benchmark.Measure()));
            return 0;
        }

        PrintRow("case", figure => figure);
        var results = new Dictionary<string, Dictionary<string, double>>();
        foreach (var scene in scenes)
        {
            if (MeasureApart(scene, shots, parts, framesOnly) is not { } figures)
                return 1;
            results[scene] = figures;
            PrintRow(scene, figure => figures.TryGetValue(figure, out var value) ? value.ToString(CultureInfo.InvariantCulture) : "-");
            PrintParts(figures, Benchmark.SlowestPrefix, "slowest frame");
            PrintParts(figures, Benchmark.BusiestPrefix, "busiest frame");
            PrintParts(figures, Benchmark.LoadPrefix, "load");
        }
        if (file is not null)
            File.WriteAllText(file, JsonSerializer.Serialize(results, new JsonSerializerOptions { WriteIndented = true }) + "\n");
        return 0;
    }

    /// <summary>
    /// What twenty changes between two scenes leave behind, for every pair of the journey's scenes, or for those with one of them:
    /// the growth of the managed heap and of the process, and how many more textures and buffers the game has on the card.
    /// </summary>
    private static int MeasurePairs(string? scene)
    {
        Console.WriteLine($"{"",-2 * NameWidth}  heap MiB  working set MiB  textures  buffers   ({Benchmark.PairChanges} changes, after two round trips)");
        for (var first = 0; first < Journey.Length; first++)
        {
            for (var second = first + 1; second < Journey.Length; second++)
            {
                var (a, b) = (Journey[first], Journey[second]);
                if (scene is not null && scene != a && scene != b)
                    continue;
                if (Apart([a, ChangesWith, b]) is not { } figures)
                    return 1;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{a,-NameWidth}{b,-NameWidth}  {figures["changes_heap_mib"],8}  {figures["changes_ws_mib"],15}  {figures["changes_textures"],8}  {figures["changes_buffers"],7}"));
            }
        }
        return 0;
    }

    private static void PrintRow(string name, Func<string, string> cell) =>
        Console.WriteLine(name.PadRight(NameWidth) + string.Join("  ", Benchmark.Figures.Select(figure => cell(figure).PadLeft(figure.Length))));

    // The parts of one frame, or of the load, in milliseconds.
    private static void PrintParts(Dictionary<string, double> figures, string prefix, string what)
    {
        var parts = figures.Where(figure => figure.Key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(figure => string.Create(CultureInfo.InvariantCulture, $"{figure.Key[prefix.Length..^"_ms".Length]} {figure.Value}"));
        Console.WriteLine($"{"",-NameWidth}{what}, ms: {string.Join(", ", parts)}");
    }

    private static Dictionary<string, double>? MeasureApart(string scene, string? shots, string? parts, bool framesOnly) => Apart(
    [
        .. shots is null ? [] : (string[])["--shots", Path.GetFullPath(shots)],
        .. parts is null ? [] : (string[])["--parts", Path.GetFullPath(parts)],
        .. framesOnly ? (string[])[FramesOnly] : [],
        scene,
    ]);

    /// <summary>Runs the benchmark with these words in a process of its own and reads its figures.</summary>
    private static Dictionary<string, double>? Apart(string[] options)
    {
        string[] words = [typeof(BenchCommand).Assembly.Location, "bench", InThisProcess, .. options];
        using var child = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 ? JsonSerializer.Deserialize<Dictionary<string, double>>(output) : null;
    }
}
