/*
 * Plays the steps at the peekhole, the switches and the projector. The public groups return moves,
 * and the helpers read the present state of the rings, switches or slides and do just what is
 * missing, so they can start from whatever state the last group left. TurnRingsTo is the involved
 * one: it searches for a route through TurnsFrom before it touches a ring. The key and the slide
 * come from SouthMoves.
 */
using Boxwick.Game.Levels.Level1_3D.Mouse;
using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Game.Levels.Level1_3D.Projector;
using Boxwick.Game.Levels.Level1_3D.Switches;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>The moves in the workshop's east area.</summary>
internal sealed class EastMoves(Player player) : WorksMoves(player)
{
    private const float LookSeconds = 2.5f;

    /// <summary>
    /// The order is that of the marks in a DialCode: triangle, circle, square. TurnRingsTo and
    /// TurnsFrom use the index for both, so the two orders must stay in step.
    /// </summary>
    private static readonly string[] Rings = ["PeekholeRingRight", "PeekholeRingLeft", "PeekholeRingTop"];

    public IEnumerable<Move> OpenThePeekhole() =>
    [
        In("Peekhole", "Put the key in the peekhole", () => Player.Use(WorksItems.Key, on: "key-socket")),
        In("Peekhole", "Wind the shutters open", () =>
        {
            // Aims 15 degrees beyond the end angle, so that the turn does not stop short of it.
            Player.TurnTo("keyhole/key", RotateBackKeyInteractable.EndAngle + 15);
            Player.Pass(LookSeconds);
        }),
        .. Enumerable.Range(0, 3).Select(stage => In("Peekhole", $"Set the rings to code {stage + 1}", () => SetRings(Clues.DoorDials[stage]))),
        In("Peekhole", "Set the last code and look at Nelka", () =>
        {
            // The fourth and last code; the three moves before it set indices 0 to 2.
            SetRings(Clues.DoorDials[3]);
            Player.Tap("lens-glass");
            Player.Tap("lens-glass");
            Player.WaitFor("the lens to close", () => Player.Where() != "Lens");
        }),
    ];

    public IEnumerable<Move> ReleaseTheYellowFloppy() =>
    [
        new("Shoo the mouse off the switches", ShooTheMouse),
        In("Switches", "Set the switches for the floppy", () => SetSwitches(Clues.FloppySwitches)),
        In("Switches", "Take the yellow floppy", () => Player.Take(WorksItems.YellowFloppy)),
    ];

    public IEnumerable<Move> ShowTheSlides() =>
    [
        In("Projector", "Put the slide in the projector", () =>
        {
            ShowFrame(1);
            Player.Use(WorksItems.Slide, on: "slide-holder");
        }),
        .. Enumerable.Range(0, Clues.BookAnswers.Length).Select(frame => In("Projector", $"Show slide {frame + 1}", () => ShowFrame(frame))),
    ];

    /// <summary>
    /// The mouse is seen to a second time, as it may have returned to the switches since the
    /// floppy. Two of the three fuses are taken here; since they are the same item, from tells
    /// which one is meant.
    /// </summary>
    public IEnumerable<Move> TakeTheFuses() =>
    [
        new("Make sure that the mouse is not back", ShooTheMouse),
        In("Switches", "Set the switches for the fuse", () => SetSwitches(Clues.FuseSwitches)),
        In("Switches", "Take the switches' fuse", () => Player.Take(WorksItems.Fuse, from: "bank-fuse")),
        In("Peekhole", "Call the Vorrow and drive it off", () =>
        {
            SetRings(Clues.VorrowDial);
            for (var taps = 0; taps < 2; taps++)
            {
                Player.TapAt(Screen.Size / 2);
                Player.Pass(1.2f);
            }
            Player.WaitFor("the lens to break", () => Player.Where() != "Lens");
        }),
        In("Peekhole", "Take the peekhole's fuse", () => Player.Take(WorksItems.Fuse, from: "peekhole-fuse")),
    ];

    /// <summary>
    /// Does nothing, not even change the view, unless the mouse is on the switches; that is why its
    /// moves are made without In.
    /// </summary>
    public void ShooTheMouse()
    {
        if (MouseAnimations.instance.currentAnim != MouseAnimations.OnTheSwitches)
            return;
        Player.GoTo("Room");
        Player.LookFrom(Side.East);
        Player.Tap("Mouse/mouse");
    }

    public void SetSwitches(int[] down)
    {
        for (var number = 1; number <= 6; number++)
        {
            // A switch is tapped just when its state differs from the one wanted. With 2 and 3
            // down and [2, 5] asked for, 3 and 5 are tapped and 2 is left alone.
            if (Player.The($"switch-{number}").Require<FlickSwitchInteractable>().CurrentState != down.Contains(number))
                Player.Tap($"switch-{number}");
        }
        Player.Pass(1);
    }

    public void SetRings(DialCode code)
    {
        TurnRingsTo(code);
        // The lens has to come up within the short patience given, which shows that the code was
        // accepted; then the view is held for a look.
        Player.WaitFor("the lens", () => Player.Where() == "Lens", patience: 1);
        Player.Pass(LookSeconds);
    }

    /// <summary>Finds the fewest turns in which no pointer passes another and no other code is met on the way.</summary>
    public void TurnRingsTo(DialCode code)
    {
        var shown = Array.ConvertAll(Rings, ring => Player.The(ring).Require<PeekholeRing>().currentIndex);
        var start = new DialCode(shown[0], shown[1], shown[2]);
        // Holds the turns that lead from the start to each code found so far, and so also tells
        // which codes have been seen. If the rings already show the code, its empty route is there
        // from the outset and nothing turns.
        var routes = new Dictionary<DialCode, (int Ring, int Stops)[]> { [start] = [] };
        // A breadth-first search: codes are taken up in the order they were found, so the first
        // route to reach the goal has the fewest turns. A turn is one ring moved one way, however
        // many stops. An empty queue means that no route exists.
        for (var pending = new Queue<DialCode>([start]); !routes.ContainsKey(code);)
        {
            var here = pending.TryDequeue(out var next) ? next : throw new StuckException($"The rings cannot reach {code}.");
            // A turn that would end on another of the door's codes is dropped, so that the rings
            // do not rest on it.
            foreach (var (there, ring, stops) in TurnsFrom(here).Where(turn => turn.To == code || !Clues.DoorDials.Contains(turn.To)))
            {
                if (routes.TryAdd(there, [.. routes[here], (ring, stops)]))
                    pending.Enqueue(there);
            }
        }
        // A stop is 30 degrees, and forward is a negative angle: two stops forward turn the ring
        // by -60.
        foreach (var (ring, stops) in routes[code])
            Player.Circle(Rings[ring], -30 * stops);
    }

    /// <summary>
    /// Lists the turns open to each ring both ways, ending before the first hour that a pointer
    /// holds. If there were twelve stops and the hours were 0, 3 and 7, ring 0 could go forward to
    /// 1 and 2, or back to 11, 10, 9 and 8. Adding Stops before the remainder keeps a backward
    /// count from going below zero.
    /// </summary>
    private static IEnumerable<(DialCode To, int Ring, int Stops)> TurnsFrom(DialCode code) =>
        from ring in Enumerable.Range(0, Rings.Length)
        from way in (int[])[1, -1]
        from turn in Enumerable.Range(1, PeekholeRing.Stops)
            .Select(count => (Stops: count * way, Hour: (code.Hours[ring] + count * way + PeekholeRing.Stops) % PeekholeRing.Stops))
            .TakeWhile(turn => !code.Hours.Contains(turn.Hour))
        select (ring switch { 0 => code with { Triangle = turn.Hour }, 1 => code with { Circle = turn.Hour }, _ => code with { Square = turn.Hour } },
            ring, turn.Stops);

    public void ShowFrame(int frame)
    {
        var projector = Find.First<DiaPuzzle>()!;
        for (var pulls = 0; projector.diaIndex != frame; pulls++)
        {
            // One pull for each slide without a match means that more pulls would not help, so the
            // run stops here instead of looping for good.
            if (pulls == projector.dias.Count)
                throw new StuckException("The lever does not change the slides.");
            Player.SlideTo("slide-lever", 1);
            // The index is compared again right after this, so the change must be over first.
            Player.WaitFor("the slide to come up", () => !projector.IsChanging);
        }
    }
}
