namespace Boxwick.Engine.Scenes;

/// <summary>Loads and unloads the current world's scenes. Scenes come and go only at the beginning of a step.</summary>
public static class Stage
{
    // Long enough for the caller to hold a load back a frame after asking for it.
    private const int BackgroundSteps = 3;

    /// <summary>Every scene that can be loaded.</summary>
    public static IReadOnlyList<SceneDefinition> Known => Director.Known;

    /// <summary>In the order they were loaded.</summary>
    public static IReadOnlyList<Scene> Loaded => Director.Loaded;

    /// <summary>The scene that new entities go to: the one being built, or else the active one.</summary>
    public static Scene Receiving => Director.Receiving;

    /// <summary>The scene that takes new root entities. An additive load leaves it alone.</summary>
    public static Scene Active
    {
        get => Director.Active;
        set => Director.Active = value.IsLoaded ? value : throw new InvalidOperationException($"{value} is not loaded.");
    }

    private static SceneDirector Director => World.Current.Scenes;

    public static SceneDefinition? Definition(string name) => Known.FirstOrDefault(scene => scene.Name == name);

    public static SceneDefinition? Definition(int buildIndex) =>
        buildIndex < 0 ? null : Known.FirstOrDefault(scene => scene.BuildIndex == buildIndex);

    public static Scene? LoadedScene(string name) => Loaded.FirstOrDefault(scene => scene.Name == name);

    /// <summary>Replaces all loaded scenes in the next step.</summary>
    public static SceneLoad Load(string name) => Director.Request(new SceneLoad(name, Definition(name), additive: false, steps: 1));

    public static SceneLoad Load(int buildIndex) => Load(NameOf(buildIndex));

    /// <summary>Loads over the next few steps, instead of the loaded scenes or beside them.</summary>
    public static SceneLoad LoadInBackground(string name, bool additive = false) =>
        Director.Request(new SceneLoad(name, Definition(name), additive, BackgroundSteps));

    public static SceneLoad LoadInBackground(int buildIndex, bool additive = false) => LoadInBackground(NameOf(buildIndex), additive);

    /// <summary>Begins the scene's <see cref="SceneDefinition.Prepare"/> now, ahead of a load that is to come.</summary>
    public static void Prepare(string name) => SceneDirector.Prepare(Definition(name));

    /// <summary>Removes a scene in the next step. If it was the active one, another takes its place.</summary>
    public static void Unload(Scene scene) => Director.RequestUnload(scene);

    private static string NameOf(int buildIndex) => Definition(buildIndex)?.Name ?? $"number {buildIndex}";
}
