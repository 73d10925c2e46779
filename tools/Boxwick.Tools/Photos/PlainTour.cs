using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The tour of a scene that has none of its own: every view or camera node, as a new game finds it.</summary>
internal sealed class PlainTour(string scene) : Tour
{
    private const float SettlingSeconds = 2;

    public override string Scene => scene;

    public override IEnumerable<string> Stops(Player player)
    {
        player.Pass(SettlingSeconds);
        var places = Places();
        if (places.Count == 0)
            yield return "start";
        foreach (var place in places)
            yield return JumpTo(player, place);
    }
}
