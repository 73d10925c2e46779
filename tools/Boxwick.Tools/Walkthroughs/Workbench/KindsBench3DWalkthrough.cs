/*
 * Works the 3D bench in four groups: the levers, the pedestal's ceremony, the dials and the table.
 * Each part with a chore goes through Do, which takes the station and part names, plays the
 * gesture and waits for the chore. The ceremony has no chore here, so it waits on the hint and the
 * view instead, and IsAtEnd checks its outcome separately.
 */
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>Works every control of the two consoles, and everything on the table.</summary>
internal sealed class KindsBench3DWalkthrough : ChoreWalkthrough
{
    private const string Levers = "Levers";
    private const string Dials = "Dials";
    private const string Table = "Table";

    public override string Scene => KindsBench3D.Name;

    public override IEnumerable<Move> Moves(Player player) =>
        [.. LeversMoves(player), .. CeremonyMoves(player), .. DialsMoves(player), .. TableMoves(player)];

    /// <summary>
    /// Done chores are not enough: the first achievement of the level and the ceremony's lit lamp
    /// are asked for as well. The chores are checked first, so the other two are not looked up
    /// until those are done.
    /// </summary>
    public override bool IsAtEnd(Player player) =>
        base.IsAtEnd(player) && AchievementManager.instance.GetLevel13DAchievements()[0] && Find.First<Ceremony>()!.lamp.Material.EmissionOn;

    private static IEnumerable<Move> CeremonyMoves(Player player)
    {
        yield return new Move("Pedestal: follow the hint", () =>
        {
            player.LookAround(360);
            player.GoTo("Pedestal");
            // Text alone does not show that the hint can be read, so it must also be more than
            // half faded in.
            player.WaitFor("the hint", () => TutorialManager.instance.tutorialText is { Text: not "", RenderAlpha: > 0.5f });
            player.Tap("gong");
            // Being back in "Room" marks the cutscene's end, and the dials' moves start from
            // there.
            player.WaitFor("the cutscene to end", () => player.Where() == "Room");
        });
    }

    private IEnumerable<Move> LeversMoves(Player player)
    {
        yield return Do(player, Levers, "latch", player.Tap);
        yield return Do(player, Levers, "hold", button => player.Hold(button, 0.5f));
        yield return Do(player, Levers, "spade-key", player.Tap);
        yield return Do(player, Levers, "main-lever", lever => player.SlideTo(lever, 0.3f));
        yield return Do(player, Levers, "notched", slider => player.SlideToNotch(slider, 3));
        // These five differ in kind but share one gesture, a slide to the far end at 1.
        foreach (var part in (string[])["spring-switch", "slide", "plunger", "cover", "hatch"])
            yield return Do(player, Levers, part, slider => player.SlideTo(slider, 1));
        yield return Do(player, Levers, "scroll", player.Tap);
        // The key must be in hand before the lock's move, which uses it.
        yield return Do(player, Levers, "brass-key", _ => player.Take(Oddments.Key));
        yield return Do(player, Levers, "lock", target => player.Use(Oddments.Key, on: target));
    }

    private IEnumerable<Move> DialsMoves(Player player)
    {
        yield return Do(player, Dials, "wheel", wheel => player.TurnTo(wheel, 270));
        yield return Do(player, Dials, "dial", dial => player.TurnToNotch(dial, 4));
        // Asks for ten degrees less than EndAngle, where the screw below is turned to its end
        // angle exactly.
        yield return Do(player, Dials, "sprung-handle", handle => player.TurnTo(handle, RotateBackInteractable.EndAngle - 10));
        yield return Do(player, Dials, "big-screw", screw => player.TurnTo(screw, RotateReleaseInteractable.EndAngle));
        yield return Do(player, Dials, "tuner", knob => player.Circle(knob, 180));
        yield return Do(player, Dials, "upright-drum", drum => player.TurnToNotch(drum, 3));
        yield return Do(player, Dials, "lying-drum", drum => player.TurnToNotch(drum, 6));
        // The drag is an eighth of the screen's height, so it grows with the window: 135 pixels at
        // a height of 1080.
        yield return Do(player, Dials, "strip", strip => player.Drag(strip, new Vector2(0, Screen.Height / 8f)));
        yield return Do(player, Dials, "crank", crank => player.TurnTo(crank, GearRotateInteractable.EndAngle + 10));
    }

    private IEnumerable<Move> TableMoves(Player player)
    {
        // The coin taken here is what the next move uses on the maze's start.
        yield return Do(player, Table, "loose-coin", _ => player.Take(Oddments.Coin));
        yield return Do(player, Table, "maze-start", target => player.Use(Oddments.Coin, on: target, byTaps: true));
        // The runner is led through the stops in the order given, as one slide.
        yield return Do(player, Table, "runner", piece => player.SlideAlong(piece, "stop-1", "stop-2", "stop-3"));
        yield return Do(player, Table, "globe", globe => player.Drag(globe, new Vector2(200, 0)));
        // Both taps belong to one move, because Do waits for the chore only after the second.
        yield return Do(player, Table, "weight", weight =>
        {
            player.Tap(weight);
            player.Tap(weight);
        });
    }
}
