using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_2D;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>What the moves of every area of the workshop work with: the same as in the house, with nodes for views.</summary>
internal abstract class WorksMoves(Player player) : HouseMoves(player);
