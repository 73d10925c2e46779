namespace Boxwick.Engine.Input;

/// <summary>The one finger, in this step. The mouse's left button is finger 0.</summary>
/// <param name="SincePress">
/// Seconds from the previous press to this press or release. It comes from the events' own timestamps, so a slow frame
/// does not stretch it. While the finger is held it is the time held so far.
/// </param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, float SincePress);
