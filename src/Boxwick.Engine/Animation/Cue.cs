namespace Boxwick.Engine.Animation;

/// <summary>A call at a position, 0 to 1, of a clip.</summary>
internal readonly record struct Cue(float Position, Action Call);
