/*
 * Lists the moves that take the feeders bench from an unpowered machine to the pulled blood.
 * Helper objects, sharing one player, supply most moves, and In wraps the two schoolboard steps
 * that are written out here. The order matters, since later moves spend what earlier ones yield:
 * the flesh is grown with the glass and coffee made just before it. Begin gets its player from
 * Arrivals, and IsAtEnd reads the machine's step.
 */
using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Scenes.Level2_2D.Bench;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Scenes.Workbench.Levels;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>From the machine's power to the blood pull, with the cellar rooms' own moves and the bench's stand-ins between them.</summary>
internal sealed class FeedersBenchWalkthrough : Walkthrough
{
    public override string Scene => FeedersBench.Name;

    public override Player Begin(Token token) => Arrivals.Visit(Scene, token);

    /// <summary>
    /// Without a puzzle in the scene the left side is null, which makes the comparison false, so
    /// the walk goes on.
    /// </summary>
    public override bool IsAtEnd(Player player) => Find.First<SoulMachinePuzzle>()?.CurrentPuzzleStep >= SoulMachinePuzzle.BloodPulled;

    public override IEnumerable<Move> Moves(Player player)
    {
        var (machine, feeders, vermin, ear, lab) = (new MachineMoves(player), new FeederMoves(player), new VerminMoves(player),
            new EarMoves(player), new LabMoves(player));
        var (lockers, bench) = (new LockerMoves(player), new BenchMoves(player));
        // The spreads are enumerated here, before a move is played, so a helper may rely on the
        // game's progress only inside a move's action.
        return
        [
            .. new OpeningMoves(player).TakeTheBlackCube(),
            .. new SwitchboardMoves(player).PowerTheMachine(),
            machine.PullTheSoul(),
            .. feeders.OpenTheToothHatch(),
            In(player, "Schoolboard", "Chalk the board", () => player.Use(FeederItems.Chalk, on: "Schoolboard/Art/chalk")),
            In(player, "Schoolboard", "Take the hammer", () => player.Take(FeederItems.Hammer)),
            .. feeders.BreakTheTooth(),
            machine.PullIn("tooth"),
            .. vermin.TakeTheRoundKey(),
            .. lockers.OpenTheLeftLocker(),
            .. ear.SolveTheMaze(),
            ear.CutThePimple(),
            .. new OpeningMoves(player).BlowUpTheBox(),
            .. bench.BrewTheCoffee(),
            .. bench.FillTheGlass(),
            .. lab.GrowTheFlesh(BenchItems.WaterGlass, BenchItems.Coffee),
            machine.PullIn("flesh"),
            .. vermin.ChaseTheInsect(),
            .. lockers.OpenTheRightLocker(),
            .. feeders.PumpTheBlood(),
            machine.PullIn("blood"),
        ];
    }

    /// <summary>
    /// The view is entered when the move is played, not when it is listed, so play can count on
    /// being there.
    /// </summary>
    private static Move In(Player player, string view, string name, Action play) => new(name, () =>
    {
        player.GoTo(view);
        play();
    });
}
