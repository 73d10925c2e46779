namespace Boxwick.Engine.Scenes;

/// <summary>A scene's name and the code that builds it. No hook runs until <paramref name="Build"/> has returned.</summary>
public sealed record SceneDefinition(string Name, Action Build, int BuildIndex = SceneDefinition.NoIndex)
{
    public const int NoIndex = -1;
}
