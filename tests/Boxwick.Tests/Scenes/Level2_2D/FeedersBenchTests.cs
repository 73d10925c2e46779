using Boxwick.Game.Levels.Level2_2D.Feeders;
using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Game.Levels.Level2_2D.Vermin;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Scenes.Workbench.Levels;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_2D;

/// <summary>The staged machine, tooth hatch, mice, insect and pump, played by pointer from the power to the blood, for each token.</summary>
public class FeedersBenchTests
{
    private static T The<T>() where T : PuzzleBase => Find.First<T>()!;

    private static void Pull(Player player, string? stage = null)
    {
        player.GoTo("Controls");
        if (stage is not null)
        {
            player.Tap($"switch-{stage}");
            player.Pass(0.6f);
        }
        player.Tap("lever-at/lever");
        player.Pass(1);
    }

    private static void Tooth(Player player, Clues clues)
    {
        player.GoTo("ToothHatch");
        foreach (var (slider, stop) in clues.ToothSliders.Index())
            player.SlideToNotch($"slider-{slider}", stop);
        player.Pass(3.2f);
        player.Take(FeederItems.Chalk);
        player.GoTo("Schoolboard");
        player.Use(FeederItems.Chalk, on: "Schoolboard/Art/chalk");
        player.Take(FeederItems.Hammer);
        player.GoTo("ToothHatch");
        player.Use(FeederItems.Hammer, on: "hammer-place");
        player.Pass(0.5f);
        player.Tap("tooth-tap");
        player.Pass(0.6f);
        var camera = Camera.Main!;
        foreach (var piece in Find.All<ToothCrumble>().Select(crumble => crumble.Entity).ToList())
        {
            player.PressAt(player.Aim("nozzle"));
            var by = camera.WorldToScreen(piece.Position).XY() - camera.WorldToScreen(player.The("nozzle-mouth").Position).XY();
            player.MoveTo(Pointer.Position + by, 0.4f);
            player.Pass(0.6f);
            player.Release();
            player.Pass(0.5f);
        }
    }

    private static void RoundKey(Player player)
    {
        player.GoTo("Skirting");
        player.Tap("board-at/board");
        player.Pass(0.6f);
        player.Tap("board-at/board");
        player.Pass(1);
        player.Take(FeederItems.RoundKey);
    }

    private static void SquareKey(Player player)
    {
        player.GoTo("Door");
        player.Tap("vent-hit");
        player.Pass(1.2f);
        player.Tap("vent-hit");
        player.Pass(2.2f);
        player.Tap("Door/Unscaled/chaser-at/chaser");
        player.Pass(0.5f);
        player.GoTo("Board");
        player.Tap("Board/Unscaled/chaser-at/chaser");
        player.Pass(0.5f);
        player.GoTo("Lockers");
        player.Pass(1.6f);
        player.Tap(player.Token == Token.Bee ? "resting-bee" : "resting-butterfly");
        player.Pass(1);
        player.GoTo("UnderCabinet");
        player.Take(FeederItems.SquareKey);
    }

    private static void Blood(Player player, int row)
    {
        player.GoTo("RightLock");
        player.Use(FeederItems.SquareKey, on: "RightLock/Art/square-key");
        player.GoTo("RightInside");
        player.Take(FeederItems.ValveWheel);
        player.GoTo("Valve");
        player.Use(FeederItems.ValveWheel, on: "spindle");
        player.Pass(0.5f);
        player.TurnTo("wheel", -330);
        player.Pass(1.2f);
        player.GoTo("Pump");
        player.Tap("power");
        foreach (var round in Clues.PumpRows[row])
        {
            player.Tap($"outlet-{(int)round.Shape}");
            player.Tap("plunger");
        }
        player.Pass(4.5f);
        player.Tap("jug");
        player.Pass(0.5f);
    }

    [Theory]
    [InlineData(Token.Bee, 0)]
    [InlineData(Token.Butterfly, 2)]
    internal void TheFeedersPlayFromTheSoulToTheBlood(Token token, int row)
    {
        var player = Arrivals.Visit(FeedersBench.Name, token);
        var clues = Clues.For((int)token);
        The<SoulMachinePuzzle>().Activate();
        Pull(player);
        Tooth(player, clues);
        Assert.Equal(SoulMachinePuzzle.ToothIn, The<SoulMachinePuzzle>().CurrentPuzzleStep);
        Pull(player, "tooth");
        Assert.Equal(MouseManager.Running, The<MouseManager>().CurrentPuzzleStep);
        RoundKey(player);
        Assert.Equal(MouseManager.KeyTaken, The<MouseManager>().CurrentPuzzleStep);

        The<SoulMachinePuzzle>().FleshDone();
        Pull(player, "flesh");
        SquareKey(player);
        Assert.Equal(ButterflyManager.KeyTaken, The<ButterflyManager>().CurrentPuzzleStep);

        Blood(player, row);
        Assert.Equal(EndPumpPuzzle2D.SentOn, The<EndPumpPuzzle2D>().CurrentPuzzleStep);
        Pull(player, "blood");
        Assert.Equal(SoulMachinePuzzle.BloodPulled, The<SoulMachinePuzzle>().CurrentPuzzleStep);
    }
}
