/*
 * Turns drags into travel between neighbouring nodes, which hold the links and the occupancy.
 * EnableMovement must seat the piece first, since drags and releases move nothing without canMove
 * and a current node. A press stores a zero point, held frames turn the drag into small steps,
 * ChooseLink picks a link near the current node, and Travel follows it until the next node takes
 * over. On release SnapTo glides to an end of the link, while isFinalizingMove bars dragging.
 */
namespace Boxwick.Game.Core.Interactables.Rails;

/// <summary>A piece that is dragged along the level links of a rail maze. It reports each arrival at its finish node.</summary>
public class RailSlideInteractable : InteractableBase
{
    private const float MostPixelsPerFrame = 20;
    private const float LongestStep = 0.1f;
    /// <summary>
    /// A share of the link's length: on a link 2 long, the next node takes over once the piece is
    /// less than 0.4 from its resting point.
    /// </summary>
    private const float ArrivesWithin = 0.2f;

    /// <summary>In world units a second.</summary>
    public required float SnapSpeed;

    /// <summary>The layers of a surface under the middle of the screen, on which the drag is measured.</summary>
    public required Layers RayCastLayerMask;
    public RailNode? finishNode;
    public RailNode? currentRailNode;

    private RailNode.ConnectedRailNodeSettings? targetNodeSettings;
    private RailDirection currentMoveDirection;
    private bool lookForNextTargetNode;
    private bool canMove;
    private bool isFinalizingMove;
    private Vector3 raycastZeroPosition;

    public static RailDirection GetDirectionFromMoveDelta(Vector3 moveDelta) => RailDirection.Of(moveDelta) with { Y = 0 };

    public void EnableMovement(RailNode startNode, RailNode? finishNode)
    {
        this.finishNode = finishNode;
        // Set before Enabled, because OnStart copies canMove into Enabled and would otherwise
        // switch the piece off again.
        canMove = true;
        this.SetHittable(true);
        Enabled = true;
        SetCurrentNode(startNode, true);
    }

    public void DisableMovement() => canMove = false;

    public void SetCurrentNode(RailNode node, bool moveToNode)
    {
        // Vacated first, so that seating the piece on the node it already holds does not leave
        // that node empty.
        currentRailNode?.RemoveOccupant();
        currentRailNode = node;
        node.SetOccupant(this);
        lookForNextTargetNode = true;
        if (moveToNode)
            Run(SnapTo(node));
        if (node == finishNode)
            CompleteInteractable(true, this);
    }

    public float GetDistanceToNextNode() =>
        targetNodeSettings is { } link ? Vector3.Distance(Entity.Position, link.railNode.RestingPoint) : float.PositiveInfinity;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (canMove && SurfaceAt(Vector2.Zero) is { } point)
            raycastZeroPosition = point;
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        if (!canMove || currentRailNode is null)
            return;
        if (targetNodeSettings is { } link && GetDistanceToNextNode() < link.distanceToNode / 2)
        {
            Run(SnapTo(link.railNode));
            return;
        }
        Run(SnapTo(currentRailNode));
        targetNodeSettings = null;
        // With the target gone the direction must go too, or the next drag the same way would skip
        // ChooseLink and find no link to travel.
        currentMoveDirection = default;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Enabled = canMove;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!canMove || isFinalizingMove || !IsInteracting || currentRailNode is not { } node || InputProcessor.IfPresent is not { } input)
            return;
        var drag = Vector2.Clamp(input.GetDeltaPosition(), new Vector2(-MostPixelsPerFrame), new Vector2(MostPixelsPerFrame));
        if (SurfaceAt(drag) is not { } point)
            return;
        var moveDelta = Maths.Towards(Vector3.Zero, point - raycastZeroPosition, LongestStep);
        var direction = GetDirectionFromMoveDelta(moveDelta);
        if (!node.OccupantCanMoveInDirection(direction))
            return;
        if (lookForNextTargetNode || direction != currentMoveDirection)
            ChooseLink(node, direction);
        // After an arrival the old target is occupied by this very piece, so it waits here until
        // ChooseLink finds the next link.
        if (targetNodeSettings is { railNode.currentOccupant: null } link)
            Travel(node, link, moveDelta);
    }

    private Vector3? SurfaceAt(Vector2 fromScreenCentre) =>
        Camera.Main is { } camera ? Rays.Nearest(camera.RayThrough(Screen.Size / 2 + fromScreenCentre), RayCastLayerMask)?.Point : null;

    /// <summary>
    /// Out on a link this changes nothing, so a backward drag keeps the old link and its axis, and
    /// Travel carries the piece back along it.
    /// </summary>
    private void ChooseLink(RailNode node, RailDirection direction)
    {
        if (!node.OccupantCanChangeDirection() || !node.TryGetNodeInDirection(direction, out var link))
            return;
        currentMoveDirection = direction;
        targetNodeSettings = link;
        lookForNextTargetNode = false;
    }

    private void Travel(RailNode node, RailNode.ConnectedRailNodeSettings link, Vector3 moveDelta)
    {
        var (moved, line, way) = (Entity.Position + moveDelta, node.RestingPoint, currentMoveDirection);
        // Only the link's own axis takes the step: for a way of (1, 0, 0), Y and Z stay those of
        // the node's resting point.
        Entity.Position = new Vector3(way.X != 0 ? moved.X : line.X, way.Y != 0 ? moved.Y : line.Y, way.Z != 0 ? moved.Z : line.Z);
        if (GetDistanceToNextNode() < ArrivesWithin * link.distanceToNode)
            SetCurrentNode(link.railNode, false);
    }

    private IEnumerable<Wait> SnapTo(RailNode node)
    {
        isFinalizingMove = true;
        var (began, from) = (Clock.Time, Entity.Position);
        var length = Vector3.Distance(from, node.Entity.Position);
        // A zero length skips the loop and its division; 2 units at a speed of 4 take half a
        // second.
        for (var fraction = 0f; fraction < 1 && length > 0;)
        {
            fraction = (Clock.Time - began) * SnapSpeed / length;
            Entity.Position = Maths.Blend(from, node.RestingPoint, fraction);
            yield return Wait.EndOfFrame;
        }
        if (node != currentRailNode)
            SetCurrentNode(node, false);
        isFinalizingMove = false;
    }
}
