/*
 * Hangs the ear, cranks it away and then sets the slider panel from the clue table, leaving the
 * handling of crank and sliders to the workbench walkthrough's helpers.
 */
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Workbench;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The ear hoist and the slider panel beside it, set to what the Future's computer shows.</summary>
internal sealed class EarMoves(Player player) : CabinetMoves(player)
{
    /// <summary>
    /// CabinetDetours places its insect detour by the last move's exact name, so the two must
    /// change together.
    /// </summary>
    public IEnumerable<Move> HoistTheEar() =>
    [
        In("EarHoist", "Hang the ear on the hook", () => Player.Use(CabinetItems.HookedEar, on: "hook-place")),
        In("EarHoist", "Crank the ear up and away", () =>
        {
            CabinetBenchWalkthrough.HoldCrank(Player, 55, 1);
            CabinetBenchWalkthrough.HoldCrank(Player, -55, 4);
            // The hook going inactive is what marks the lift as over.
            Player.WaitFor("the lift to end", () => !Player.The("ear-hook").Active, patience: 8);
            Player.Pass(1);
        }),
        new("Set the ear sliders to the computer's code", () => CabinetBenchWalkthrough.SetSliders(Player, Clues.EarSliders, at: "EarSliders")),
    ];
}
