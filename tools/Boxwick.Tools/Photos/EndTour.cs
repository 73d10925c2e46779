using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The end loop as it speeds up.</summary>
internal sealed class EndTour : Tour
{
    public override string Scene => SceneIds.End;

    public override IEnumerable<string> Stops(Player player)
    {
        foreach (var (name, seconds) in new[] { ("future", 0.1f), ("diving", 2.2f), ("past", 1.4f), ("black cube", 13) })
        {
            player.Pass(seconds);
            yield return name;
        }
    }
}
