using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The tour of a scene that has none of its own.</summary>
internal sealed class PlainTour(string scene) : Tour
{
    private const float SettlingSeconds = 2;

    public override string Scene => scene;

    public override IEnumerable<string> Stops(Player player)
    {
        player.Pass(SettlingSeconds);
        yield return "start";
    }
}
