/*
 * Works the mechanisms station by station: doors, toggles, effects, paintings, computer, tiles.
 * The groups are public and static, so they need only a player and cannot use the inherited Do.
 * Each move therefore goes to its own station, and where it has a result to await it waits for it:
 * a door's position, an enabled pick-up or a chore looked up by name. The inherited IsAtEnd still
 * checks the chores, with the ring count added.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Mechanisms;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>Works every mechanism of the bench, in one sitting: they store no steps of their own.</summary>
internal sealed class MechanismBenchWalkthrough : ChoreWalkthrough
{
    public override string Scene => MechanismBench.Name;

    public override IEnumerable<Move> Moves(Player player) => [.. DoorsMoves(player), .. TogglesMoves(player), .. EffectsMoves(player), .. PaintingsMoves(player), .. ComputerMoves(player), .. TileMoves(player)];

    /// <summary>
    /// Both rings have to count as well as the chores, and the puzzle is looked up only once the
    /// chores are done.
    /// </summary>
    public override bool IsAtEnd(Player player) => base.IsAtEnd(player) && Find.First<RingDoorPuzzle>()!.ringCount == 2;

    public static IEnumerable<Move> DoorsMoves(Player player)
    {
        yield return new Move("Doors: turn the oil tap and take the handle", () =>
        {
            player.GoTo(DoorsStation.Node);
            player.TurnTo("oil-tap", 180);
            // Holds Take back until the handle's pick-up is enabled, which the turned tap brings
            // about.
            player.WaitFor("the handle", () => player.The("lever-handle").Require<PickUpInteractable>().Enabled);
            player.Take(MechanismItems.LeverHandle);
        });
        yield return new Move("Doors: fit the handle and pull the lever", () =>
        {
            player.GoTo(DoorsStation.Node);
            player.Use(MechanismItems.LeverHandle, on: "handle-socket");
            // The lever is turned only after the handle is in its socket, and the wait then
            // watches the flap's hinge rather than the lever.
            player.TurnTo("lever", RotateBackInteractable.EndAngle - 10);
            player.WaitFor("the flap", () => player.The("flap-hinge").LocalEuler.X > 150);
        });
        // The ring goes on its mount before "placed-ring" is turned. The two rings turn opposite
        // ways, 150 and -120 degrees, and the door's height shows that both were accepted.
        yield return new Move("Doors: fit the ring and turn both", () =>
        {
            player.GoTo(DoorsStation.Node);
            player.Take(MechanismItems.Ring);
            player.Use(MechanismItems.Ring, on: "ring-mount");
            player.TurnTo("placed-ring", 150);
            player.TurnTo("fixed-ring", -120);
            player.WaitFor("the small door", () => player.The("ring-door").LocalPosition.Y > 0.06f);
        });
    }

    public static IEnumerable<Move> TileMoves(Player player)
    {
        for (var piece = 1; piece <= TileStation.Pieces.Length; piece++)
        {
            // Pieces are named from one but stored from zero: piece 1 reads Pieces[0], and a home
            // of (2, 3) makes the target "tile-2-3".
            var (name, (x, y)) = ($"piece-{piece}", TileStation.Pieces[piece - 1].Home);
            yield return new Move($"Tiles: drag piece {piece} home", () =>
            {
                player.GoTo(TileStation.Node);
                DragOnto(player, name, $"tile-{x}-{y}");
                player.WaitFor($"the ring under piece {piece}", () => player.The($"chore-{name}").Require<Scenes.Workbench.Kinds.Chore>().IsDone);
            });
        }
    }

    /// <summary>Holds a piece and moves the finger over a tile, and lets go there.</summary>
    public static void DragOnto(Player player, string piece, string tile) =>
        player.Drag(piece, player.Aim(tile) - player.Aim(piece), seconds: 0.8f);

    public static IEnumerable<Move> ComputerMoves(Player player)
    {
        yield return new Move("Computer: switch on and set the screens", () =>
        {
            player.GoTo(ComputerStation.Node);
            player.Tap("computer-power");
            // Seven taps in all, two on button 1 and five on button 3. Repeats count, so the list
            // is not a set of buttons.
            foreach (var button in (int[])[1, 1, 3, 3, 3, 3, 3])
                player.Tap($"screen-button-{button}");
            player.WaitFor("the plate", () => player.The("battery").Require<PickUpInteractable>().Enabled);
        });
        yield return new Move("Computer: clip the battery in", () =>
        {
            player.GoTo(ComputerStation.Node);
            player.Pass(1);
            // The battery became available in the move before, whose wait ended when its pick-up
            // was enabled.
            player.Take(MechanismItems.Battery);
            player.Use(MechanismItems.Battery, on: "battery-clip");
        });
        yield return new Move("Computer: turn the code dial right back", () =>
        {
            player.GoTo(ComputerStation.Node);
            // Five pixels to the right turn it back a degree.
            for (var drag = 0; drag < 3; drag++)
                player.Drag("code-dial", new Vector2(Screen.Width / 4f, 0), seconds: 1.5f);
            // Each drag covers a quarter of the width. At 1920 pixels that is 480 pixels or 96
            // degrees, so three drags ask for 288 degrees.
            player.WaitFor("the code", () => player.The("code-dial").Require<CodeRotateInteractable>().GetIsFinished());
        });
        yield return new Move("Computer: enter the keypad's code", () =>
        {
            player.GoTo(ComputerStation.Node);
            foreach (var key in (int[])[8, 2, 6, 4, 5])
                player.Tap($"keypad-{key}");
            // The leg must be active and its door far enough up, so the move does not end while
            // the door is still rising.
            player.WaitFor("the table leg", () => player.The("table-leg").Active && player.The("leg-door").LocalPosition.Y >= 0.0724f);
        });
    }

    public static IEnumerable<Move> PaintingsMoves(Player player)
    {
        yield return new Move("Paintings: set the year", () =>
        {
            player.GoTo(PaintingsStation.Node);
            // Drums are named from one and the year is indexed from zero, so "year-drum-1" takes
            // Year[0] as its notch.
            for (var drum = 0; drum < PaintingsStation.Year.Length; drum++)
                player.TurnToNotch($"year-drum-{drum + 1}", PaintingsStation.Year[drum]);
            player.WaitFor("the key door", () => player.The("key-door").LocalPosition.X < -0.14f, patience: 6);
        });
        yield return new Move("Paintings: light the panes", () =>
        {
            player.GoTo(PaintingsStation.Node);
            for (var pane = 0; pane < PaintingLightingPuzzle.code.Length; pane++)
            {
                // A 1 in the code means a lit pane, and other values are left untouched. If
                // code[2] is 1, "pane-3" is tapped. Each pane gets at most one tap, so the panes
                // must start unlit.
                if (PaintingLightingPuzzle.code[pane] == 1)
                    player.Tap($"pane-{pane + 1}");
            }
            player.WaitFor("the lever door", () => player.The("lever-door").LocalPosition.X > 0.14f, patience: 6);
        });
    }

    public static IEnumerable<Move> EffectsMoves(Player player)
    {
        yield return new Move("Effects: press the chain of keys", () =>
        {
            player.GoTo(EffectsStation.Node);
            // Keys are pressed in rising order, and the wait looks at the chore of the last link
            // alone.
            for (var key = 1; key <= EffectsStation.Links; key++)
                player.Tap($"chain-key-{key}");
            player.WaitFor("the last key's lamp", () => player.The($"chore-chain-key-{EffectsStation.Links}").Require<Scenes.Workbench.Kinds.Chore>().IsDone);
        });
    }

    public static IEnumerable<Move> TogglesMoves(Player player)
    {
        yield return new Move("Toggles: flip the lever to A", () =>
        {
            player.GoTo(TogglesStation.Node);
            player.TurnTo("toggle-lever", -40);
            // The turn asks for -40 but the rest lies at -49.9 or below, so the lever has to
            // travel the last ten degrees by itself after it is let go.
            player.WaitFor("the lever's rest", () => player.The("toggle-lever").Require<LeverToggleInteractable>().GetCurrentRotation() <= -49.9f);
        });
        yield return new Move("Toggles: open the matches", () =>
        {
            player.GoTo(TogglesStation.Node);
            player.Tap("match-box");
            player.WaitFor("the drawer", () => player.The("chore-match-box").Require<Scenes.Workbench.Kinds.Chore>().IsDone);
        });
        yield return new Move("Toggles: push both sliders up", () =>
        {
            player.GoTo(TogglesStation.Node);
            player.SlideTo("panel-slider-0", 1);
            player.SlideTo("panel-slider-1", 1);
            // The panel is watched only after both sliders are up, and counts as turned past 170
            // degrees.
            player.WaitFor("the panel to turn", () => player.The("turning-panel").LocalEuler.Y > 170);
        });
    }
}
