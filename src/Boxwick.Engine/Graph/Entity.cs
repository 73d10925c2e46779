namespace Boxwick.Engine.Graph;

/// <summary>An object of a scene: a name, a pose, components and children. This file holds its place in the tree and its life.</summary>
public sealed partial class Entity : IAlive
{
    private readonly List<Entity> children = [];
    private bool active = true;

    /// <summary>A root of the scene that is being built, or else of the active scene.</summary>
    public Entity(string name) : this(name, null) { }

    private Entity(string name, Entity? parent)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        Scene = parent?.Scene ?? World.Current.Scenes.Receiving;
        Siblings.Add(this);
        IsActiveInScene = MayBeActive;
    }

    public string Name { get; set; }

    /// <summary>0 to 31; rays and cameras choose by it. A new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Scene Scene { get; private set; }

    public Entity? Parent { get; private set; }

    public IReadOnlyList<Entity> Children => children;

    public bool IsAlive { get; private set; } = true;

    /// <summary>This entity's own switch. The enable and disable hooks of its subtree run inside the setter.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            FollowParent([this]);
        }
    }

    /// <summary>Active, under active parents, in a scene that has finished loading.</summary>
    public bool IsActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsDoomed { get => field || Parent is { IsDoomed: true }; private set; }

    private List<Entity> Siblings => Parent?.children ?? Scene.RootList;

    private bool MayBeActive => active && IsAlive && (Parent?.IsActiveInScene ?? Scene.IsLoaded);

    public Entity NewChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Moves this entity to the end of another's children, or to the roots of its scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && (!parent.IsAlive || parent.IsInside(this)))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        MoveTo(parent, parent?.Scene ?? Scene);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }
        FollowParent([this]);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsInside(Entity ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>Makes this a root that outlives its scene.</summary>
    public void SurviveSceneChanges()
    {
        SetParent(null);
        MoveTo(null, World.Current.Scenes.Survivors);
    }

    /// <summary>Destroys this entity and its subtree at the end of this step, or of a later one.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        IsDoomed |= afterSeconds <= 0;
        World.Current.Graveyard.Add(this, afterSeconds);
    }

    /// <summary>
    /// A copy of this subtree under <paramref name="parent"/>, or as a root, with the same local pose.
    /// References within the subtree lead to the copies; creation hooks run at once.
    /// </summary>
    public Entity Copy(Entity? parent = null)
    {
        var copies = new Dictionary<object, object>();
        var copy = CopyInto(parent, copies);
        CopyRewiring.Apply(copies);
        FollowParent([copy]);
        return copy;
    }

    public override string ToString() => Path;

    /// <summary>Recomputes what is active below <paramref name="roots"/>, then runs the hooks that follow from it.</summary>
    internal static void FollowParent(ReadOnlySpan<Entity> roots)
    {
        var changed = new List<Component>();
        foreach (var root in roots)
            root.UpdateActivity(changed);
        foreach (var component in changed.OrderBy(component => component.Rank))
            component.FollowEntity();
    }

    internal static void DestroyNow(ReadOnlySpan<Entity> roots)
    {
        var entities = roots.ToArray().Where(root => root.IsAlive).SelectMany(root => root.Subtree(includeInactive: true)).ToList();
        var dying = entities.SelectMany(entity => entity.components).ToList();
        entities.ForEach(entity => (entity.IsActiveInScene, entity.IsDoomed) = (false, true));
        dying.ForEach(component => component.SwitchOff());
        dying.ForEach(component => component.Die());
        entities.ForEach(entity => entity.IsAlive = false);
        foreach (var root in roots)
            root.Siblings.Remove(root);
    }

    private void UpdateActivity(List<Component> changed)
    {
        if (IsActiveInScene == MayBeActive)
            return;
        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene)
            Deactivations++;
        changed.AddRange(components);
        foreach (var child in children)
            child.UpdateActivity(changed);
    }

    /// <summary>Counts how often this entity has gone inactive, so that a routine can tell it was interrupted.</summary>
    internal int Deactivations { get; private set; }

    private void MoveTo(Entity? parent, Scene scene)
    {
        Siblings.Remove(this);
        Parent = parent;
        foreach (var entity in Subtree(includeInactive: true))
            entity.Scene = scene;
        Siblings.Add(this);
        InvalidatePose();
    }

    private Entity CopyInto(Entity? parent, Dictionary<object, object> copies)
    {
        var originals = children.ToArray();
        var copy = new Entity(Name, parent)
        {
            active = active,
            IsActiveInScene = false,
            Layer = Layer,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        copies[this] = copy;
        foreach (var component in components)
        {
            copy.components.Add(component.CopyFor(copy));
            copies[component] = copy.components[^1];
        }
        foreach (var child in originals)
            child.CopyInto(copy, copies);
        return copy;
    }
}
