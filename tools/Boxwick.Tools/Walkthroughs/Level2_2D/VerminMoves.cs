using Boxwick.Game.Levels.Level2_2D.Vermin;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The mice's skirting board, and the insect's chase from the vent to the cabinet.</summary>
internal sealed class VerminMoves(Player player) : CellarMoves(player)
{
    /// <summary>Where the sitting mouse waits, in turn, from the first wall it takes after the key.</summary>
    private static readonly string[] SittingWalls = ["Feeders", "Lockers", "Coffee", "Fountain"];

    public IEnumerable<Move> TakeTheRoundKey() =>
    [
        In("Skirting", "Knock twice on the skirting board", () =>
        {
            Player.Tap("board-at/board");
            Player.Pass(0.6f);
            Player.Tap("board-at/board");
            Player.Pass(1);
        }),
        In("Skirting", "Take the round key", () => Player.Take(FeederItems.RoundKey)),
    ];

    /// <summary>
    /// A detour once the round key is taken: the mouse that sits waiting is tapped ten times, a visit each, as it moves on from wall to
    /// wall. One move: the taps are not remembered.
    /// </summary>
    public Move ChaseTheSittingMouse() => In("Skirting", "Tap the sitting mouse ten times round the walls", () =>
    {
        for (var tap = 0; tap < MouseManager.TapsForMedal; tap++)
        {
            Player.GoTo(SittingWalls[(tap + 1) % SittingWalls.Length]);
            Player.Tap("sitter");
            Player.Pass(0.5f);
        }
    });

    public IEnumerable<Move> ChaseTheInsect() =>
    [
        In("Door", "Open the vent and let the insect out", () =>
        {
            Player.Tap("vent-hit");
            Player.Pass(1.2f);
            Player.Tap("vent-hit");
            Player.Pass(2.2f);
        }),
        // One move: where the insect rests on its way is not remembered.
        In("Door", "Chase the insect by the door and the board to the lockers", () =>
        {
            Chase("Door");
            Player.GoTo("Board");
            Chase("Board");
            Player.GoTo("Lockers");
            Player.Pass(1.6f);
            Player.Tap(Player.Token == Token.Bee ? "resting-bee" : "resting-butterfly");
            Player.Pass(1);
        }),
        In("UnderCabinet", "Take the square key", () => Player.Take(FeederItems.SquareKey)),
    ];

    private void Chase(string wall)
    {
        Player.Tap($"{wall}/Unscaled/chaser-at/chaser");
        Player.Pass(0.5f);
    }
}
