/*
 * Plays the steps at the matchbox, the painting panel, the sliders, the fan and the teeth. The
 * public groups return moves, and the helpers carry out one code from Clues on the flaps, sliders
 * or teeth in view. StartTheFan also yields the key and the slide that EastMoves needs, and
 * TakeTheFuse one of the fuses for EmergencyMoves.
 */
using Boxwick.Game.Levels.Level1_3D.Panel;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>The moves in the workshop's south area.</summary>
internal sealed class SouthMoves(Player player) : WorksMoves(player)
{
    public IEnumerable<Move> SetThePaintings() =>
    [
        In("Matchbox", "Open the matchbox", () => Player.SlideTo("match-tray", 1)),
        In("Matchbox", "Take the match", () => Player.Take(WorksItems.Match)),
        In("Panel", "Fit the match", () => Player.Use(WorksItems.Match, on: "match-socket")),
        In("Panel", "Turn the knob", () =>
        {
            Player.Circle("match-knob", 40);
            // SetFlaps taps the flaps and reads their cards, so the next move has to find them
            // ready.
            Player.WaitFor("the flaps", () => Find.All<PaintingFlipInteractable>().TrueForAll(flap => flap.IsReady));
        }),
        In("Panel", "Set the four paintings", () =>
        {
            SetFlaps(Clues.Paintings);
            Player.Pass(5);
        }),
    ];

    public IEnumerable<Move> StartTheFan() =>
    [
        In("Sliders", "Set the sliders to the red flames", () => SetSliders(Clues.SmokeSliders)),
        In("Sliders", "Take the battery", () => Player.Take(WorksItems.Battery)),
        In("Fan", "Mount the battery", () =>
        {
            // The battery comes from the slider move before it; the sheet blows away next, and the
            // key and slide are taken after that.
            Player.Use(WorksItems.Battery, on: "battery-cradle");
            Player.Pass(3);
        }),
        In("Room", "Let the sheet blow away", () => Player.Pass(3)),
        In("Sheet", "Take the key", () => Player.Take(WorksItems.Key)),
        In("Sheet", "Take the slide", () => Player.Take(WorksItems.Slide)),
    ];

    public IEnumerable<Move> PressTheTeeth() =>
    [
        In("Teeth", "Watch the bone hatch open", () => Player.WaitFor("the teeth", () => Player.CanReach("lower-1"))),
        .. InTurns("Teeth", Clues.LowerTeeth.Length, tooth => $"Press lower tooth {tooth}", tooth =>
        {
            // The turn counts from 0 and picks the entry to press; the last entry waits two
            // seconds longer, as the code is then complete.
            PressTeeth(Clues.LowerTeeth[tooth]);
            if (tooth == Clues.LowerTeeth.Length - 1)
                Player.Pass(2);
        }),
    ];

    /// <summary>
    /// The sliders are used a second time, now with other marks, and from tells this fuse from
    /// those at the switches and the peekhole.
    /// </summary>
    public IEnumerable<Move> TakeTheFuse() =>
    [
        In("Sliders", "Set the sliders to the blue flames", () => SetSliders(Clues.FuseSliders)),
        In("Sliders", "Take the sliders' fuse", () => Player.Take(WorksItems.Fuse, from: "slider-fuse")),
    ];

    /// <summary>Taps each flap until the picture on its card is the one named.</summary>
    public void SetFlaps(Painting[] paintings)
    {
        foreach (var (place, painting) in paintings.Index())
        {
            var flap = Player.The($"flap-{place + 1}").Require<PaintingFlipInteractable>();
            // The pictures are filed under the painting's name in small letters, so Crow looks up
            // "crow".
            var wanted = Sheet.Load("future/flaps")[painting.ToString().ToLowerInvariant()];
            for (var taps = 0; flap.allFlipObjects[flap.CurrentIndex].Upper.SharedMaterial!.Texture != wanted; taps++)
            {
                // After one tap for each card the flap has been right round, so a picture still
                // not found is not on it.
                if (taps == flap.allFlipObjects.Count)
                    throw new StuckException($"Flap {place + 1} never shows {painting}.");
                Player.Tap(flap.Entity);
                Player.Pass(0.3f);
            }
        }
    }

    /// <summary>
    /// Marks are given in the order of the sliders, which are named from 1: the mark at index 0
    /// goes to slider-1. The wait comes once, after the last slider.
    /// </summary>
    public void SetSliders(int[] marks)
    {
        foreach (var (place, mark) in marks.Index())
            Player.SlideToNotch($"slider-{place + 1}", mark);
        Player.Pass(2.5f);
    }

    /// <summary>
    /// Taps the teeth in the order given, half a second apart, by the numbers in their names.
    /// </summary>
    public void PressTeeth(params int[] numbers)
    {
        foreach (var number in numbers)
        {
            Player.Tap($"lower-{number}");
            Player.Pass(0.5f);
        }
    }
}
