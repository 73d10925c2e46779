namespace Boxwick.Scenes.Level2_2D.Bench;

/// <summary>What the coffee machine and the fountain hand out for the lab, and the glass that the fountain fills.</summary>
internal static class BenchItems
{
    private static readonly Sheet Lab = Sheet.Load("cellar/lab/lab");

    public static readonly Item EmptyGlass = new(nameof(EmptyGlass), Sheet.Load("cellar/bench/fountain")["empty-glass"], Term.Of("cellar.item.empty-glass"));
    public static readonly Item WaterGlass = new(nameof(WaterGlass), Lab["water"], Term.Of("cellar.item.water-glass"));
    public static readonly Item Coffee = new(nameof(Coffee), Lab["coffee"], Term.Of("cellar.item.coffee"));
}
