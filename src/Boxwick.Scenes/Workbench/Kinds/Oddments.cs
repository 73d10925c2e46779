/*
 * Defines the shared items once, so that pick-ups and targets can use the same Item instances; Of
 * finds each picture on one sheet under the item's own name.
 */
namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>The workbenches' items.</summary>
public static class Oddments
{
    /// <summary>
    /// Static initialisers run in textual order, so these fields must stay above All, or All would
    /// hold nulls. Hook is not in All, so loops over All pass it by.
    /// </summary>
    public static readonly Item Key = Of("key", Term.Of("bench.item.key"));
    public static readonly Item Cog = Of("cog", Term.Of("bench.item.cog"));
    public static readonly Item Candle = Of("candle", Term.Of("bench.item.candle"));
    public static readonly Item Coin = Of("coin", Term.Of("bench.item.coin"));
    public static readonly Item Bottle = Of("bottle", Term.Of("bench.item.bottle"));
    public static readonly Item Quill = Of("quill", Term.Of("bench.item.quill"));
    public static readonly Item Watch = Of("watch", Term.Of("bench.item.watch"));

    /// <summary>What the toy theatre's show brings out.</summary>
    public static readonly Item Hook = Of("hook", Term.Of("bench.item.hook"));

    /// <summary>One more than the main panel of the bar holds.</summary>
    public static IReadOnlyList<Item> All { get; } = [Key, Cog, Candle, Coin, Bottle, Quill, Watch];

    private static Item Of(string name, Term description) => new(name, Sheet.Load("workbench/oddments")[name], description);
}
