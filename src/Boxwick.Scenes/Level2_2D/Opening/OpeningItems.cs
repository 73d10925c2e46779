namespace Boxwick.Scenes.Level2_2D.Opening;

/// <summary>What the box on the table gives.</summary>
internal static class OpeningItems
{
    private static readonly Sheet Art = Sheet.Load("cellar/opening/box");

    public static readonly Item BlackCube = new(nameof(BlackCube), Art["black-cube"], Term.Of("cellar.item.black-cube"));

    /// <summary>A paper cone full of the black powder that the box leaves when it bursts.</summary>
    /// <remarks>The coffee machine's filter holder, which takes it, is not in the cellar yet.</remarks>
    public static readonly Item Filter = new(nameof(Filter), Art["filter"], Term.Of("cellar.item.filter"));
}
