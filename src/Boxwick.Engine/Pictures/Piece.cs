namespace Boxwick.Engine.Pictures;

/// <summary>A group of a <see cref="Sheet"/> built into a scene: an entity at its pivot, with a child for each named part.</summary>
public sealed class Piece
{
    private readonly SheetGroup group;
    private Vector2 artOffset;
    private Vector2 artStretch = Vector2.One;
    private HitBox? hitBox;

    internal Piece(SheetGroup group, Entity parent, Vector3 position)
    {
        this.group = group;
        Entity = parent.NewChild(group.Name, position);
        Entity.Active = !group.Hidden;
        if (group.Own is { } sprite)
            Entity.Add(new SpriteVisual { Sprite = sprite, Alternatives = Frames });
        Parts = [.. group.Parts.Select(part => new Piece(part, Entity, group.OffsetOf(part)) { Owner = this })];
    }

    public Entity Entity { get; }

    /// <summary>Its own picture, which leaves out its parts.</summary>
    public SpriteVisual Visual =>
        Entity.Get<SpriteVisual>() ?? throw group.Fault($"paints nothing in '{group.Name}' outside its named parts");

    /// <summary>In drawing order, like the entity's children.</summary>
    public IReadOnlyList<Piece> Parts { get; }

    /// <summary>The children of a group of class "frames", which share its pivot.</summary>
    public Sprite[] Frames => [.. group.Frames.Select(frame => frame.Whole)];

    /// <summary>In the entity's space: its hit guide if it has one, else the box round all it shows.</summary>
    public Bounds Area => group.Area.Transformed(ArtToLocal);

    public Vector2 Size => Area.Size.XY();

    private Piece? Owner { get; init; }

    private Matrix4x4 ArtToLocal => Matrix4x4.CreateScale(artStretch.WithZ(1)) * Matrix4x4.CreateTranslation(artOffset.WithZ(0));

    /// <summary>A part at any depth. Write "outer/inner" where a name occurs twice.</summary>
    public Piece this[string path] => group.Find(path) is { } found && Subtree().FirstOrDefault(piece => piece.group == found) is { } part
        ? part
        : throw group.Missing(path);

    public static implicit operator Entity(Piece piece) => piece.Entity;

    public T Add<T>(T component) where T : Component => Entity.Add(component);

    /// <summary>Adds a flip-book that plays its <see cref="Frames"/> on its own picture.</summary>
    public FlipBook AddFlipBook(float framesPerSecond = 12, bool loops = false)
    {
        var visual = Visual;
        return Add(FlipBook.Of(Frames, frame => visual.Sprite = frame, visual, framesPerSecond, loops));
    }

    /// <summary>The parts at any depth whose names begin so, in drawing order.</summary>
    public Piece[] All(string prefix) =>
        Subtree().Skip(1).Where(piece => piece.group.Name.StartsWith(prefix, StringComparison.Ordinal)).ToArray() is { Length: > 0 } found
            ? found
            : throw group.Missing($"{prefix}…");

    /// <summary>Its collider, made on the first call: a flat box over <see cref="Area"/>, so what is drawn in front is hit first.</summary>
    public HitBox Hit() => hitBox ??= Add(HitBox.Of(Area));

    public Piece Hidden()
    {
        Entity.Active = false;
        return this;
    }

    /// <summary>Sets the sorting order of everything in it.</summary>
    public Piece Sorted(int order) => Each(visual => visual.SortingOrder = order);

    /// <summary>Shows everything in it only inside, or only outside, the stencils of a channel.</summary>
    public Piece Masked(Masking masking, int channel = 0) => Each(visual => (visual.Masking, visual.MaskChannel) = (masking, channel));

    /// <summary>Turns its picture into a mask, which is not seen itself. Draw it hidden, so that previews leave it out too.</summary>
    public SpriteStencil AsStencil(int channel = 0)
    {
        Visual.Enabled = false;
        Entity.Active = true;
        return Add(new SpriteStencil { Sprite = Visual.Sprite, MaskChannel = channel, Offset = artOffset, Stretch = artStretch });
    }

    /// <summary>
    /// For code that sets its local position: it gets a new parent, placed so that it stands as drawn when it is at
    /// <paramref name="localPosition"/>. The new parent takes its place among its siblings.
    /// </summary>
    public Piece DrawnAt(Vector3 localPosition)
    {
        var holder = Entity.Parent!.NewChild($"{Entity.Name}-holder", Entity.LocalPosition - localPosition);
        holder.SiblingIndex = Entity.SiblingIndex;
        Entity.SetParent(holder, keepWorldPose: false);
        Entity.LocalPosition = localPosition;
        return this;
    }

    public Piece DrawnAt(float x, float y) => DrawnAt(new Vector3(x, y, 0));

    /// <summary>Like <see cref="DrawnAt(float, float)"/> where its parent must stay its parent: the parent's pivot moves instead.</summary>
    public Piece DrawnAtInParent(float x, float y)
    {
        var owner = Owner ?? throw new InvalidOperationException($"{Entity} was placed on its own.");
        var shift = Entity.LocalPosition.XY() - new Vector2(x, y);
        owner.Entity.LocalPosition += owner.Entity.LocalRotation.Turn(shift.WithZ(0) * owner.Entity.LocalScale);
        owner.MoveArt(Vector2.One, -shift);
        Entity.LocalPosition = Entity.LocalPosition with { X = x, Y = y };
        return this;
    }

    /// <summary>For code that sets its local scale, negative or not: it takes that scale, and looks as drawn at it.</summary>
    public Piece DrawnAtScale(float x, float y)
    {
        MoveArt(Entity.LocalScale.XY() / new Vector2(x, y), Vector2.Zero);
        Entity.LocalScale = Entity.LocalScale with { X = x, Y = y };
        return this;
    }

    /// <summary>Stretches, then shifts, all that the entity holds.</summary>
    private void MoveArt(Vector2 stretch, Vector2 shift)
    {
        (artStretch, artOffset) = (artStretch * stretch, artOffset * stretch + shift);
        foreach (var visual in Entity.GetAll<SpriteCard>())
            (visual.Stretch, visual.Offset) = (artStretch, artOffset);
        if (hitBox is not null)
            (hitBox.Centre, hitBox.Size) = (Area.Centre, Area.Size);
        foreach (var child in Entity.Children)
        {
            child.LocalPosition = child.LocalPosition * stretch.WithZ(1) + shift.WithZ(0);
            child.LocalScale *= stretch.WithZ(1);
        }
    }

    private Piece Each(Action<Visual> change)
    {
        Entity.AllInChildren<Visual>(includeInactive: true).ForEach(change);
        return this;
    }

    private IEnumerable<Piece> Subtree() => Parts.SelectMany(part => part.Subtree()).Prepend(this);
}
