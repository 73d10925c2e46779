namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

/// <summary>One token's ring codes, each the indexes of the three rings.</summary>
/// <param name="Solutions">The four codes of the door, in order.</param>
/// <param name="Results">For each of those, the tiles that it clears.</param>
/// <param name="Vorrow">The code that calls the creature after the alarm.</param>
public sealed record PeekholeCodes(IReadOnlyList<int[]> Solutions, IReadOnlyList<int[]> Results, int[] Vorrow);
