namespace Boxwick.Engine.Graph;

/// <summary>State that belongs to a whole world and outlives its scenes. <see cref="World.Get{T}"/> makes it on first use.</summary>
public abstract class Service
{
    /// <summary>After this step's input has been read, before any component's hooks.</summary>
    protected internal virtual void BeginStep() { }

    /// <summary>After the routines, before the components' animation hooks.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Last in a step, after destruction.</summary>
    protected internal virtual void EndStep() { }

    /// <summary>After the components' quit hooks.</summary>
    protected internal virtual void Quit() { }
}
