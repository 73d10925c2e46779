/*
 * Lists two rearrangements of HouseWalkthrough, each made of a title and pairs that set a group of
 * moves before another move. Moves are found by the names given in the area classes, so renaming
 * one there means renaming it here.
 */
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>The house in the other orders that it allows: of the relics, of the pot and the coal, and of the king and the queen.</summary>
internal static class HouseOrders
{
    /// <summary>
    /// A star stands for the rest of a name: "Tear the third painting*" covers both tears. Pairs
    /// build on those above them: the teeth go before the ear's feeding first, then the tooth's
    /// feeding goes between the two.
    /// </summary>
    public static IReadOnlyList<Reordered> All { get; } =
    [
        new(new HouseWalkthrough(), "tooth last and fed first, stove lit before the pot, queen before king",
            (["Spread the mouth", "Press upper tooth*"], "Feed the sender the ear"),
            (["Feed the sender the tooth"], "Feed the sender the ear"),
            (["Put the pot on the hob"], "Take the soup"),
            (["Take the king"], "Take the queen"),
            (["Set up the queen"], "Set up the king")),
        new(new HouseWalkthrough(), "blood first and fed first, pot taken first and set on the coal",
            (["Take the pot"], "Set the four bands"),
            (["Put the pot on the hob"], "Light the stove"),
            (["Tear the third painting*", "Press the brooch", "Lift the mirror's corner", "Drag the strip aside", "Take the spoon",
                "Pour the soup", "Spoon up the soup", "Take the gem", "Set the gem in the altar", "Take the bottle and the swab",
                "Put the swab in the nose", "Rub with the swab", "Catch the drop"], "Spread the mouth"),
            (["Feed the sender the blood"], "Feed the sender the ear")),
    ];
}
