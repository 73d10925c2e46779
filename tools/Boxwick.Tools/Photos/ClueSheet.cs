using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>Where each clue of a scene shows as its walkthrough plays, so that it can be photographed there and again after a Continue.</summary>
internal abstract class ClueSheet
{
    public abstract string Scene { get; }

    public static ClueSheet? Of(string scene) => Discover.All<ClueSheet>().FirstOrDefault(sheet => sheet.Scene == scene);

    public abstract IEnumerable<ClueSighting> Sightings(Player player);
}

/// <param name="Clue">What the partner reads out, for the picture's name.</param>
/// <param name="After">The walkthrough's move after which it shows.</param>
/// <param name="Place">The view or node it shows in.</param>
/// <param name="Seconds">How long it takes to settle once the place is reached, or once <paramref name="Bring"/> has run.</param>
/// <param name="Bring">What the player does there to bring it up, each time it is looked at.</param>
/// <param name="Again">The move that a continued game must make again first, where the clue shows only while it lasts.</param>
/// <param name="Disturbs">Whether <paramref name="Bring"/> leaves the game where the next move does not expect it, so that the game is
/// continued once more before the walk goes on.</param>
internal sealed record ClueSighting(string Clue, string After, string Place, float Seconds = 1, Action? Bring = null, string? Again = null,
    bool Disturbs = false);
