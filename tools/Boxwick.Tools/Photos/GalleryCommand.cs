using Boxwick.Tools.Playing;
using SkiaSharp;

namespace Boxwick.Tools.Photos;

/// <summary>Writes a picture of every stop of every scene's tour, and a contact sheet per scene.</summary>
internal sealed class GalleryCommand : ICommand
{
    public string Usage => "gallery DIR [SCENE] [--token bee|butterfly] [--only PART-OF-A-NAME] [--low] [--sheet FILE.jpg]";

    public int Run(Arguments arguments)
    {
        var token = arguments.Token();
        var only = arguments.Option("--only") ?? "";
        var high = !arguments.Flag("--low");

        // For one scene: its contact sheet there, as for docs/, in place of the folder. Without a token it shows the bee's game and,
        // after each of its pictures of a code that the tokens tell apart, the butterfly's.
        var sheet = arguments.Option("--sheet");
        var folder = arguments.Next("The folder");
        var scenes = arguments.Scenes();
        arguments.End();

        foreach (var scene in scenes)
            Photograph(Tour.Of(scene), token, only, folder, high, sheet);
        return 0;
    }

    /// <param name="high">The quality to draw in; the low one shows what a slow machine draws.</param>
    private static void Photograph(Tour tour, Token? token, string only, string folder, bool high, string? sheetPath)
    {
        using var sheet = new ContactSheet();
        var first = Take(tour, token ?? Token.Bee, stop => stop.Contains(only, StringComparison.OrdinalIgnoreCase), Path.Join(folder, tour.Scene), high);
        var second = token is null && sheetPath is not null && tour.ByToken.Count > 0
            ? Take(tour, Token.Butterfly, tour.ByToken.Contains, Path.Join(folder, tour.Scene, "butterfly"), high)
            : [];
        foreach (var (stop, picture) in first)
        {
            sheet.Add(stop, picture);
            if (second.Find(other => other.Stop == stop) is { Picture: { } other })
                sheet.Add($"{stop} (butterfly)", other);
        }
        if (first.Count > 0)
            sheet.Save(sheetPath ?? Path.Join(folder, $"{tour.Scene}.png"));
        foreach (var (_, picture) in first.Concat(second))
            picture.Dispose();
        Console.WriteLine($"{tour.Scene}: {first.Count + second.Count} pictures");
    }

    /// <summary>The stops that <paramref name="wanted"/> picks, each saved in the folder and kept at the size that a sheet shows it.</summary>
    private static List<(string Stop, SKBitmap Picture)> Take(Tour tour, Token token, Func<string, bool> wanted, string folder, bool high)
    {
        var pictures = new List<(string, SKBitmap)>();
        var player = tour.Begin(token);
        foreach (var stop in tour.Stops(player).Where(wanted))
        {
            Screen.HighQuality = high;
            using var picture = Darkroom.Capture(player.World);
            Darkroom.Save(picture, Path.Join(folder, Darkroom.FileName(stop)));
            pictures.Add((stop, ContactSheet.Shrunk(picture)));
        }
        return pictures;
    }
}
