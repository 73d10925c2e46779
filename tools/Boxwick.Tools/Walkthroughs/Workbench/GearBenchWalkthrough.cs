/*
 * Plays the gear bench as six groups of moves, joined in Moves in the order door, gears, doll,
 * levers, pipes, pump. Most steps go through Do, which fails if the chore is already done and then
 * waits for it, while steps without a chore of their own are plain moves. Items link the groups
 * and steps: the screwdriver undoes the bolts, the gears go on the pegs, and the doll's parts go
 * back onto the doll. The public static helpers take the player and the values to set, and hold no
 * state.
 */
using Boxwick.Game.Levels.Level2_3D.Alcove;
using Boxwick.Game.Levels.Level2_3D.Gears;
using Boxwick.Scenes.Chapter2;
using Shape = Boxwick.Engine.Shapes.Shape;
using Boxwick.Scenes.Level2_3D.Alcove;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Gears;
using Boxwick.Scenes.Level2_3D.Spares;
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>Works the gear chain from the bolted door to the white gem, and then the alcove's levers, maze and tank.</summary>
internal sealed class GearBenchWalkthrough : ChoreWalkthrough
{
    /// <summary>Far enough to back a bolt out, which turns a degree for each pixel.</summary>
    public static readonly Vector2 UnscrewDrag = new(0, BoltRotateInteractable.OutAngle + 40);

    /// <summary>
    /// The number of taps the hanging doll gets in DollMoves, each followed by a pause.
    /// </summary>
    public const int Punches = 5;

    public override string Scene => GearBench.Name;

    public override IEnumerable<Move> Moves(Player player) =>
        [.. DoorMoves(player), .. GearMoves(player), .. DollMoves(player), .. LeverMoves(player), .. PipeMoves(player), .. PumpMoves(player)];

    /// <summary>
    /// Holds the pump's button and lets go each given number of seconds after its window turns to "?", pressing again at each
    /// arrow in between.
    /// </summary>
    public static void WorkThePump(Player player, IReadOnlyList<float> holds)
    {
        // Needs at least one hold, because the button goes down before the loop and comes up
        // inside it. The aim is taken once and used again for each later press.
        var (text, arrow, button) = (player.The("countdown/legend").Require<Label>(), player.The("countdown-arrow"), player.Aim("pump-hold"));
        player.PressAt(button);
        foreach (var (index, hold) in holds.Index())
        {
            player.WaitFor("the question mark", () => text.Text == "?", patience: 8);
            // The count starts when the question mark is seen, with 0.2 seconds added: a hold of 2
            // lets go after 2.2.
            player.Pass(hold + 0.2f);
            player.Release();
            // The last release ends the work, so three holds wait for two arrows.
            if (index == holds.Count - 1)
                break;
            // The arrow must be both active and drawn, since either alone can hold while it does
            // not show.
            player.WaitFor("the arrow", () => arrow.Active && arrow.Require<Visual>().Enabled, patience: 9);
            player.Pass(0.2f);
            player.PressAt(button);
        }
    }

    /// <summary>Sets the maze's valves and slides as they stand on the Future's second card.</summary>
    public static void SetMaze(Player player, IReadOnlyList<float> valves, IReadOnlyList<float> slides)
    {
        foreach (var (index, upright) in valves.Index())
        {
            // A valve is tapped once, and only if it differs from the card, so a valve that
            // already stands right is not turned away. The comparison is exact, so the card's
            // values must equal lerpValue at rest.
            if (player.The(PipeMaze.ValveName(index)).Require<RotatePipeInteractable>().lerpValue != upright)
                player.Tap(PipeMaze.ValveName(index));
        }
        // The card gives a slide's stop, while SlideTo takes a share of the way: the middle stop
        // becomes 0.5, and other heights pass through as they are.
        foreach (var (index, height) in slides.Index())
            player.SlideTo(PipeMaze.SlideName(index), height == PipeDisplaceInteractable.MiddleStop ? 0.5f : height);
    }

    /// <summary>Sets the blood levers from I to V, one release each.</summary>
    public static void SetLevers(Player player, IReadOnlyList<Compass> directions)
    {
        // A lever's angle is its direction's position times the step, so position 3 means a turn
        // to three steps.
        foreach (var (lever, direction) in directions.Index())
            player.TurnTo(BloodLevers.LeverName(lever), BloodLevers.PositionOf(direction) * BloodLeverInteractable.Step);
    }

    /// <summary>
    /// Counts bolts from zero, while the close-ups count from one: bolt 0 waits for the view
    /// "Bolt1". The drag has to wait for that view, as the bolt is aimed at on the screen.
    /// </summary>
    public static void Unbolt(Player player, int bolt)
    {
        player.Use(CabinetItems.Screwdriver, on: GearPanel.BoltName(bolt));
        player.WaitFor("the bolt's close-up", () => player.Where() == $"Bolt{bolt + 1}");
        player.Drag(GearPanel.BoltName(bolt), UnscrewDrag, seconds: 1.5f);
        player.Pass(1);
    }

    private IEnumerable<Move> DoorMoves(Player player)
    {
        yield return Do(player, "Gears", "sliding-gear", gear => player.SlideTo(gear, 1));
        yield return new Move("Gears: take the screwdriver", () =>
        {
            player.GoTo("Gears");
            player.Take(CabinetItems.Screwdriver);
        });
        // A continued game has all four bolts in again until the last is out, so they come out in one sitting.
        yield return new Move("GearPanel: undo the bolts", () =>
        {
            player.GoTo("GearPanel");
            for (var bolt = 0; bolt < GearPanelDoorPuzzle.Bolts; bolt++)
                Unbolt(player, bolt);
        });
    }

    /// <summary>
    /// Takes one gear from each named carving, then sets three, so the clue must name at least
    /// three carvings.
    /// </summary>
    private IEnumerable<Move> GearMoves(Player player)
    {
        // The compartments that the Future's computer names.
        foreach (var carving in Clues.GearCarvings.Select(Compartments.NameOf))
        {
            yield return Do(player, "Carvings", $"{carving}-gear", gear =>
            {
                player.Tap(carving);
                // Gives the tapped compartment a second before the gear is taken out of it.
                player.Pass(1);
                player.Take(CabinetItems.Gear, from: gear);
            });
        }
        yield return new Move("GearPanel: set the gears", () =>
        {
            player.GoTo("GearPanel");
            for (var peg = 0; peg < 3; peg++)
                player.Use(CabinetItems.Gear, on: GearPanel.PegName(peg));
        });
        yield return Do(player, "GearPanel", "crank", crank =>
        {
            // Turns a quarter past the release angle, so that a turn falling a little short still
            // gets there.
            player.TurnTo(crank, FirstGearRotateInteractable.ReleaseTurn + 90);
            player.WaitFor("the doll", () => player.The("voodoo-doll").Active);
        });
    }

    /// <summary>
    /// Takes the doll apart and puts it together again. The diamond has to be on the needle before
    /// the press, and the white gem comes out of the burst, so these moves cannot change places.
    /// </summary>
    private IEnumerable<Move> DollMoves(Player player)
    {
        yield return Do(player, "DollHanging", "doll", doll =>
        {
            for (var punch = 0; punch < Punches; punch++)
            {
                player.Tap(doll);
                // The pause comes after each punch, so five punches take 8 seconds.
                player.Pass(1.6f);
            }
        });
        yield return new Move("DollFallen: take the hooked ear", () =>
        {
            player.GoTo("DollFallen");
            player.Take(CabinetItems.HookedEar);
        });
        yield return new Move("Doll: take the diamond", () =>
        {
            player.GoTo("Doll");
            player.Take(CabinetItems.Diamond, from: "diamond");
        });
        yield return new Move("DollFallen: set the diamond on the needle", () =>
        {
            player.GoTo("DollFallen");
            player.Use(CabinetItems.Diamond, on: "needle");
        });
        yield return new Move("DollFallen: press the needle home", () =>
        {
            player.GoTo("DollFallen");
            player.Tap("press");
            // Keeps the next move from reaching for the white gem before the burst has opened the
            // way.
            player.WaitFor("the burst", () => player.The("open").Active, patience: 4);
        });
        yield return Do(player, "DollFallen", "diamond", _ => player.Take(CabinetItems.WhiteGem));
        yield return Do(player, "Doll", "ear-peg", peg => player.Use(CabinetItems.HookedEar, on: peg));
        yield return Do(player, "Doll", "gem-cup", cup => player.Use(CabinetItems.WhiteGem, on: cup));
        yield return Do(player, "SewnDoll", "sewn-lock", lockPlate =>
        {
            // The three stitches go first, then the key is taken and used on the lock in the same
            // move.
            for (var stitch = 0; stitch < 3; stitch++)
                player.Tap(SewnDoll.StitchName(stitch));
            player.Take(Oddments.Key);
            player.Use(Oddments.Key, on: lockPlate);
        });
    }

    // The row keeps no step, so it is set in one sitting.
    private IEnumerable<Move> LeverMoves(Player player)
    {
        // Do watches the chore of the last lever, the one that SetLevers turns last, so the whole
        // row is set before the wait begins.
        yield return Do(player, "Levers", BloodLevers.LeverName(PipeCoopPuzzle.Levers - 1), _ => SetLevers(player, Clues.Weathervanes));
    }

    // The maze and the tank keep no steps either.
    private IEnumerable<Move> PipeMoves(Player player)
    {
        // One chore spans the glass, the latch and the whole maze, so play leaves the station that
        // Do went to and ends in the maze door's close-up.
        yield return Do(player, "Pipes", "blood-glass", glass =>
        {
            player.Take(CabinetItems.BloodGlass, from: glass);
            player.GoTo("PipeMaze");
            player.Use(CabinetItems.BloodGlass, on: "cup");
            player.Tap("maze-latch");
            // The view can change while the cutscene still runs, so both are checked before the
            // valves are touched.
            player.WaitFor("the maze door's close-up", () => player.Where() == "PipeDoor"
                && InteractionManager.instance.GetInteractionMode() != E_InteractionMode.Cutscene, patience: 6);
            SetMaze(player, Clues.PipeValves, Clues.PipeSlides);
        });
        yield return Do(player, "TankPanel", "tank-switch", button =>
        {
            player.Pass(2);
            player.Tap(button);
        });
    }

    private IEnumerable<Move> PumpMoves(Player player)
    {
        yield return new Move("Timing: wake the pump", () =>
        {
            player.GoTo("Timing");
            player.Tap("microscope-button");
            player.Pass(1.5f);
        });
        yield return Do(player, "Timing", "skull-lever", lever =>
        {
            player.SlideTo(lever, 0);
            player.Pass(1.5f);
        });
        // The button that woke the pump names this chore too. Waking must leave the chore open, or
        // Do throws before the holds begin.
        yield return Do(player, "TimedPump", "microscope-button", _ =>
        {
            player.Pass(0.5f);
            WorkThePump(player, Clues.HoldSeconds);
            player.Pass(2);
        });
    }
}
