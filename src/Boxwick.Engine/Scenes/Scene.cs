namespace Boxwick.Engine.Scenes;

/// <summary>One loaded copy of a scene.</summary>
public sealed class Scene
{
    private readonly int firstFrame;

    internal Scene(string name, int buildIndex, int firstFrame)
    {
        Name = name;
        BuildIndex = buildIndex;
        this.firstFrame = firstFrame;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    /// <summary>False while it is being built, and once it is being unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Entity> Roots => RootList;

    /// <summary>Seconds since it was loaded.</summary>
    public float Age => (Clock.Frame - firstFrame) * Clock.Delta;

    internal List<Entity> RootList { get; } = [];

    public override string ToString() => Name;
}
