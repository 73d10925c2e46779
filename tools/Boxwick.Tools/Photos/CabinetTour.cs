using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The cabinet all the way round from the overview, and then each of its camera nodes, as a new game finds them.</summary>
internal sealed class CabinetTour : Tour
{
    private const float SettlingSeconds = 2;

    public override string Scene => SceneIds.PastLevel2;

    /// <summary>The whole cabinet from the side it is first seen from, with the room behind it.</summary>
    public override void GoToBusiest(Player player)
    {
        player.Pass(SettlingSeconds);
        player.LookFrom(Side.South);
    }

    public override IEnumerable<string> Stops(Player player)
    {
        player.Pass(SettlingSeconds);
        foreach (var stop in RoundTheRoom(player, from: Side.South))
            yield return stop;
    }
}
