namespace Boxwick.Engine.Graph;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IAlive
{
    bool IsAlive { get; }
}
