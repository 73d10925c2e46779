namespace Boxwick.Engine.Routines;

/// <summary>Something under way that a routine can wait for by yielding it: a tween, a load, another routine.</summary>
public abstract class Operation
{
    public abstract bool IsDone { get; }
}
