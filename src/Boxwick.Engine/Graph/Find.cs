namespace Boxwick.Engine.Graph;

/// <summary>Searches all loaded and surviving scenes in scene order. Disabled components count. Too slow for every frame.</summary>
public static class Find
{
    public static T? First<T>(bool includeInactive = false) where T : class => Components<T>(includeInactive).FirstOrDefault();

    public static List<T> All<T>(bool includeInactive = false) where T : class => [.. Components<T>(includeInactive)];

    public static Entity? Named(string name, bool includeInactive = false) =>
        Entities(includeInactive).FirstOrDefault(entity => entity.Name == name);

    public static IEnumerable<Entity> Entities(bool includeInactive = false) =>
        Stage.Loaded.Append(World.Current.Scenes.Survivors)
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.Active)
            .SelectMany(root => root.Subtree(includeInactive));

    private static IEnumerable<T> Components<T>(bool includeInactive) =>
        Entities(includeInactive).SelectMany(entity => entity.Components).OfType<T>();
}
