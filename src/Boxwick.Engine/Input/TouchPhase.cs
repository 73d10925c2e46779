/*
 * A touch is Began for one step, Held for any steps between, then Ended for one.
 */
namespace Boxwick.Engine.Input;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
