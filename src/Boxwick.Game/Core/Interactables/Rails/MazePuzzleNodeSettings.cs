namespace Boxwick.Game.Core.Interactables.Rails;

/// <summary>What the nodes of a rail maze share.</summary>
/// <param name="NodeTargetOffset">From a node to the point where a piece rests on it.</param>
/// <param name="SnapDistanceMargin">How near its node a piece must be to change direction.</param>
public sealed record MazePuzzleNodeSettings(Vector3 NodeTargetOffset, float SnapDistanceMargin);
