using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The feeders' wall: the tooth hatch, the valve and the blood pump.</summary>
internal sealed class FeederMoves(Player player) : CellarMoves(player)
{
    public IEnumerable<Move> OpenTheToothHatch() =>
    [
        In("ToothHatch", "Set the tooth hatch's sliders", () =>
        {
            foreach (var (slider, stop) in Clues.ToothSliders.Index())
                Player.SlideToNotch($"slider-{slider}", stop);
            Player.Pass(3.2f);
        }),
        In("ToothHatch", "Take the chalk", () => Player.Take(FeederItems.Chalk)),
    ];

    public IEnumerable<Move> BreakTheTooth() =>
    [
        In("ToothHatch", "Put the hammer on the tooth", () =>
        {
            Player.Use(FeederItems.Hammer, on: "hammer-place");
            Player.Pass(0.5f);
        }),
        In("ToothHatch", "Break the tooth", () =>
        {
            Player.Tap("tooth-tap");
            Player.Pass(0.6f);
        }),
        In("ToothHatch", "Suck up the pieces", SuckUpEveryPiece),
    ];

    public IEnumerable<Move> PumpTheBlood() =>
    [
        In("Valve", "Fit the valve wheel", () =>
        {
            Player.Use(FeederItems.ValveWheel, on: "spindle");
            Player.Pass(0.5f);
        }),
        In("Valve", "Turn the valve", () =>
        {
            Player.TurnTo("wheel", -330);
            Player.Pass(1.2f);
        }),
        In("Pump", "Switch the pump on", () => Player.Tap("power")),
        // The window's clock runs from the switch, so the rounds follow on.
        .. Enumerable.Range(0, Rounds).Select(round => In("Pump", $"Pump round {round + 1}", () =>
        {
            Player.Tap($"outlet-{(int)PumpRow[round].Shape}");
            Player.Tap("plunger");
            if (round == Rounds - 1)
                Player.Pass(4.5f);
        }) with { FollowsOn = true }),
        In("Feeders", "Send the blood on", () =>
        {
            Player.Tap("jug");
            Player.Pass(0.5f);
        }),
    ];

    private static int Rounds => Clues.PumpRows[0].Length;

    /// <summary>The name of the Past's first shape, as it is told: the Past's pump draws the row, and the first outlet follows it.</summary>
    public const string FirstShape = "the pump's shape 1";

    /// <summary>The row that the Past's first shape begins, or one of the table's when nobody has said.</summary>
    private PumpRound[] PumpRow => Player.Told.TryGetValue(FirstShape, out var shape)
        ? Clues.PumpRows.Single(row => (int)row[0].Shape == shape)
        : Clues.PumpRows[Clues.PumpRows.Length - 1 - (int)Player.Token];

    private void SuckUpEveryPiece()
    {
        var camera = Camera.Main!;
        foreach (var piece in Find.All<Boxwick.Game.Levels.Level2_2D.Feeders.ToothCrumble>().Select(crumble => crumble.Entity).ToList())
        {
            Player.PressAt(Player.Aim("nozzle"));
            var by = camera.WorldToScreen(piece.Position).XY() - camera.WorldToScreen(Player.The("nozzle-mouth").Position).XY();
            Player.MoveTo(Pointer.Position + by, 0.4f);
            Player.Pass(0.6f);
            Player.Release();
            Player.Pass(0.5f);
        }
    }
}
