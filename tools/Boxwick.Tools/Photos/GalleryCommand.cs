using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>Writes a picture of every stop of every scene's tour, and a contact sheet per scene.</summary>
internal sealed class GalleryCommand : ICommand
{
    public string Usage => "gallery DIR [SCENE] [--token bee|butterfly] [--only PART-OF-A-NAME] [--low] [--sheet FILE.jpg]";

    public int Run(Arguments arguments)
    {
        var token = arguments.Token() ?? Token.Bee;
        var only = arguments.Option("--only") ?? "";
        var high = !arguments.Flag("--low");

        // For one scene: its contact sheet there, as for docs/, in place of the folder.
        var sheet = arguments.Option("--sheet");
        var folder = arguments.Next("The folder");
        var scenes = arguments.Scenes();
        arguments.End();

        foreach (var scene in scenes)
            Photograph(Tour.Of(scene), token, only, folder, high, sheet);
        return 0;
    }

    /// <param name="high">The quality to draw in; the low one shows what a slow machine draws.</param>
    private static void Photograph(Tour tour, Token token, string only, string folder, bool high, string? sheetPath)
    {
        using var sheet = new ContactSheet();
        var player = tour.Begin(token);
        var count = 0;
        foreach (var stop in tour.Stops(player).Where(stop => stop.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            Screen.HighQuality = high;
            using var picture = Darkroom.Capture(player.World);
            Darkroom.Save(picture, Path.Join(folder, tour.Scene, Darkroom.FileName(stop)));
            sheet.Add(stop, picture);
            count++;
        }
        if (count > 0)
            sheet.Save(sheetPath ?? Path.Join(folder, $"{tour.Scene}.png"));
        Console.WriteLine($"{tour.Scene}: {count} pictures");
    }
}
