using Boxwick.Scenes.Level2_2D.Computer;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The two lockers: the round key opens the left one on the jacket, the square key the right one on its shelf.</summary>
internal sealed class LockerMoves(Player player) : CellarMoves(player)
{
    public IEnumerable<Move> OpenTheLeftLocker() =>
    [
        In("LeftLock", "Put the round key in the left locker", () => Player.Use(FeederItems.RoundKey, on: "LeftLock/Art/lock")),
        In("LeftLock", "Turn the round key", () => TurnKey("LeftLock/Art/key")),
        In("Jacket", "Take the scalpel from the jacket", () => Player.Take(ComputerCorner.Scalpel)),
    ];

    /// <summary>The square key goes in on the door as the room shows it, which leads to the lock.</summary>
    public IEnumerable<Move> OpenTheRightLocker() =>
    [
        In("Lockers", "Put the square key in the right locker's door", () => Player.Use(FeederItems.SquareKey, on: "right-door")),
        In("RightLock", "Turn the square key", () => TurnKey("RightLock/Art/key")),
        In("RightInside", "Take the valve wheel", () => Player.Take(FeederItems.ValveWheel)),
    ];

    private void TurnKey(string key)
    {
        Player.TurnTo(key, -90);
        Player.Pass(0.8f);
    }
}
