/*
 * Defines the workshop's items once, as shared static instances, each made from its name, an icon
 * and a translatable term. Code that hands out or accepts an item should refer to these fields
 * instead of making its own.
 */
namespace Boxwick.Scenes.Level1_3D;

/// <summary>Everything that can be carried in the workshop, in the order it is found.</summary>
internal static class WorksItems
{
    /// <summary>
    /// Must stay above the items: static fields are initialised in the order they are written, and
    /// an item placed before this one would find Icons still null.
    /// </summary>
    private static readonly Sheet Icons = Sheet.Load("future/items");

    /// <summary>
    /// The name comes from nameof, so renaming a field also changes the name its item carries.
    /// </summary>
    public static readonly Item Match = new(nameof(Match), Icons["match"], Term.Of("works.item.match"));
    public static readonly Item Battery = new(nameof(Battery), Icons["battery"], Term.Of("works.item.battery"));
    public static readonly Item Key = new(nameof(Key), Icons["key"], Term.Of("works.item.key"));
    public static readonly Item Slide = new(nameof(Slide), Icons["slide"], Term.Of("works.item.slide"));
    public static readonly Item YellowFloppy = new(nameof(YellowFloppy), Icons["yellow-floppy"], Term.Of("works.item.yellow-floppy"));
    public static readonly Item Cassette = new(nameof(Cassette), Icons["cassette"], Term.Of("works.item.cassette"));
    public static readonly Item Screwdriver = new(nameof(Screwdriver), Icons["screwdriver"], Term.Of("works.item.screwdriver"));
    public static readonly Item BlueFloppy = new(nameof(BlueFloppy), Icons["blue-floppy"], Term.Of("works.item.blue-floppy"));

    public static readonly Item SpentFloppy =
        new(nameof(SpentFloppy), Icons["spent-floppy"], Term.Of("works.item.spent-floppy")) { OnlyCarried = true };

    /// <summary>There are three, and each fits any slot.</summary>
    public static readonly Item Fuse = new(nameof(Fuse), Icons["fuse"], Term.Of("works.item.fuse"));
}
