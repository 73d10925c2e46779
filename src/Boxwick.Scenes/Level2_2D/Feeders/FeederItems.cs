/*
 * Holds the single shared instance of each item, so that the pick-up that gives it and the target
 * that takes it, as in ToothHatch and LockerRow, name the same object.
 */
namespace Boxwick.Scenes.Level2_2D.Feeders;

/// <summary>What the feeders' wall gives and takes that the rest of the cellar passes on.</summary>
internal static class FeederItems
{
    /// <summary>
    /// Must stay above the items: static fields initialize in textual order, and each item reads
    /// its icon from this sheet.
    /// </summary>
    private static readonly Sheet Icons = Sheet.Load("cellar/feeders/items");

    public static readonly Item Chalk = new(nameof(Chalk), Icons["chalk"], Term.Of("cellar.item.chalk"));
    public static readonly Item ValveWheel = new(nameof(ValveWheel), Icons["valve-wheel"], Term.Of("cellar.item.valve-wheel"));
    public static readonly Item RoundKey = new(nameof(RoundKey), Icons["round-key"], Term.Of("cellar.item.round-key"));
    public static readonly Item SquareKey = new(nameof(SquareKey), Icons["square-key"], Term.Of("cellar.item.square-key"));
    public static readonly Item Hammer = new(nameof(Hammer), Icons["hammer"], Term.Of("cellar.item.hammer"));
}
