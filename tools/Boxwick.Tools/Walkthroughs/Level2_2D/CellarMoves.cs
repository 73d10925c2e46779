using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>What the moves of every wall of the cellar work with: the same as in the cabinet, the chapter's clue table for the token.</summary>
internal abstract class CellarMoves(Player player) : CabinetMoves(player);
