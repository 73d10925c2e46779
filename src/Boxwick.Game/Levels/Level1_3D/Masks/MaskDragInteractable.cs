namespace Boxwick.Game.Levels.Level1_3D.Masks;

/// <summary>A mask that is led along rails and let go on a slot, which it reports. Its right axis points into the panel.</summary>
public sealed class MaskDragInteractable : DragInteractable
{
    /// <summary>Masks at rest lie on it too, and so hide the rail under them from the one that is held.</summary>
    public const int RailLayer = 14;

    /// <summary>The slots are the children of one entity, and numbered by their order.</summary>
    public const int SlotLayer = 15;

    /// <summary>The world plane that the masks move in.</summary>
    public const float RailZ = -0.5338241f;

    private const int HeldLayer = 0;
    private const float GlideRate = 12;

    // Shorter than a mask, so that one cannot be carried over another.
    private const float LongestStep = 0.025f;

    /// <summary>The slot where it belongs.</summary>
    public required int targetIndex;

    /// <summary>The slot where it was last let go.</summary>
    public int currentIndex;
    public bool isCorrect;

    private Vector3 targetPosition;
    private MaskRailBehaviour? currentRail;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        Entity.Layer = HeldLayer;
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        Entity.Layer = RailLayer;
        isCorrect = false;
        if (Rays.Nearest(new Ray(Entity.Position - Entity.Right, Entity.Right), Layers.Only(SlotLayer))?.Entity is not { } slot)
            return;
        targetPosition = slot.Position.WithZ(RailZ);
        currentIndex = slot.SiblingIndex;
        isCorrect = currentIndex == targetIndex;
        CompleteInteractable(false, this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        targetPosition = Entity.Position;
    }

    protected override void Advance()
    {
        if (IsInteracting && !FollowRail())
            return;
        Entity.Position = Maths.Blend(Entity.Position, targetPosition, GlideRate * Clock.Delta);
    }

    /// <summary>False while the pointer is over another mask, or over a rail that does not join this mask's.</summary>
    private bool FollowRail()
    {
        if (Camera.Main is not { } camera || Rays.Nearest(camera.RayThrough(PointerPosition), Layers.Only(RailLayer)) is not { } hit)
            return true;
        if (hit.Entity.Get<MaskRailBehaviour>() is not { } rail || !CanEnter(rail))
            return false;
        currentRail = rail;
        var middle = hit.Shape.WorldBounds.Centre;
        var candidate = rail.centreRail ? new Vector3(hit.Point.X, middle.Y, RailZ) : new Vector3(middle.X, hit.Point.Y, RailZ);
        if (Vector3.Distance(candidate, targetPosition) < LongestStep)
            targetPosition = candidate;
        return true;
    }

    private bool CanEnter(MaskRailBehaviour rail) => currentRail is null || rail == currentRail || currentRail.neighbours.Contains(rail);
}
