using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>The workshop in the other orders that it allows: of the three relics' doors, and of the fuses and their slots.</summary>
internal static class WorksOrders
{
    public static IReadOnlyList<Reordered> All { get; } =
    [
        new(new WorksWalkthrough(), "BLOOD, BONE, FLESH; the switches' and peekhole's fuses first, from the right",
            (["Choose BLOOD", "Print receipt*", "Confirm BLOOD"], "Choose BONE"),
            (["Set the sliders to the blue flames", "Take the sliders' fuse"], "Fit fuse 1"),
            (["Fit fuse 3"], "Set the sliders to the blue flames")),
        new(new WorksWalkthrough(), "FLESH, BLOOD, BONE; each fuse fitted as it comes",
            (["Choose FLESH", "Put the slide in the projector", "Show slide*", "Confirm FLESH", "Choose BLOOD", "Print receipt*",
                "Confirm BLOOD"], "Choose BONE"),
            (["Fit fuse 2"], "Make sure that the mouse is not back"),
            (["Fit fuse 1"], "Call the Vorrow and drive it off")),
    ];
}
