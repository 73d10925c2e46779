namespace Boxwick.Engine.Graph;

/// <summary>A piece of behaviour on an <see cref="Graph.Entity"/>. The world calls its hooks; a fault ends only that call.</summary>
public abstract class Component : IAlive
{
    private bool enabled = true;
    private bool created;
    private bool doomed;

    public Entity Entity { get; internal set; } = null!;

    /// <summary>Disabling stops the per-step hooks only: routines, listeners and methods still work.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                FollowState();
        }
    }

    /// <summary>Enabled, and on an entity that is active in its scene.</summary>
    public bool IsRunning { get; private set; }

    public bool HasStarted { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Lower ranks are created, started and stepped first; within a rank, scene order holds.</summary>
    public virtual int Rank => 0;

    /// <summary>Runs a routine up to its first wait. It ends for good when the entity is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps, string? name = null) => World.Current.Routines.Start(this, steps, name);

    /// <summary>Runs <paramref name="action"/> after a wait, as a routine of this component.</summary>
    public Routine RunAfter(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Stops all of this component's routines, or those started under <paramref name="name"/>.</summary>
    public void StopRoutines(string? name = null) => World.Current.Routines.Stop(this, name);

    /// <summary>Takes this one component off its entity at the end of the step.</summary>
    public void Remove()
    {
        doomed = true;
        World.Current.Graveyard.Add(this);
    }

    /// <summary>Once, when the entity is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, at the beginning of the first step in which this component is running.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and tweens: the place for animation and simulation.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>Only for a component that has been created.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnPaused(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnResized() { }

    /// <summary>On a fresh copy, before its creation: drop private state that must not be shared with the original.</summary>
    protected internal virtual void OnCopied() { }

    /// <summary>Brings this component in line with its entity, creating it if the time has come.</summary>
    internal void FollowEntity()
    {
        if (!created && Entity.IsActiveInScene && !Entity.IsDoomed)
        {
            created = true;
            IsRunning = enabled;
            Call(Hook.Create);
            // The creation hook may have switched this component off, which has run the disable hook.
            if (IsRunning)
                Wake();
        }
        else if (created)
        {
            FollowState();
        }
    }

    internal bool TryStart()
    {
        if (HasStarted || !IsRunning || doomed || Entity.IsDoomed)
            return false;
        HasStarted = true;
        Call(Hook.Start);
        return true;
    }

    internal void SwitchOff()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Call(Hook.Disabled);
    }

    internal void Die()
    {
        if (!IsAlive)
            return;
        SwitchOff();
        if (created)
            Call(Hook.Destroyed);
        IsAlive = false;
    }

    internal Component CopyFor(Entity entity)
    {
        var copy = (Component)MemberwiseClone();
        copy.Entity = entity;
        copy.created = copy.doomed = copy.IsRunning = copy.HasStarted = false;
        return copy;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault($"The {hook} hook of {this} failed.", fault);
        }
    }

    public override string ToString() => $"{GetType().Name} on {Entity?.Path}";

    private void FollowState()
    {
        if (!enabled || !IsAlive || !Entity.IsActiveInScene)
            SwitchOff();
        else if (!IsRunning)
            Wake();
    }

    private void Wake()
    {
        IsRunning = true;
        if (!HasStarted)
            World.Current.Hooks.StartSoon(this);
        Call(Hook.Enabled);
    }
}
