using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The workshop from all round the table, and then every node.</summary>
internal sealed class WorksTour : Tour
{
    public override string Scene => SceneIds.FutureLevel1;

    public override IEnumerable<string> Stops(Player player)
    {
        player.Pass(2);
        for (var side = 0; side < 360; side += 45)
        {
            player.LookFrom((Side.West + side) % 360);
            yield return $"Room from {(Side.West + side) % 360}";
        }
        foreach (var place in Places().Skip(1))
            yield return JumpTo(player, place);
    }
}
