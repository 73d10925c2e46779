namespace Boxwick.Game.Core.Input;

/// <summary>One held press.</summary>
public readonly record struct ClickInput(int FingerId, float StartTime, Vector2 StartPosition);
