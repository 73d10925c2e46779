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
        TutorialManager.instance.Identifiers.ToList().ForEach(TutorialManager.instance.DeactivateHint);
        for (var turn = 0; turn < 360; turn += 45)
        {
            var side = (Side.South + turn) % 360;
            player.LookFrom(side);
            yield return $"Room from {side}";
        }
        var closed = Find.All<CameraNode>(includeInactive: true).Where(node => !node.Entity.Active).ToList();
        foreach (var place in Places().Skip(1))
            yield return JumpTo(player, place);
        JumpTo(player, "Room");
        closed.ForEach(node => node.Entity.Active = false);
    }
}
