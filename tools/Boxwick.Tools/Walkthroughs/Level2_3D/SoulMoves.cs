using Boxwick.Game.Levels.Level2_3D.Soul;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>What the player may do with the corrupted soul.</summary>
internal sealed class SoulMoves(Player player) : CabinetMoves(player)
{
    /// <summary>The face that it peeks over the table with; touchable once it has peeked for a while.</summary>
    public const string Face = "soul-face";

    /// <summary>
    /// Once the telescope has readied the end code, the soul peeks at the cabinet from behind the table in the south-west corner:
    /// from the room's east side, let go of it there and it leaves. The end code sends it away too, so this is for the player's
    /// pleasure only.
    /// </summary>
    public IEnumerable<Move> SendThePeekingSoulAway() =>
    [
        In("Room", "Let go of the peeking soul", () =>
        {
            var soul = CorruptedSoulAnims.instance;
            Player.LookFrom(Side.East);
            Player.WaitFor("the soul to be touchable", () => soul.collider.Enabled, patience: 14);
            Player.Tap(Face);
            Player.WaitFor("the soul to leave its table", () => !soul.isPeekingTable);
        }),
    ];
}
