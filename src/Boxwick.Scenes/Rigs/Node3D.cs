namespace Boxwick.Scenes.Rigs;

/// <summary>One camera node of a 3D level while it is being built. Without a <see cref="Target"/> only code flies to it.</summary>
public sealed class Node3D
{
    private const float FlightSpeed = 1.7f;

    private readonly Rig3D rig;
    private ZoomInteractable? zoom;
    private HitBox? box;

    internal Node3D(Rig3D rig, Entity entity, float distance, float pitch)
    {
        this.rig = rig;
        entity.NewChild("Pivot");
        entity.Layer = CameraRaycast.NavigationLayer;
        Component = entity.Add(new CameraNode { Offset = distance, RestPitch = pitch, speedFactor = FlightSpeed });
        Look(sideways: 10, upAndDown: 6);
    }

    public CameraNode Component { get; }

    public Entity Entity => Component.Entity;

    /// <summary>The zoom target's interactable; disable it, or deactivate the entity, to close the way here.</summary>
    public ZoomInteractable Zoom => zoom ?? throw new InvalidOperationException($"{Entity.Name} has no zoom target.");

    public HitBox Box => box ?? throw new InvalidOperationException($"{Entity.Name} has no zoom target.");

    public static implicit operator CameraNode(Node3D node) => node.Component;

    /// <summary>
    /// Makes a tap on a box round the pivot fly here, from up to 60 degrees to either side. Only other targets hide it, so a node's
    /// box should enclose those of the nodes inside it. <paramref name="shift"/> is in world units and directions.
    /// </summary>
    public Node3D Target(float width, float height, float depth = 0.1f, Vector3 shift = default)
    {
        box ??= Entity.Add(new HitBox());
        (box.Size, box.Centre) = (new Vector3(depth, height, width), Entity.ToLocal(Entity.Position + shift));
        zoom ??= Entity.Add(new ZoomInteractable { Id = $"zoom-{Entity.Name}", myNode = Component });
        return this;
    }

    /// <summary>
    /// For something on a table or a lid: the target can be tapped from every side, by any camera that looks a little down, and the
    /// way back to the overview leads to the side from which it was tapped.
    /// </summary>
    public Node3D FromAnySide()
    {
        (Component.ShouldOverrideTransitionVector, Component.OverrideTransitionVector) = (true, Vector3.UnitY * 100);
        Component.ReturnsWhereEntered = true;
        return this;
    }

    /// <summary>Moves a node made elsewhere onto what it is to look at: its pivot, in the world, and the camera's distance from it.</summary>
    public Node3D MoveTo(Vector3 pivot, float distance)
    {
        (Entity.Position, Component.Offset) = (pivot, distance);
        return this;
    }

    /// <summary>The same, onto a point in a thing's own space; the distance is in its units, as the thing may be scaled.</summary>
    public Node3D MoveTo(Entity thing, Vector3 at, float distance) =>
        MoveTo(thing.ToWorld(at), distance * Vector3.Distance(thing.ToWorld(at), thing.ToWorld(at + Vector3.UnitX)));

    /// <summary>How many degrees the player may look to each side, and up and down. 180 sideways is all the way round.</summary>
    public Node3D Look(float sideways, float upAndDown)
    {
        Component.MinimumRotation = new Vector2(Component.RestPitch - upAndDown, -sideways);
        Component.MaximumRotation = new Vector2(Component.RestPitch + upAndDown, sideways);
        return this;
    }

    /// <summary>Dragging slides the camera by up to so many units each way, instead of turning it.</summary>
    public Node3D Pan(float sideways, float upAndDown)
    {
        Component.MyCameraMode = E_CameraMode.Pan;
        Component.MaximumDisplacement = new Vector2(sideways, upAndDown);
        Component.MinimumDisplacement = -Component.MaximumDisplacement;
        return this;
    }

    /// <summary>The way back leads there, and not to the overview.</summary>
    public Node3D BackTo(Node3D parent)
    {
        Component.previousNode = parent;
        return this;
    }

    /// <summary>For a thing away from the machine: stepping back, the overview turns to the side on which the camera stands here.</summary>
    public Node3D ReturnsToItsSide()
    {
        Component.ReturnsToItsSide = true;
        return this;
    }

    /// <summary>From here no zoom target can be tapped; the only way on is back.</summary>
    public Node3D CloseUp()
    {
        Component.IsZoomedNode = true;
        return this;
    }

    /// <summary>The first node marked so is the top node; the way back from the others leads to it.</summary>
    public Node3D OnTop()
    {
        Component.IsTopNode = true;
        rig.CameraManager.baseTopNode ??= Component;
        return this;
    }
}
