using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Game.Levels.Level2_3D.Room;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Workbench;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>
/// The cabinet with the ways aside that earn its secrets: the hidden melody's scroll, fifty notes, the insect shut in, and the alcove
/// that shows the Future its own.
/// </summary>
internal static class CabinetDetours
{
    private const float InsectFlight = 6;

    /// <summary>The crown compartment, in the crown's mounting place.</summary>
    private const string Hatch = "crown/crown";

    public static Detoured Awards { get; } = new(new CabinetWalkthrough(), "every award and the scroll", player =>
    [
        // Both before the fifth melody, on the open piano, in one visit: the tune of the Future's four scraps raises the drawer with the
        // scroll. The fourth scrap waits in the Future's right locker.
        ([
            new("Play the four scraps' tune and take the scroll", () =>
            {
                CabinetBenchWalkthrough.Play(player, string.Concat(Clues.ScrollScraps));
                player.Pass(1.5f);
                player.Tap("piano-scroll");
                player.Pass(1.5f);
            }),
            new("Press fifty notes at a sitting", () => CabinetBenchWalkthrough.Play(player, string.Concat(Enumerable.Repeat("CD", 25)))),
        ], "Play the family's tune"),
        // The alcove, by the Future's three cards: it shows the crow's station and the last two groups of the board's scroll pictures.
        ([
            new("Alcove: work the timed pump", () => WorkTheTimedPump(player)),
            new("Alcove: set the pipe maze and turn the tank over", () => OpenTheTank(player)),
            new("Alcove: set the five levers", () => SetTheLevers(player)),
        ], "Peekhole: open peekhole 4"),
        // After the hoist the insect waits at the sliders; tapped there and on the printer, it flies into the crown's open compartment.
        ([
            new("Send the insect to the printer and shut it in the crown's compartment", () =>
            {
                player.GoTo("EarSliders");
                var insect = Find.First<BeeAnimations>(includeInactive: true) ?? throw new StuckException("The cabinet has no insect.");
                var hub = Find.First<PrinterCodeBehaviour>()!;
                player.WaitFor("the insect at the sliders", () => insect.canBeInteractedWith && Sight.Of(insect.Entity).Point is not null, InsectFlight * 2);
                player.Tap(insect.Entity);
                player.GoTo("Printer");
                player.WaitFor("the insect on the printer", () => hub.hasBee, InsectFlight * 2);
                player.WaitFor("the insect to settle", () => insect.canBeInteractedWith && Sight.Of(insect.Entity).Point is not null, InsectFlight);
                player.Tap(insect.Entity);
                var hatch = player.The(Hatch).Require<AnimationInteractable>();
                player.WaitFor("the compartment to wait for the insect", () => hatch.IsArmedToClose, InsectFlight * 2);
                player.GoTo("Crown");
                player.Tap(Hatch);
                player.Pass(2);
            }),
        ], "Set the ear sliders to the computer's code"),
    ]);

    /// <summary>Held through each '?' for the seconds of the first card; it shows the crow's station by the foot of the blood column.</summary>
    public static void WorkTheTimedPump(Player player)
    {
        player.GoTo("TimedPump");
        GearBenchWalkthrough.WorkThePump(player, Clues.HoldSeconds);
        player.Pass(4);
    }

    /// <summary>The glass of blood in the maze's cup, the valves and slides of the second card, and the tank turned over.</summary>
    public static void OpenTheTank(Player player)
    {
        player.GoTo("PipeMaze");
        player.Use(CabinetItems.BloodGlass, on: "cup-bracket/cup");
        player.Tap("maze-latch");
        player.WaitFor("the maze door's close-up", () => player.Where() == "PipeDoor"
            && InteractionManager.instance.GetInteractionMode() != E_InteractionMode.Cutscene, patience: 6);
        GearBenchWalkthrough.SetMaze(player, Clues.PipeValves, Clues.PipeSlides);
        player.GoTo("TankPanel");
        player.Pass(2);
        player.Tap("tank-switch");
        player.Pass(4);
    }

    /// <summary>The weathervanes of the third card, I to V; the blood then shows the etching on the fifth column.</summary>
    public static void SetTheLevers(Player player)
    {
        player.GoTo("Levers");
        GearBenchWalkthrough.SetLevers(player, Clues.Weathervanes);
        player.Pass(4);
    }
}
