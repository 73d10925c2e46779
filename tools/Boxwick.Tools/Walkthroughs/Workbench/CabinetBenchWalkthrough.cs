/*
 * Plays the cabinet's bench scene from the first peekhole to the lens door as one ordered list of
 * moves. Moves joins the chains of the private iterators, and the order matters because items
 * taken in one chain are used in a later one: the carousel's winding key opens the piano, and the
 * piano's tooth key opens the tooth door. The static helpers for the hands, piano, crank and
 * sliders keep no state of their own. Whatever they need they read from the player and the clue
 * table when a move runs, and the level's own walkthroughs call several of them too.
 */
using Boxwick.Game.Levels.Level2_3D.Lens;
using Boxwick.Game.Levels.Level2_3D.Peekhole;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;
using Clues = Boxwick.Scenes.Chapter2.Clues;
using PianoKeys = Boxwick.Scenes.Chapter2.Piano;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>
/// Opens the five peekholes of the cabinet's device in turn, the second by way of the tooth door, and takes what the carousel offers.
/// The hands are set only to what the clue table shows in the cellar.
/// </summary>
internal sealed class CabinetBenchWalkthrough : ChoreWalkthrough
{
    /// <summary>
    /// The names given to GoTo; Peekhole is also compared with Where() to tell whether the camera
    /// has been drawn in or has come back.
    /// </summary>
    public const string Device = "Device";
    public const string Peekhole = "Peekhole";
    public const string Tooth = "Tooth";
    public const string Piano = "Piano";

    /// <summary>
    /// EnterCode pairs these with the code's positions by index, so the order here must match the
    /// order of DialPositions.
    /// </summary>
    public static readonly string[] HandNames = ["dial-spear", "dial-crescent", "dial-fork"];

    public override string Scene => CabinetBench.Name;

    /// <summary>Turns a hand the short way round to a position, and lets go.</summary>
    public static void SetHand(Player player, string hand, int position)
    {
        // The target is the present angle plus the signed difference, not the bare position. From
        // 350 degrees to a position at 30 the difference is 40, so the hand turns on to 390
        // instead of back through 320 degrees.
        var dial = player.The(hand).Require<PeekholeDialInteractable>();
        var angle = dial.GetCurrentRotation();
        player.TurnTo(hand, angle + Maths.AngleBetween(angle, position * PeekholeDialInteractable.DetentAngle));
    }

    /// <summary>Sets the three hands to a peekhole's code and waits to be drawn into the eyepiece.</summary>
    public static void EnterCode(Player player, int peekhole)
    {
        player.GoTo(Peekhole);
        // Peekholes are numbered from 1 and the table from 0, so peekhole 1 reads entry 0. The
        // table is chosen by the player's token.
        var code = Clues.For((int)player.Token).Peekholes[peekhole - 1].DialPositions;
        foreach (var (hand, position) in HandNames.Zip(code))
        {
            // A hand may already stand right from an earlier code, so the code can be complete
            // before the last hand is set. The camera then leaves the dials, and the remaining
            // hands are skipped.
            if (player.Where() == Peekhole)
                SetHand(player, hand, position);
        }
        // Being at the eyepiece is not enough: the camera must also have finished moving before
        // the caller taps inside.
        player.WaitFor("the eyepiece", () => player.Where() == "Eyepiece" && !CameraManager3D.instance.isTransitioning);
    }

    /// <summary>Leaves the eyepiece once it lets go, and waits for the carousel to come round.</summary>
    public static void ComeOut(Player player)
    {
        player.WaitFor("the way out of the eyepiece", () => CameraManager3D.instance.CanZoomOut, patience: 8);
        // The last peekhole puts the player back at the dials by itself, and a step back from
        // there would leave the device.
        if (player.Where() == "Eyepiece")
            player.StepBack();
        // All three must hold together: input is open again, the camera is back at the dials, and
        // it has stopped moving. Only then do the callers go on to the carousel.
        player.WaitFor("the carousel to turn", () => InteractionManager.instance.GetInteractionMode() == E_InteractionMode.Interacting
            && player.Where() == Peekhole && !CameraManager3D.instance.isTransitioning, patience: 6);
    }

    /// <summary>
    /// The spreads run the iterators while the list is built, before a move is played, so whatever
    /// acts on the game or reads its state belongs inside a move's lambda. Peekholes 2 and 3 pass
    /// null for the unlock because the tooth door and the ear sliders come before them instead of a
    /// button. The red and orange gems must be in hand before SeatTheGems, which takes the white
    /// one itself.
    /// </summary>
    public override IEnumerable<Move> Moves(Player player) =>
    [
        .. OpenPeekhole(player, 1, Unlock, () => player.Tap("murk"), CabinetItems.WindingKey),
        .. OpenThePiano(player),
        .. ToothDoorMoves(player),
        .. OpenPeekhole(player, 2, null, () => player.Tap("soul"), CabinetItems.Screwdriver),
        .. LiftTheEar(player),
        .. OpenPeekhole(player, 3, null, () => player.Tap("soul"), CabinetItems.GlassStraw),
        .. OpenPeekhole(player, 4, Unlock, () => player.Tap("soul"), CabinetItems.CapHandle),
        .. LastPeekhole(player),
        .. PlayTheGemsMelody(player),
        .. TakeTheRedGem(player),
        .. SeatTheGems(player),
        .. LensMoves(player),
    ];

    /// <summary>Plays a tune on the piano's keys, as letters of the white keys.</summary>
    public static void Play(Player player, string letters)
    {
        player.GoTo(Piano);
        // The letters are turned into key names first, and each key is tapped by name with a short
        // gap so that the notes stay apart.
        foreach (var key in PianoKeys.Keys(letters))
        {
            player.Tap($"piano-key-{key}");
            player.Pass(0.15f);
        }
    }

    private static void Unlock(Player player, int peekhole)
    {
        player.GoTo(Device);
        player.Tap($"unlock-{peekhole}");
    }

    /// <summary>
    /// Four moves for one peekhole. The unlock is optional, and tapInside is the single tap that
    /// adds the layer; the fifth peekhole needs two taps and so has its own chain.
    /// </summary>
    private IEnumerable<Move> OpenPeekhole(Player player, int peekhole, Action<Player, int>? unlock, Action tapInside, Item item)
    {
        yield return new Move($"{Peekhole}: unlock and open peekhole {peekhole}", () =>
        {
            unlock?.Invoke(player, peekhole);
            EnterCode(player, peekhole);
        });
        yield return new Move($"Eyepiece: add layer {peekhole}", () =>
        {
            player.Pass(0.5f);
            tapInside();
            // The move ends only when the eyepiece lets go, so the next one can step back straight
            // away.
            player.WaitFor("the way out of the eyepiece", () => CameraManager3D.instance.CanZoomOut, patience: 8);
        });
        yield return new Move("Eyepiece: come out", () => ComeOut(player));
        yield return new Move($"Carousel: take the {item.Name}", () =>
        {
            player.GoTo("Carousel");
            player.Take(item);
        });
    }

    private static IEnumerable<Move> OpenThePiano(Player player)
    {
        yield return new Move("Piano: fit the winding key", () =>
        {
            player.GoTo(Piano);
            player.Use(CabinetItems.WindingKey, on: "winder-socket");
        });
        yield return new Move("Piano: wind it open", () =>
        {
            player.TurnTo("winding-key", 185);
            // Either sign will do: the key no longer answers, or the lid's X angle has passed 200
            // degrees. The pause after it gives the lid time to settle before the first melody.
            player.WaitFor("the lid to open", () => !player.The("winding-key").Require<RotateInteractable>().Enabled || player.The("piano-lid").LocalEuler.X > 200, patience: 3);
            player.Pass(1.5f);
        });
        foreach (var (index, melody) in Clues.Melodies.Index())
            yield return new Move($"Piano: play melody {index + 1}", () => Play(player, melody));
        yield return new Move("Piano: take the tooth key", () =>
        {
            player.Pass(1.2f);
            player.Take(CabinetItems.ToothKey);
        });
    }

    /// <summary>
    /// Needs the piano already wound open by OpenThePiano, since it goes straight to the keys.
    /// </summary>
    private static IEnumerable<Move> PlayTheGemsMelody(Player player)
    {
        yield return new Move("Piano: play the family's tune", () => Play(player, Clues.FamilyTune));
        yield return new Move("Piano: take the orange gem", () =>
        {
            player.Pass(1.2f);
            player.Take(CabinetItems.OrangeGem);
        });
    }

    /// <summary>Holds the crank over by so many degrees, clockwise, for a while, and lets go.</summary>
    public static void HoldCrank(Player player, float degrees, float seconds)
    {
        var crank = player.The("ear-crank");
        var pivot = Camera.Main!.WorldToScreen(crank.Position).XY();
        var grip = player.Aim("ear-crank");
        // The arm runs from the crank's pivot to the grip, both in screen pixels. Turning it keeps
        // its length, so the finger follows an arc round the pivot and not a straight line.
        var arm = grip - pivot;
        player.PressAt(grip);
        // The angle grows with t: for 55 degrees the finger is 27.5 degrees round at t = 0.5.
        // Negative degrees trace the same arc the other way.
        player.Trace(t => pivot + Rotations.Euler(0, 0, -degrees * t).Turn(arm.WithZ(0)).XY(), 0.3f);
        // The finger stays pressed through this pause, which is what keeps the crank held over.
        player.Pass(seconds);
        player.Release();
        player.Pass(0.5f);
    }

    /// <summary>Sets the ear panel's three sliders to these stops.</summary>
    public static void SetSliders(Player player, int[] stops, string at = "EarHoist")
    {
        player.GoTo(at);
        // The sliders' names count from 1, so stops[0] goes to ear-slider-1. The array should hold
        // three stops, as each further one would look for another slider.
        foreach (var (index, stop) in stops.Index())
            player.SlideToNotch($"ear-slider-{index + 1}", stop);
        player.Pass(0.5f);
    }

    private static IEnumerable<Move> LiftTheEar(Player player)
    {
        yield return new Move("Ear: take the hooked ear", () =>
        {
            player.GoTo("Ear");
            player.Take(CabinetItems.HookedEar);
        });
        yield return new Move("EarHoist: hang the ear on the hook", () =>
        {
            player.GoTo("EarHoist");
            player.Use(CabinetItems.HookedEar, on: "hook-place");
        });
        // The sign sets the direction: positive degrees lower the hook, and negative ones raise it
        // in the next move.
        yield return new Move("EarHoist: crank the hook down to the ear", () => HoldCrank(player, 55, 1));
        yield return new Move("EarHoist: crank the ear up and away", () =>
        {
            HoldCrank(player, -55, 4);
            // The lift counts as over when the hook is no longer active, which may come after the
            // crank is released.
            player.WaitFor("the lift to end", () => !player.The("ear-hook").Active, patience: 8);
        });
        yield return new Move("EarHoist: set the sliders to the code", () =>
        {
            player.Pass(1);
            SetSliders(player, Clues.For((int)player.Token).EarSliders);
        });
    }

    /// <summary>
    /// Moves the same sliders as the end of LiftTheEar, to a different row of the clue table, so it
    /// has to come after that code has served for peekhole 3.
    /// </summary>
    private static IEnumerable<Move> TakeTheRedGem(Player player)
    {
        yield return new Move("EarHoist: set the sliders to the gem", () => SetSliders(player, Clues.For((int)player.Token).BloodSliders));
        yield return new Move("EarHoist: take the red gem", () =>
        {
            player.Pass(2.5f);
            player.Take(CabinetItems.RedGem);
        });
    }

    private static IEnumerable<Move> LensMoves(Player player)
    {
        yield return new Move("LensNiche: slide the panels apart", () =>
        {
            player.GoTo("LensNiche");
            player.SlideTo("lens-panel-left", 1);
            player.SlideTo("lens-panel-right", 1);
            player.Pass(1.2f);
        });
        yield return new Move("LensNiche: turn the holder half round", () =>
        {
            player.TurnTo("lens-holder", 190);
            player.Pass(0.5f);
        });
        yield return new Move("LensNiche: take the lens", () =>
        {
            player.Take(CabinetItems.Lens);
            player.GoTo("Gems");
            // The lens goes into the tray like the other spares, before the shaken door is tried.
            player.Use(CabinetItems.Lens, on: "tray-Lens");
        });
        yield return new Move("Lens: shake the door and watch it blow open", () =>
        {
            player.GoTo("Lens");
            player.Tap("shake-door");
            player.GoTo("Room");
            player.LookFrom(Side.North);
            // The player is already in the room and facing north when the wait begins, and the
            // door's shaking coming to an end is taken as the sign that it has blown open.
            player.WaitFor("the door to blow open", () => !player.The("lens-door").Require<LensDoor>().IsShaking, patience: 8);
        });
    }

    private static IEnumerable<Move> SeatTheGems(Player player)
    {
        yield return new Move("Gems: lay the spares in the tray", () =>
        {
            player.GoTo("Gems");
            // The tray's places are named after the items, and all four must have been taken from
            // the carousel by now.
            foreach (var spare in new[] { CabinetItems.Screwdriver, CabinetItems.GlassStraw, CabinetItems.CapHandle, CabinetItems.Diamond })
                player.Use(spare, on: $"tray-{spare.Name}");
        });
        yield return new Move("Gems: open the window and take the gems", () =>
        {
            player.GoTo("Gems");
            player.Tap("open-window");
            player.Take(CabinetItems.WhiteGem);
        });
        // The position in CabinetItems.Gems picks the socket, counted from 0, so reordering that
        // list sends the gems to other doors.
        foreach (var (door, gem) in CabinetItems.Gems.Index())
            yield return new Move($"Gems: seat the {gem.Name}", () => player.Use(gem, on: $"socket-{door}/seat-{gem.Name}"));
    }

    /// <summary>
    /// Must run between the piano, which gives the key, and peekhole 2, which has no unlock button
    /// of its own here.
    /// </summary>
    private IEnumerable<Move> ToothDoorMoves(Player player)
    {
        yield return Do(player, "ToothDoor", "tooth-socket", socket => player.Use(CabinetItems.ToothKey, on: socket));
        yield return Do(player, "ToothDoor", "tooth-key", key => player.TurnTo(key, 95));
    }

    private IEnumerable<Move> LastPeekhole(Player player)
    {
        yield return new Move($"{Peekhole}: unlock and open peekhole 5", () =>
        {
            Unlock(player, 5);
            EnterCode(player, 5);
        });
        yield return new Move("Eyepiece: wake Tobrel", () =>
        {
            player.Pass(0.5f);
            player.Tap("soul");
            // The figure has to wake before the second tap, so the two taps are separate moves
            // with a pause between them.
            player.Pass(1.5f);
        });
        yield return new Move("Eyepiece: let him come to the glass", () =>
        {
            player.Tap("soul");
            // Here the figure ends the view, not a step back, so ComeOut finds the player at the
            // dials and only waits for the carousel.
            player.WaitFor("the figure to crack the glass and let go", () => player.Where() == Peekhole, patience: 6);
            ComeOut(player);
        });
        yield return new Move("Carousel: take the diamond", () =>
        {
            player.GoTo("Carousel");
            player.Take(CabinetItems.Diamond);
        });
    }
}
