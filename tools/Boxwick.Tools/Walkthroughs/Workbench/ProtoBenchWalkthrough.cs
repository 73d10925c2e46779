/*
 * Plays through the prototype bench station by station: maze, boards, clock, machine, corners,
 * places, locks, cables and loose pieces. Each group is an iterator of named moves, and a move's
 * lambda touches the scene only when it is played. A move typically goes to its station's node,
 * handles things by entity name, then waits for a condition that shows the mechanism has answered,
 * so that the next one starts from a settled scene. Some moves lean on the one before, above all
 * in the maze, where the puzzle itself changes the camera's node. IsAtEnd judges the run by the
 * puzzles' own state.
 */
using Boxwick.Game.Prototypes.Maze;
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Scenes.Workbench.Prototypes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>Works every prototype of the bench, in one sitting: they store no steps.</summary>
internal sealed class ProtoBenchWalkthrough : Walkthrough
{
    public override string Scene => ProtoBench.Name;

    /// <summary>
    /// The spreads run the iterators to their ends and keep their order, but this only builds the
    /// moves and plays nothing. Order matters within a group: the maze's pieces, for example, can
    /// be pushed only after the casket is cranked.
    /// </summary>
    public override IEnumerable<Move> Moves(Player player) => [.. MazeMoves(player), .. BoardMoves(player), .. ClockMoves(player), .. MachineMoves(player), .. CornerMoves(player), .. PlaceMoves(player), .. LockMoves(player), .. CableMoves(player), .. PieceMoves(player)];

    /// <summary>
    /// TrueForAll also holds for an empty list. The book's sum is tied to PieceMoves, where two
    /// leaves forward and one back come to one spread onward: with 6 spreads the book must end at 6
    /// / 2 + 1 = 4. A change to the number of turns there needs the same change here.
    /// </summary>
    public override bool IsAtEnd(Player player) =>
        Find.All<MazeMovementPuzzle>().TrueForAll(maze => maze.IsOpened) && player.The("medal").Active
        && Find.All<Chore>().TrueForAll(chore => chore.IsDone) && Find.First<ButtonMachinePuzzle>()!.IsSolved
        && player.Holds(ProtoItems.Coin) && player.Holds(ProtoItems.Letter)
        && Find.First<ChimneyPuzzle>()!.IsOpened && Find.First<CoalScrollPuzzle>()!.IsOpened
        && Find.First<Displace2DInteractable>()!.isFinished
        && Find.First<TobrelBlink>()!.isBurned && Find.First<PageBook>()!.Spread == PiecesStation.Spreads / 2 + 1
;

    public static IEnumerable<Move> PieceMoves(Player player)
    {
        yield return new Move("Pieces: burn the portrait", () =>
        {
            player.GoTo(PiecesStation.Node);
            player.Tap("portrait");
            player.WaitFor("the scorch", () => player.The("portrait-scorch").Require<SpriteVisual>().Enabled);
        });
        yield return new Move("Pieces: read the book", () =>
        {
            player.GoTo(PiecesStation.Node);
            var book = player.The("book").Require<PageBook>();
            player.Tap("book");
            // The leaves are gripped by screen position, so the book has to lie open before the
            // first drag begins.
            player.WaitFor("the book to open", () => book.State == BookState.Open);
            TurnLeaf(player, forward: true);
            TurnLeaf(player, forward: true);
            TurnLeaf(player, forward: false);
            player.WaitFor("the next spread", () => book.Spread == PiecesStation.Spreads / 2 + 1);
        });
        yield return new Move("Pieces: make the star jump", () =>
        {
            player.GoTo(PiecesStation.Node);
            var star = player.The("jumping-star");
            // Read before the tap, because both the jump and the landing are measured against this
            // height.
            var rest = star.Position.Y;
            player.Tap("jumping-star");
            // Tested straight after the tap, without a wait. A star that stayed put would meet the
            // landing condition below at once, so only this check tells a jump from no jump. From
            // a rest height of 1, the star must already be at 1.005 or above.
            if (star.Position.Y < rest + 0.005f)
                throw new StuckException("The star did not jump.");
            player.WaitFor("the star to land", () => MathF.Abs(star.Position.Y - rest) < 0.001f);
        });
    }

    /// <summary>Takes a leaf on its side of the spine and drags it over to the other.</summary>
    public static void TurnLeaf(Player player, bool forward)
    {
        var book = player.The("book");
        var spine = Camera.Main!.WorldToScreen(book.Position).XY();
        // Turning forward grips 60 pixels right of the spine and pulls left; turning back mirrors
        // this. On a screen 1000 pixels wide, a forward drag starts at +60 and ends at 60 - 500 =
        // -440 from the spine, well over on the other side.
        var grip = spine + new Vector2(forward ? 60 : -60, 0);
        player.PressAt(grip);
        player.MoveTo(grip + new Vector2(forward ? -Screen.Width / 2f : Screen.Width / 2f, 0), 0.4f);
        player.Release();
        // Returning only when the leaf has settled lets callers turn several leaves in a row.
        player.WaitFor("the leaf to settle", () => !book.Require<PageBook>().IsTurning);
    }

    public static IEnumerable<Move> CableMoves(Player player)
    {
        yield return new Move("Cables: plug into the red socket", () =>
        {
            player.GoTo(CablesStation.Node);
            LeadPlug(player, "socket-target");
            player.WaitFor("the plug's lamp", () => player.The("chore-plug").Require<Chore>().IsDone);
        });
        yield return new Move("Cables: lead the cable end", () =>
        {
            player.GoTo(CablesStation.BoxNode);
            var end = player.The("cable-end").Require<Displace2DInteractable>();
            // The way is measured in local positions, so the subtraction holds only while the end
            // and its target share a parent space.
            var way = player.The("cable-target").LocalPosition - end.Entity.LocalPosition;
            player.PressAt(player.Aim("cable-end"));
            // Turns the local way into a pointer drag: local Y runs against screen x, local Z runs
            // along screen y, and one unit is two screen widths. With a width of 1000, a way of Y
            // -0.1 and Z 0.05 moves the pointer by (200, 100) pixels.
            player.MoveTo(Pointer.Position + new Vector2(-way.Y, way.Z) * 2 * Screen.Width, 0.6f);
            player.Pass(0.3f);
            player.Release();
            player.WaitFor("the cable end in its socket", () => end.isFinished);
        });
    }

    /// <summary>Drags the switchboard's plug over a socket, by the plug's own measure of the pointer, and lets go.</summary>
    public static void LeadPlug(Player player, string socket) => LeadPlug(player, player.The(socket).LocalPosition);

    /// <summary>Drags the plug by way of points of the board, and lets go over the last.</summary>
    public static void LeadPlug(Player player, params Vector3[] points)
    {
        var plug = player.The("plug").Require<CableBoneDragInteractable>();
        // The first leg starts from the plug's own target position, read before the press can
        // change it.
        var from = plug.targetPosition;
        player.PressAt(player.Aim("plug"));
        foreach (var point in points)
        {
            var way = point - from;
            // Local Z becomes screen x and local X becomes screen y reversed. The factor comes to
            // Screen.Width / UnitsPerScreen, so a way of UnitsPerScreen along Z is a drag of one
            // full screen width.
            player.MoveTo(Pointer.Position + new Vector2(way.Z, -way.X) * (2 * Screen.Width / CableBoneDragInteractable.UnitsPerScreen / 2), 0.5f);
            player.Pass(0.2f);
            // The next leg is reckoned from the point just aimed at, not from where the plug has
            // got to, so the legs add up to the planned path.
            from = point;
        }
        player.Release();
        player.Pass(0.5f);
    }

    public static IEnumerable<Move> LockMoves(Player player)
    {
        yield return new Move("Locks: set the chimney's levers", () =>
        {
            player.GoTo(LocksStation.Node);
            // Index counts from 0 while the levers' names count from 1, so target 0 belongs to
            // chimney-lever-1.
            foreach (var (index, target) in LocksStation.LeverTargets.Index())
                player.TurnToNotch($"chimney-lever-{index + 1}", target);
            player.WaitFor("the smoke", () => player.The("chimney-smoke").Active);
        });
        yield return new Move("Locks: set three drums", () =>
        {
            player.GoTo(LocksStation.Node);
            for (var drum = 0; drum < 3; drum++)
                player.TurnToNotch($"coal-drum-{drum + 1}", LocksStation.DrumTargets[drum]);
            // The pieces may appear one after another, so the wait lasts until the whole set is
            // active.
            player.WaitFor("the coal", () => player.The("coal-pieces").Children.All(piece => piece.Active), patience: 4);
        });
    }

    public static IEnumerable<Move> PlaceMoves(Player player)
    {
        yield return new Move("Places: coal and blade", () =>
        {
            player.GoTo(PlacesStation.Node);
            player.Take(ProtoItems.Coal);
            player.Use(ProtoItems.Coal, on: "coal-grate");
            player.Take(ProtoItems.FanBlade);
            player.Use(ProtoItems.FanBlade, on: "fan-hub");
            player.WaitFor("the coals and the vent", () => player.The("coals").Active && player.The("fan-door").LocalPosition.Y <= 0);
        });
        yield return new Move("Places: draw three bolts", () =>
        {
            player.GoTo(PlacesStation.Node);
            // Knobs count from 1 and stop below PlacesStation.Knobs, so a value of 4 turns knobs
            // 1, 2 and 3.
            for (var knob = 1; knob < PlacesStation.Knobs; knob++)
                player.TurnTo($"bolt-knob-{knob}", 270);
            // The angle is measured from the unrotated pose, so the door has to swing more than
            // 100 degrees away from it.
            player.WaitFor("the door to swing", () => Rotations.Angle(player.The("bolted-door").LocalRotation, Quaternion.Identity) > 100, patience: 6);
        });
        yield return new Move("Places: open the coin box", () =>
        {
            player.GoTo(PlacesStation.Node);
            foreach (var toggle in (int[])[2, 4, 5, 6, 7])
                player.Tap($"coin-toggle-{toggle}");
            // No condition is polled here: a fixed second passes between the last toggle and the
            // taking of the coin.
            player.Pass(1);
            player.Take(ProtoItems.Coin);
        });
        yield return new Move("Places: break the seal", () =>
        {
            player.GoTo(PlacesStation.Node);
            player.Tap("envelope-seal");
            // Breaking the seal moves the player to the letter's node by itself, so the move waits
            // for the arrival instead of calling GoTo.
            player.WaitFor("the letter", () => player.Where() == PlacesStation.LetterNode, patience: 4);
            player.Take(ProtoItems.Letter);
        });
    }

    public static IEnumerable<Move> CornerMoves(Player player)
    {
        yield return new Move("Corners: set the crystal ball", () =>
        {
            player.GoTo(CornersStation.Node);
            player.Take(ProtoItems.CrystalBall);
            player.Use(ProtoItems.CrystalBall, on: "ball-stand");
            player.WaitFor("the figure", () => player.The("stand-figure").Active);
        });
        yield return new Move("Corners: press the four buttons", () =>
        {
            player.GoTo("Corner-1");
            player.Tap("corner-1");
            player.WaitFor("the first compartment's inside", () => player.Where() == "Corner-1-inside");
            player.Pass(0.6f);
            for (var corner = 1; corner <= CornerDecorationPuzzle.Compartments; corner++)
            {
                player.Tap($"corner-button-{corner}");
                // The last button has no next corner to lead to, so the loop ends here and the
                // wait for the door follows.
                if (corner == CornerDecorationPuzzle.Compartments)
                    break;
                // Pressing a button carries the player to the next corner, and tapping that corner
                // leads inside. With 4 compartments this happens after buttons 1, 2 and 3.
                player.WaitFor($"corner {corner + 1}", () => player.Where() == $"Corner-{corner + 1}");
                player.Tap($"corner-{corner + 1}");
                player.WaitFor($"inside corner {corner + 1}", () => player.Where() == $"Corner-{corner + 1}-inside");
                player.Pass(0.6f);
            }
            player.WaitFor("the door to go down", () => player.The("corner-door").LocalPosition.Y <= -0.2078f, patience: 6);
        });
    }

    public static IEnumerable<Move> MachineMoves(Player player)
    {
        yield return new Move("Machine: open the cabinet", () =>
        {
            player.GoTo(MachineStation.FrontNode);
            player.Tap("machine-start");
            player.WaitFor("the machine in the window", () => player.The("symbol-drum").Require<AnimationMachine>().Enabled, patience: 6);
        });
        yield return new Move("Machine: press the card's keys", () =>
        {
            player.GoTo(MachineStation.FrontNode);
            // A wrong first key draws new symbols, which are read again.
            var first = MachineMainPuzzle.Translate(ShownSymbols(player))[0];
            // Translate counts keys from 0 and the names count from 1, so first + 1 would be the
            // right key and this is the one after it, wrapping at the end. With 9 keys, a first of
            // 3 taps key 5 instead of 4, and a first of 8 taps key 1 instead of 9.
            player.Tap($"machine-key-{(first + 1) % MachineStation.Keys + 1}");
            // The symbols are read once, before the first tap of the loop, so the new draw must be
            // showing by the time the wrong key's tap returns.
            foreach (var key in MachineMainPuzzle.Translate(ShownSymbols(player)))
                player.Tap($"machine-key-{key + 1}");
            player.WaitFor("the green keys", () => Find.First<ButtonMachinePuzzle>()!.IsSolved);
        });
    }

    /// <summary>The symbol that each window shows, as the card numbers them.</summary>
    public static int[] ShownSymbols(Player player) =>
        [.. Enumerable.Range(1, 4).Select(window => player.The($"window-{window}").Children.ToList().FindIndex(image => image.Active))];

    public static IEnumerable<Move> ClockMoves(Player player)
    {
        yield return new Move("Clock: turn the hand back", () =>
        {
            player.GoTo(ClockStation.Node);
            // Minus 450 degrees is one and a quarter turns backwards.
            player.TurnTo("clock-hand", -450);
            player.WaitFor("the door to rise", () => player.The("chore-clock-hand").Require<Chore>().IsDone);
        });
        yield return new Move("Clock: oil the hatch and set the vault", () =>
        {
            player.GoTo(ClockStation.Node);
            player.Take(ProtoItems.Oil);
            player.Use(ProtoItems.Oil, on: "oil-spout");
            foreach (var toggle in (int[])[2, 4, 5, 6, 8])
                player.Tap($"vault-{toggle}");
            player.WaitFor("the screw", () => player.The("screw").Active);
        });
        yield return new Move("Clock: bar the hatch", () =>
        {
            player.GoTo(ClockStation.Node);
            player.Take(ProtoItems.Bar);
            player.Use(ProtoItems.Bar, on: "bar-slot");
            player.WaitFor("the hatch to shut", () => player.The("hatch").LocalPosition.Y <= -0.029f);
        });
    }

    public static IEnumerable<Move> BoardMoves(Player player)
    {
        yield return new Move("Boards: light both lamps", () =>
        {
            player.GoTo(BoardsStation.Node);
            player.Tap("lead-player-1");
            // Out of order first: the board takes only B, A, C.
            foreach (var button in (int[])[0, 2, 1, 0, 2])
                player.Tap($"order-{button}");
            // Buttons 0, 1 and 2 are A, B and C, so the last three taps, 1, 0, 2, give the
            // accepted order after the false start of 0, 2.
            player.WaitFor("the lamps to agree", () => player.The("chore-order-2").Require<Chore>().IsDone, patience: 6);
        });
        yield return new Move("Boards: press the pairs", () =>
        {
            player.GoTo(BoardsStation.Node);
            // The last eight taps use keys 0 to 7 once each, as 3-1, 7-2, 0-4 and 5-6. The opening
            // 3-0 joins two keys that later go with other partners.
            foreach (var key in (int[])[3, 0, 3, 1, 7, 2, 0, 4, 5, 6])
                player.Tap($"pair-{key}");
            player.WaitFor("the pair board", () => player.The("chore-pair-6").Require<Chore>().IsDone);
        });
    }

    public static IEnumerable<Move> MazeMoves(Player player)
    {
        yield return new Move("Maze: crank the casket", () =>
        {
            player.GoTo(MazeStation.TableNode);
            player.Take(ProtoItems.Handle);
            player.Use(ProtoItems.Handle, on: "crank-socket");
            player.TurnTo("crank", 270);
            // The crank brings the player to the maze's node. The next move has no GoTo of its own
            // and relies on this wait.
            player.WaitFor("the maze", () => player.Where() == MazeStation.Node);
        });
        yield return new Move("Maze: push the pieces home", () =>
        {
            for (var lane = 0; lane < MazeStation.Lanes; lane++)
                player.SlideAlong($"piece-{lane}", $"stop-{lane}-1", $"stop-{lane}-2");
            player.WaitFor("the pawns", () => player.The("pawns").Active);
        });
        yield return new Move("Maze: set the pawns", () =>
        {
            // Two things must hold before the pawns are handled: the places accept them, and the
            // camera is back at the table.
            player.WaitFor("the pawns' places", () => Find.First<RailPlaceInteractable>()!.Enabled && player.Where() == MazeStation.TableNode, patience: 12);
            // Works in three passes: the pawns are first gathered, one for each lane, then set in
            // their places, and only then slid to their stops.
            for (var lane = 0; lane < MazeStation.Lanes; lane++)
                player.Take(ProtoItems.Pawn);
            for (var lane = 0; lane < MazeStation.Lanes; lane++)
                player.Use(ProtoItems.Pawn, on: $"pawn-place-{lane}");
            for (var lane = 0; lane < MazeStation.Lanes; lane++)
                player.SlideAlong($"pawn-{lane}", $"stop-{lane}-1");
            player.WaitFor("the trophy", () => player.The("medal").Active);
        });
    }
}
