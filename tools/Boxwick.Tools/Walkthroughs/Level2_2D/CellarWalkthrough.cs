using Boxwick.Game.Levels.Level2_2D.Ending;
using Boxwick.Scenes.Level2_2D.Bench;
using Boxwick.Scenes.Level2_2D.Board;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>Chapter 2 in the Future, from the black cube to the cube held in Tobrel's hands, which lets the end scene in.</summary>
internal sealed class CellarWalkthrough : Walkthrough
{
    /// <summary>The first move after the soul's pull.</summary>
    public const string AfterTheSoul = "Tune the radio to station 1";

    /// <summary>The first move after the blood's pull.</summary>
    public const string AfterTheBlood = "Tap the haze on the screen";

    public override string Scene => SceneIds.FutureLevel2;

    public override bool IsAtEnd(Player player) => Stage.Active.Name == TobrelEnd2DPuzzle.EndScene;

    public override IEnumerable<Move> Moves(Player player) =>
        [.. TheSoulAndTheBone(player), .. TheFleshAndTheBlood(player), .. TheMemories(player), .. TheMasksAndTheCube(player)];

    /// <summary>The black cube, the soul, the radio's four stations, the board's hammer and the bone.</summary>
    private static IEnumerable<Move> TheSoulAndTheBone(Player player)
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
        ];
    }

    /// <summary>From the tooth's pull to the blood's: the mice, the ear, the lab, the insect and the pump.</summary>
    private static IEnumerable<Move> TheFleshAndTheBlood(Player player)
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

    /// <summary>The four symbols, Tobrel's breaking out and his lines in the locker, and the board's key.</summary>
    private static IEnumerable<Move> TheMemories(Player player)
    {
        var switchboard = new SwitchboardMoves(player);
        return
        [
            .. switchboard.AnswerTheSymbols(),
            .. switchboard.BreakTobrelOut(),
            .. new TobrelMoves(player).HearTobrelInTheLocker(),
            .. new BoardMoves(player).FreeTheKey(),
        ];
    }

    /// <summary>The mask box, each mask while its clue is looked at, the freed cube and Tobrel's hands.</summary>
    private static IEnumerable<Move> TheMasksAndTheCube(Player player)
    {
        var masks = new MaskMoves(player);
        return
        [
            .. masks.OpenTheMaskBox(BoardItems.ChalkKey),
            .. masks.WearTheDeerMask(),
            .. masks.WearTheMusicMask(),
            .. masks.WearTheSnowMask(),
            .. new SwitchboardMoves(player).FreeTheCube(),
            .. new TobrelMoves(player).EndTheLevel(),
        ];
    }
}
