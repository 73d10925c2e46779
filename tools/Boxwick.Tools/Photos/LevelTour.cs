using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>Every place of a level as a new game finds it, and then the chief things that happen, by playing the level through.</summary>
internal abstract class LevelTour : Tour
{
    /// <summary>The move after which the first hints have gone and the camera is free.</summary>
    protected abstract string OpeningEnds { get; }

    protected abstract Sighting[] Sightings { get; }

    protected abstract Sighting Busiest { get; }

    public sealed override IEnumerable<string> Stops(Player player)
    {
        yield return player.Where();
        foreach (var move in Walkthrough.Of(Scene)!.Moves(player))
        {
            move.Play();
            if (move.Name == OpeningEnds)
            {
                foreach (var place in EveryPlace(player))
                    yield return place;
            }
            foreach (var sighting in Sightings.Where(sighting => sighting.After == move.Name))
                yield return See(player, sighting);
        }
    }

    public sealed override void GoToBusiest(Player player)
    {
        foreach (var move in Walkthrough.Of(Scene)!.Moves(player))
        {
            move.Play();
            if (move.Name == Busiest.After)
                break;
        }
        See(player, Busiest);
    }

    /// <summary>Ends where the walkthrough can go on from.</summary>
    protected abstract IEnumerable<string> EveryPlace(Player player);

    private static string See(Player player, Sighting sighting)
    {
        player.GoTo(sighting.Place);
        player.Pass(sighting.Seconds);
        return $"{sighting.Place} {sighting.State}";
    }

    /// <param name="After">The walkthrough's move that brings it about.</param>
    /// <param name="Seconds">How long it takes to be seen at its best.</param>
    protected sealed record Sighting(string After, string Place, string State, float Seconds = 1);
}
