namespace Boxwick.Scenes.Rigs;

/// <summary>A mechanism's entity in its bay. In its space -z points at the player, and the cabinet's face is the plane z = 0.</summary>
internal sealed class Module
{
    private const float Rim = 0.012f;

    private readonly Rig3D rig;
    private readonly List<Outline> openings = [];

    public Module(Rig3D rig, Entity machine, Bay bay)
    {
        (this.rig, Bay) = (rig, bay);
        Entity = machine.NewChild(bay.Name, bay.Position);
        Entity.LocalEuler = new Vector3(0, bay.From - Side.South, 0);
    }

    public Bay Bay { get; }

    public Entity Entity { get; }

    /// <summary>The holes in the cabinet's skin, in the module's space.</summary>
    public IReadOnlyList<Outline> Openings => openings;

    /// <summary>
    /// A node that frames the whole bay, and that a tap on the bay flies to. On a face, it may look a little to the right of the bay's
    /// middle, to bring in what stands beside it clear of the bar at the screen's right edge.
    /// </summary>
    public Node3D AddNode(string name, float? distance = null, float lookRight = 0)
    {
        var framing = distance ?? MathF.Max(Bay.Height * 0.9f, Bay.Width * 0.62f) + 0.08f;
        return Bay.IsLevel
            ? rig.Node(name, Entity, framing, pitch: 32, at: new Vector3(0, 0.08f, 0)).Target(Bay.Width, 0.24f, Bay.Height).FromAnySide()
            : rig.Node(name, Entity, framing, pitch: 4, at: new Vector3(lookRight, 0, 0))
                .Target(Bay.Width, Bay.Height, shift: Entity.Rotation.Turn(new Vector3(-lookRight, 0, 0)));
    }

    /// <summary>Cuts a bare hole in the skin, which is 1 cm thick. The cabinet is hollow for 35 cm behind it.</summary>
    public void Cut(Outline hole) => openings.Add(hole);

    /// <summary>Cuts a hole and builds a lined box with a brass rim behind it. The entity returned is the middle of its back wall.</summary>
    public Entity Recess(string name, float x, float y, float width, float height, float depth, Material? lining = null)
    {
        Cut(Outline.Rectangle(width + Rim, height + Rim).At(x, y));
        var (side, shelf) = (Shape.Plane(depth, height).Turned(0, 90, 0), Shape.Plane(width, depth).Lying());
        return Entity.NewChild(name, new Model
        {
            {
                lining ?? Materials.Iron,
                Shape.Plane(width, height),
                side.At(width / 2, 0, -depth / 2).PairedX(),
                shelf.At(0, -height / 2, -depth / 2).PairedY()
            },
            { Materials.Brass, Shape.Frame(width + 2 * Rim, height + 2 * Rim, Rim + 0.001f, 0.008f).At(0, 0, -depth) },
        }, new Vector3(x, y, depth));
    }
}
