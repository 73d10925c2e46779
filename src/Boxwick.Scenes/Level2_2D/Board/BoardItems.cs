namespace Boxwick.Scenes.Level2_2D.Board;

/// <summary>What comes off the schoolboard that the rest of the cellar takes: the key to the mask box.</summary>
internal static class BoardItems
{
    public static readonly Item ChalkKey = new(nameof(ChalkKey), Sheet.Load("cellar/board/board-far")["chalk-key"], Term.Of("cellar.item.chalk-key"));
}
