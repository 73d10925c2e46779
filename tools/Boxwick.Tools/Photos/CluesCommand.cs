using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>
/// Plays a scene's walkthrough and photographs each clue where it shows, then quits, continues the saved game, goes back and photographs
/// it again, so that one can read every clue from the pictures, as played and as continued.
/// </summary>
internal sealed class CluesCommand : ICommand
{
    public string Usage => "clues DIR SCENE --token bee|butterfly [--only PART-OF-A-CLUE]";

    public int Run(Arguments arguments)
    {
        var token = arguments.Token() ?? throw new UsageException("--token is missing.");
        var only = arguments.Option("--only") ?? "";
        var folder = arguments.Next("The folder");
        var scene = arguments.Next("The scene");
        arguments.End();

        var sheet = ClueSheet.Of(scene) ?? throw new UsageException($"There is no clue sheet of \"{scene}\".");
        var walkthrough = Walkthrough.Of(scene)!;
        var player = walkthrough.Begin(token);
        var sightings = sheet.Sightings(player).Where(sighting => sighting.Clue.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        var last = sightings.Select(sighting => sighting.After).LastOrDefault();
        var moves = walkthrough.Moves(player).ToList();
        var count = 0;
        foreach (var (index, move) in moves.Index())
        {
            move.Play();
            var here = sightings.Where(sighting => sighting.After == move.Name).ToList();
            if (here.Count == 0)
                continue;
            foreach (var sighting in here)
                Photograph(sighting, "as played");

            // A move that goes on from this one needs what only the running game keeps, unless a move made again brings it back.
            var followedOn = index + 1 < moves.Count && moves[index + 1].FollowsOn;
            if (followedOn && here.Exists(sighting => sighting.Again is null || sighting.Disturbs))
            {
                Console.WriteLine($"    (not continued after \"{move.Name}\": the next move goes on from it)");
                continue;
            }
            walkthrough.QuitAndContinue(player);
            foreach (var sighting in here)
            {
                if (sighting.Again is { } again)
                    moves.Find(other => other.Name == again)!.Play();
                Photograph(sighting, "continued");
            }
            if (move.Name == last)
                break;
            if (here.Exists(sighting => sighting.Disturbs))
                walkthrough.QuitAndContinue(player);
        }
        Console.WriteLine($"{scene}: {count} pictures");
        return 0;

        void Photograph(ClueSighting sighting, string when)
        {
            player.GoTo(sighting.Place);
            player.Pass(sighting.Bring is null ? sighting.Seconds : 0.3f);
            if (sighting.Bring is { } bring)
            {
                bring();
                player.Pass(sighting.Seconds);
            }
            var name = $"{++count:000} {sighting.Clue} {when}";
            Darkroom.Save(World.Current, Path.Join(folder, Darkroom.FileName(name)));
            Console.WriteLine($"{count,3}. {sighting.Clue}, {when}, in {sighting.Place}");
        }
    }
}
