using Boxwick.Scenes.Chapter2;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>What the moves of every wall of the cellar work with.</summary>
internal abstract class CellarMoves(Player player) : AreaMoves(player)
{
    /// <summary>What the partner in the cabinet would read out.</summary>
    protected Clues Clues => Clues.For((int)Player.Token);
}
