using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The places of one scene that the gallery shows. Unlike a walkthrough, a tour may call into the game to get there.</summary>
internal abstract class Tour
{
    public abstract string Scene { get; }

    /// <summary>The scene's own tour if it has one, else the plain one.</summary>
    public static Tour Of(string scene) => Discover.All<Tour>().FirstOrDefault(tour => tour.Scene == scene) ?? new PlainTour(scene);

    public virtual Player Begin(Token token) => Walkthrough.Of(Scene)?.Begin(token) ?? Arrivals.Visit(Scene, token);

    /// <summary>Brings the game to each place in turn and yields its name.</summary>
    public abstract IEnumerable<string> Stops(Player player);

    /// <summary>Brings the game to where it has most to draw, for the benchmark.</summary>
    public virtual void GoToBusiest(Player player) => _ = Stops(player).First();
}
