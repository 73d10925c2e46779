namespace Boxwick.Engine.Scenes;

/// <summary>A scene's name and the code that builds it. No hook runs until <paramref name="Build"/> has returned.</summary>
public sealed record SceneDefinition(string Name, Action Build, int BuildIndex = SceneDefinition.NoIndex)
{
    public const int NoIndex = -1;

    /// <summary>
    /// Work that needs no world, such as reading the scene's sheets, begun on a worker thread when the scene is asked for, so
    /// that it goes on while the loader waits. <see cref="Build"/> must not count on it having finished.
    /// </summary>
    public Action? Prepare { get; init; }
}
