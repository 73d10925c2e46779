/*
 * Defines the items as shared static values, so that one place can offer a thing and another
 * accept the same one, as with the spoon that the mirror gives and the soup bowl takes. An item
 * has a name taken from its field, an icon from one sheet and a term for its text. The fields are
 * set from top to bottom, so their order is also a dependency: Icons comes first, and Gem comes
 * before OvalGem.
 */
namespace Boxwick.Scenes.Level1_2D;

/// <summary>Everything that can be carried in the house, in the order it is found.</summary>
internal static class HouseItems
{
    /// <summary>
    /// Has to stay above the items: static fields are set in textual order, and an item placed
    /// higher would index a null sheet, which makes the whole type fail to initialise.
    /// </summary>
    private static readonly Sheet Icons = Sheet.Load("past/items");

    public static readonly Item Matchbox = new(nameof(Matchbox), Icons["matchbox"], Term.Of("house.item.matchbox"));
    public static readonly Item Coal = new(nameof(Coal), Icons["coal"], Term.Of("house.item.coal"));
    public static readonly Item Pot = new(nameof(Pot), Icons["pot"], Term.Of("house.item.pot"));
    public static readonly Item Soup = new(nameof(Soup), Icons["soup"], Term.Of("house.item.soup"));
    /// <summary>
    /// The name is SquareKey, from the field, while the icon and the term use square-key, so
    /// renaming the field changes only the name.
    /// </summary>
    public static readonly Item SquareKey = new(nameof(SquareKey), Icons["square-key"], Term.Of("house.item.square-key"));
    public static readonly Item Candle = new(nameof(Candle), Icons["candle"], Term.Of("house.item.candle"));
    public static readonly Item RoundKey = new(nameof(RoundKey), Icons["round-key"], Term.Of("house.item.round-key"));
    public static readonly Item Mask = new(nameof(Mask), Icons["mask"], Term.Of("house.item.mask"));
    public static readonly Item Seal = new(nameof(Seal), Icons["seal"], Term.Of("house.item.seal"));
    public static readonly Item Pencil = new(nameof(Pencil), Icons["pencil"], Term.Of("house.item.pencil"));
    public static readonly Item Book = new(nameof(Book), Icons["book"], Term.Of("house.item.book"));
    public static readonly Item Spreader = new(nameof(Spreader), Icons["spreader"], Term.Of("house.item.spreader"));
    public static readonly Item Tooth = new(nameof(Tooth), Icons["tooth"], Term.Of("house.item.tooth"));
    public static readonly Item Shears = new(nameof(Shears), Icons["shears"], Term.Of("house.item.shears"));
    public static readonly Item Ear = new(nameof(Ear), Icons["ear"], Term.Of("house.item.ear"));
    public static readonly Item Spoon = new(nameof(Spoon), Icons["spoon"], Term.Of("house.item.spoon"));
    /// <summary>
    /// OvalGem copies this item and swaps only the icon, so it carries the same name, Gem, and the
    /// same term; a change to either here reaches both.
    /// </summary>
    public static readonly Item Gem = new(nameof(Gem), Icons["gem"], Term.Of("house.item.gem"));
    public static readonly Item Bottle = new(nameof(Bottle), Icons["bottle"], Term.Of("house.item.bottle"));
    public static readonly Item Swab = new(nameof(Swab), Icons["swab"], Term.Of("house.item.swab"));
    public static readonly Item Blood = new(nameof(Blood), Icons["blood"], Term.Of("house.item.blood"));
    public static readonly Item CloverKey = new(nameof(CloverKey), Icons["clover-key"], Term.Of("house.item.clover-key"));
    public static readonly Item King = new(nameof(King), Icons["king"], Term.Of("house.item.king"));
    public static readonly Item Queen = new(nameof(Queen), Icons["queen"], Term.Of("house.item.queen"));
    public static readonly Item Coin = new(nameof(Coin), Icons["coin"], Term.Of("house.item.coin"));
    public static readonly Item GoldenCube = new(nameof(GoldenCube), Icons["golden-cube"], Term.Of("house.item.golden-cube"));

    /// <summary>The butterfly's gem has another cut, and fits the same socket.</summary>
    public static readonly Item OvalGem = Gem with { Icon = Icons["oval-gem"] };
}
