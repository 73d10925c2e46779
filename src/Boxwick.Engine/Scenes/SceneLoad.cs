namespace Boxwick.Engine.Scenes;

/// <summary>A request for a scene. It is done once the scene's start hooks have run, or when it has failed or been abandoned.</summary>
public sealed class SceneLoad : Operation
{
    /// <summary>Where <see cref="Progress"/> stands while the scene is ready but held back.</summary>
    public const float Ready = 0.9f;

    private readonly int requestFrame = Clock.Frame;
    private readonly int steps;
    private bool done;

    internal SceneLoad(string name, SceneDefinition? definition, bool additive, int steps)
    {
        Name = name;
        Definition = definition;
        Additive = additive;
        this.steps = steps;
    }

    /// <summary>Raised when the scene has started; never for a load that failed or was abandoned.</summary>
    public event Action? Completed;

    public string Name { get; }

    /// <summary>Clear it, up to a frame after the request, to hold the scene back for as long as you like.</summary>
    public bool AllowActivation { get; set; } = true;

    public override bool IsDone => done;

    /// <summary>The scene is unknown, or building it threw.</summary>
    public bool Failed { get; internal set; }

    /// <summary>The scene, once it is there.</summary>
    public Scene? Scene { get; internal set; }

    public float Progress => done ? 1 : IsReady ? Ready : Ready * (Clock.Frame - requestFrame) / steps;

    internal SceneDefinition? Definition { get; }

    internal bool Additive { get; }

    internal bool IsReady => Clock.Frame - requestFrame >= steps;

    public void Abandon() => done = true;

    internal void Finish()
    {
        done = true;
        if (!Failed && Completed is not null)
            Log.Guard(Completed);
    }
}
