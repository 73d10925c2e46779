using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The tooth door: its key turned, the door drops from the code plate and the second peekhole unlocks.</summary>
internal sealed class ToothDoorMoves(Player player) : CabinetMoves(player)
{
    public IEnumerable<Move> OpenTheToothDoor() =>
    [
        In("ToothDoor", "Fit the tooth key", () => Player.Use(CabinetItems.ToothKey, on: "tooth-socket")),
        In("ToothDoor", "Turn the tooth key", () =>
        {
            Player.TurnTo("tooth-key", 95);
            Player.Pass(1.5f);
        }),
    ];
}
