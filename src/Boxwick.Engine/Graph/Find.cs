namespace Boxwick.Engine.Graph;

/// <summary>Searches all loaded and surviving scenes in scene order. Disabled components count. Too slow for every frame.</summary>
public static class Find
{
    public static T? First<T>(bool includeInactive = false) where T : class => Components<T>(includeInactive).FirstOrDefault();

    /// <remarks>
    /// Walked by hand, as <see cref="Entities"/> would leave enumerators behind for every entity, tens of kilobytes in a level: the hint
    /// bar searches the scene whenever a hint comes up, while the game plays.
    /// </remarks>
    public static List<T> All<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        var loaded = Stage.Loaded;
        for (var i = 0; i < loaded.Count; i++)
            AddFrom(loaded[i].Roots);
        AddFrom(World.Current.Scenes.Survivors.Roots);
        return found;

        void AddFrom(IReadOnlyList<Entity> entities)
        {
            for (var i = 0; i < entities.Count; i++)
            {
                if (includeInactive || entities[i].Active)
                    AddBelow(entities[i]);
            }
        }

        void AddBelow(Entity entity)
        {
            var components = entity.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T component)
                    found.Add(component);
            }
            AddFrom(entity.Children);
        }
    }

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
