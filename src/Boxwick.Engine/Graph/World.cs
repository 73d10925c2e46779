namespace Boxwick.Engine.Graph;

/// <summary>One running game. It advances in fixed steps and gets all it knows of the outside from its <see cref="WorldSetup"/>.</summary>
public sealed class World
{
    [ThreadStatic]
    private static World? current;
    private static int serviceKinds;

    private readonly WorldSetup setup;
    private readonly List<Service> servicesInOrder = [];
    private Service?[] services = [];
    private LogLine? unreportedFault;

    /// <summary>Makes an empty world, which becomes the current one. Ask <see cref="Stage"/> for its first scene.</summary>
    public World(WorldSetup setup)
    {
        this.setup = setup;
        Random = new Random(setup.Seed);
        Scenes = new SceneDirector(setup.Scenes);
        current = this;
    }

    /// <summary>The world that this thread made or stepped last.</summary>
    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    /// <summary>The player's data, once everything handed to the <see cref="DiskWorker"/> has been done.</summary>
    public IDisk Disk
    {
        get
        {
            Get<DiskWorker>().Finish();
            return setup.Disk;
        }
    }

    public IDevice Device => setup.Device;

    internal Action? ForcedCrash => setup.ForcedCrash;

    /// <summary>Where the window or a scripted player puts input.</summary>
    public InputQueue Input { get; } = new();

    public bool HasQuit { get; private set; }

    internal int Frame { get; private set; }

    /// <summary>How many steps have ended with a picture.</summary>
    internal int Pictures { get; private set; }

    internal IDisk BusyDisk => setup.Disk;

    internal Random Random { get; }

    internal SceneDirector Scenes { get; }

    internal HookSchedule Hooks { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal Graveyard Graveyard { get; } = new();

    private bool QuitRequested { get; set; }

    public void MakeCurrent() => current = this;

    public T Get<T>() where T : Service, new()
    {
        var slot = Kind<T>.Slot;
        if (slot >= services.Length)
            Array.Resize(ref services, slot + 16);
        if (services[slot] is T existing)
            return existing;
        var service = new T();
        services[slot] = service;
        servicesInOrder.Add(service);
        return service;
    }

    /// <summary>Advances the game by <see cref="Clock.Delta"/>, calling <paramref name="draw"/> at the moment meant to be seen.</summary>
    public void Step(Action? draw = null)
    {
        if (HasQuit)
            return;
        current = this;
        Frame++;
        Input.Deliver();
        Screen.AnnounceResize();
        ForEachService(static service => service.BeginStep());
        Scenes.Advance();
        Hooks.RunStarts();
        Scenes.AnnounceFinishedLoads();
        Hooks.Run(Hook.FixedStep);
        Hooks.Run(Hook.Frame);
        Routines.Resume(endOfFrame: false);
        ForEachService(static service => service.Animate());
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.AfterFrame);
        if (draw is not null)
        {
            Pictures++;
            draw();
        }
        Routines.Resume(endOfFrame: true);
        if (Graveyard.Bury())
            Hooks.ForgetDestroyed();
        ForEachService(static service => service.EndStep());
        if (QuitRequested)
            Quit();
        ThrowIfFaulted();
    }

    /// <summary>Quits once this step is over. This is the way out for game code.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs the quit hooks, once. The world does not step again.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        current = this;
        HasQuit = true;
        Broadcast(static component => component.OnQuit());
        ForEachService(static service => service.Quit());
        ThrowIfFaulted();
    }

    /// <summary>Tells every component on an active entity about something that happened to the application.</summary>
    internal static void Broadcast(Action<Component> hook)
    {
        foreach (var component in Find.All<Component>().OrderBy(component => component.Rank))
            Log.Guard(hook, component);
    }

    internal void Record(LogLine line)
    {
        setup.Log?.Invoke(line);
        if (line.Level == LogLevel.Fault && setup.FaultsAreFatal)
            unreportedFault ??= line;
    }

    private void ThrowIfFaulted()
    {
        if (unreportedFault is not { } fault)
            return;
        unreportedFault = null;
        throw new GameFaultException(fault);
    }

    private void ForEachService(Action<Service> phase)
    {
        for (var i = 0; i < servicesInOrder.Count; i++)
            Log.Guard(phase, servicesInOrder[i]);
    }

    private static class Kind<T>
    {
        public static readonly int Slot = Interlocked.Increment(ref serviceKinds);
    }
}
