/*
 * Lists alternative orders of the cabinet walkthrough as data: each entry pairs groups of moves
 * with the name of the move they are to come before. Moves are referred to by their exact names,
 * so renaming one in the walkthrough means changing it here too.
 */
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The cabinet in the other orders that it allows: of the three gems, and of the alcove before or after the pump.</summary>
internal static class CabinetOrders
{
    private static readonly string[] Microscope = ["Microscope: open it with the valve, the crank and the button", "Microscope: from the knob to the strongest glass"];

    private static readonly string[] WhiteGem =
        ["Peekhole: open peekhole 5", "Take the Diamond from the carousel", "Set the diamond on the needle", "Press the needle home", "Take the white gem"];

    private static readonly string[] OrangeGem = ["Play the family's tune", "Take the orange gem"];

    /// <summary>
    /// Groups sharing a target are listed in the order they are played: in the first entry white
    /// precedes orange, both ahead of the ear sliders, as its title says.
    /// </summary>
    public static IReadOnlyList<Reordered> All { get; } =
    [
        new(new CabinetWalkthrough(), "the alcove before the pump; white gem, orange, red",
            (Microscope, "Pump: switch on"),
            (WhiteGem, "Set the ear sliders to the blood on the board"),
            (OrangeGem, "Set the ear sliders to the blood on the board")),
        new(new CabinetWalkthrough(), "orange gem, white, red; the alcove last of all",
            (OrangeGem, "Set the ear sliders to the blood on the board"),
            (WhiteGem, "Set the ear sliders to the blood on the board"),
            (Microscope, "Window: seat the gems and hold the golden cube")),
    ];
}
