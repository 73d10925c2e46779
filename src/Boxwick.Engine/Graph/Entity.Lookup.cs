namespace Boxwick.Engine.Graph;

// Adding components, and finding components and children. Disabled components are always found.
public sealed partial class Entity
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. In a running scene its creation hook runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Entity is not null)
            throw new InvalidOperationException($"{component} cannot also be added to {Path}.");
        component.Entity = this;
        components.Add(component);
        component.FollowEntity();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest one on this entity or above it.</summary>
    public T? InParents<T>() where T : class => Get<T>() ?? Parent?.InParents<T>();

    /// <summary>The first one on this entity or below it, depth first.</summary>
    public T? InChildren<T>(bool includeInactive = false) where T : class => Below<T>(includeInactive).FirstOrDefault();

    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class => [.. Below<T>(includeInactive)];

    /// <summary>The descendant reached by child names joined with slashes, active or not.</summary>
    public Entity? FindChild(string path) =>
        path.Split('/').Aggregate((Entity?)this, (entity, name) => entity?.children.Find(child => child.Name == name));

    /// <summary>This entity and its descendants in scene order; switched-off children are left out unless asked for.</summary>
    public IEnumerable<Entity> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Entity>([this]);
        while (pending.TryPop(out var entity))
        {
            yield return entity;
            for (var i = entity.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || entity.children[i].active)
                    pending.Push(entity.children[i]);
            }
        }
    }

    internal void Detach(Component component) => components.Remove(component);

    private IEnumerable<T> Below<T>(bool includeInactive) => Subtree(includeInactive).SelectMany(entity => entity.components).OfType<T>();
}
