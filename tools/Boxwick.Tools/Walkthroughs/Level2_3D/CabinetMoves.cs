using Boxwick.Scenes.Chapter2;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>What the moves of every part of the cabinet work with: the chapter's clue table, read for the token being played.</summary>
internal abstract class CabinetMoves(Player player) : AreaMoves(player)
{
    /// <summary>What the partner would read out.</summary>
    protected Clues Clues => Clues.For((int)Player.Token);
}
