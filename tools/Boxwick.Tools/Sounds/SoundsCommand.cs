/*
 * Brings the generated sound files and the typed names in line with their sources, or prints one
 * of two reports. Run picks the mode and turns data and file errors into a message and exit code
 * 1. Rebuild lists one Job per output file, encodes the wanted ones in parallel, then deletes
 * files that no job accounts for and writes the typed names. A Job holds its encoding as a
 * function, so listing them all costs little and only the wanted ones are rendered.
 */
namespace Boxwick.Tools.Sounds;

/// <summary>
/// Rebuilds the named recipes, recipe books and scores (or all), and the typed names of everything; or, with --levels, measures
/// the committed files, and with --scenes what each level's walkthrough plays.
/// </summary>
internal sealed class SoundsCommand : ICommand
{
    private const int EffectQuality = 2;
    private const int LoopQuality = 4;
    private const int MusicQuality = 2;

    public string Usage => "sounds [NAME... | --levels | --scenes [--token bee|butterfly]]";

    public int Run(Arguments arguments)
    {
        if (arguments.Flag("--levels"))
        {
            arguments.End();
            foreach (var line in Levels.Report(Cookbook.Load(), Score.LoadAll()))
                Console.WriteLine(line);
            return 0;
        }
        if (arguments.Flag("--scenes"))
        {
            var token = arguments.Token() ?? Playing.Token.Bee;
            arguments.End();
            foreach (var line in SceneLevels.Report(token))
                Console.WriteLine(line);
            return 0;
        }

        var names = new List<string>();
        while (arguments.NextOrNone() is { } name)
            names.Add(name);
        try
        {
            Rebuild(names);
            return 0;
        }
        catch (Exception error) when (error.GetBaseException() is InvalidDataException or IOException)
        {
            Console.Error.WriteLine(error.GetBaseException().Message);
            return 1;
        }
    }

    private static void Rebuild(List<string> names)
    {
        var content = Content.Root;
        var cookbook = Cookbook.Load();
        var scores = Score.LoadAll();
        // Made a list because it is walked several times: to check names, to choose the work and
        // to know which files to keep.
        var jobs = Jobs(cookbook, scores).ToList();
        // Names are checked before anything is rendered, so a misspelt one leaves the files
        // untouched.
        if (names.FirstOrDefault(name => !jobs.Exists(job => job.Names.Contains(name))) is { } unknown)
            throw new UsageException($"There is no recipe, recipe book or score called '{unknown}'.");
        var wanted = jobs.Where(job => names.Count == 0 || job.Names.Intersect(names).Any());
        // Half the processors, but at least one: on a single core 1 / 2 gives 0, which
        // ParallelOptions refuses.
        var limit = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(wanted, limit, job => Save(Path.Combine(content, job.File), job.Encode()));
        // The kept files come from all jobs, not just the wanted ones; otherwise rebuilding one
        // recipe would delete the others' output. A job that fails throws above, before anything
        // is deleted.
        foreach (var folder in (string[])["sound", "music"])
            DeleteOthers(Path.Combine(content, folder), "*.ogg", jobs.Select(job => Path.Combine(content, job.File)));
        var code = TypedNames.Write(cookbook, scores);
        foreach (var (path, text) in code)
            Save(path, System.Text.Encoding.UTF8.GetBytes(text));
        DeleteOthers(TypedNames.Folder, "*.g.cs", code.Keys);
    }

    private static IEnumerable<Job> Jobs(Cookbook cookbook, List<Score> scores)
    {
        var kitchen = new Kitchen(cookbook);
        var tracks = scores.Select(score => new Job(score.File, [score.Name, "music"], () => Ogg.Encode(MusicQuality, Band.Play(score))));
        // Each step of a recipe is a take with its own file, and all of them answer to the
        // recipe's name and its book's.
        return tracks.Concat(cookbook.Recipes.SelectMany(recipe => recipe.Steps.Select((_, take) => new Job(
            recipe.FileOf(take),
            [recipe.Name, recipe.Book],
            () => Ogg.Encode(recipe.IsLoop ? LoopQuality : EffectQuality, kitchen.Cook(recipe, take))))));
    }

    private static void Save(string path, byte[] bytes)
    {
        // Identical bytes are not written again, so unchanged files keep their modification time
        // and are not reported.
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
            Console.WriteLine($"wrote {Path.GetRelativePath(".", path)}");
        }
    }

    private static void DeleteOthers(string folder, string pattern, IEnumerable<string> kept)
    {
        // Both sides are made full paths, because Except compares them as plain strings.
        var found = Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Select(Path.GetFullPath);
        foreach (var path in found.Except(kept.Select(Path.GetFullPath)))
        {
            File.Delete(path);
            Console.WriteLine($"deleted {Path.GetRelativePath(".", path)}, which has no source");
        }
    }

    private sealed record Job(string File, string[] Names, Func<byte[]> Encode);
}
