using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Scenes.Level2_2D.Bench;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>Chapter 2 in the Future, from the black cube on, as far as the cellar is built: to the blood's pull.</summary>
internal sealed class CellarWalkthrough : Walkthrough
{
    /// <summary>The first move after the soul's pull.</summary>
    public const string AfterTheSoul = "Tune the radio to station 1";

    public override string Scene => SceneIds.FutureLevel2;

    public override bool IsAtEnd(Player player) => Find.First<SoulMachinePuzzle>()?.CurrentPuzzleStep >= SoulMachinePuzzle.BloodPulled;

    /// <summary>The soul, the radio's four stations, the board's hammer and the bone, then the flesh and the blood.</summary>
    public override IEnumerable<Move> Moves(Player player)
    {
        var (feeders, board, machine) = (new FeederMoves(player), new BoardMoves(player), new MachineMoves(player));
        return
        [
            .. new OpeningMoves(player).TakeTheBlackCube(),
            .. new SwitchboardMoves(player).PowerTheMachine(),
            machine.PullTheSoul(),
            .. new RadioMoves(player).HearTheStations(),
            .. feeders.OpenTheToothHatch(),
            board.ChalkTheBoard(),
            .. board.FreeTheHammer(),
            .. feeders.BreakTheTooth(),
            machine.PullIn("tooth"),
            .. OnToTheBlood(player),
        ];
    }

    /// <summary>From the tooth's pull to the blood's: the flesh and the blood.</summary>
    private static IEnumerable<Move> OnToTheBlood(Player player)
    {
        var (opening, machine, vermin, ear, lab) = (new OpeningMoves(player), new MachineMoves(player), new VerminMoves(player),
            new EarMoves(player), new LabMoves(player));
        var (lockers, bench) = (new LockerMoves(player), new BenchMoves(player));
        return
        [
            .. vermin.TakeTheRoundKey(),
            .. lockers.OpenTheLeftLocker(),
            .. ear.SolveTheMaze(),
            ear.CutThePimple(),
            .. opening.BlowUpTheBox(),
            .. bench.BrewTheCoffee(),
            .. bench.FillTheGlass(),
            .. lab.GrowTheFlesh(BenchItems.WaterGlass, BenchItems.Coffee),
            machine.PullIn("flesh"),
            .. vermin.ChaseTheInsect(),
            .. lockers.OpenTheRightLocker(),
            .. new FeederMoves(player).PumpTheBlood(),
            machine.PullIn("blood"),
        ];
    }
}
