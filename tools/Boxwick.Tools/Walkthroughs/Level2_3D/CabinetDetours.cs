using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Game.Levels.Level2_3D.Room;
using Boxwick.Scenes.Chapter2;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Workbench;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The cabinet with the ways aside that earn its secrets: the hidden melody's scroll, fifty notes, and the insect shut in.</summary>
internal static class CabinetDetours
{
    private const float InsectFlight = 6;

    /// <summary>The crown compartment, in the crown's mounting place.</summary>
    private const string Hatch = "crown/crown";

    public static Detoured Awards { get; } = new(new CabinetWalkthrough(), "every award and the scroll", player =>
    [
        // Both before the fifth melody, on the open piano, in one visit: the four scraps' tune raises the drawer with the scroll.
        ([
            new("Play the four scraps' tune and take the scroll", () =>
            {
                CabinetBenchWalkthrough.Play(player, string.Concat(Clues.ScrollScraps));
                player.Pass(1.5f);
                player.Tap("piano-scroll");
                player.Pass(1.5f);
            }),
            new("Press fifty notes at a sitting", () => CabinetBenchWalkthrough.Play(player, string.Concat(Enumerable.Repeat("CD", 25)))),
        ], "Play melody 1"),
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
}
