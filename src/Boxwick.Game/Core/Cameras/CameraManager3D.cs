using static Boxwick.Game.Core.Interaction.E_InteractionMode;

namespace Boxwick.Game.Core.Cameras;

/// <summary>Moves the camera through a scene's graph of nodes. This file decides where it may go; the others fly it and lean it.</summary>
public sealed partial class CameraManager3D : CameraManager
{
    /// <summary>How far from a node's heading the overview may have been left for it, and still be on its side.</summary>
    private const float SameSideDegrees = 65;

    /// <summary>Where the way back leads from a top node.</summary>
    public CameraNode? baseTopNode;

    public bool moveBackToBaseOnStart;

    /// <summary>Refuses unforced moves while a flight is running.</summary>
    public bool blockRetransitioning;

    /// <summary>Refuses unforced steps back, and keeps the camera from turning between nodes that face the same way.</summary>
    public bool IsBlockingBaseNode;

    /// <summary>Refuses every move, even a forced one.</summary>
    public bool IsBlockingTransitioning;

    /// <summary>The back arrow may be used.</summary>
    public bool CanZoomOut = true;

    /// <summary>
    /// Stepping back to the overview finds it as the player left it, wherever they tapped from on the node's side, and not squared
    /// up to the node: where they know what lies under the pointer.
    /// </summary>
    public bool StepsBackAsLeft;

    private CameraNode? lastNode;

    /// <summary>The overview's heading when the camera last left it.</summary>
    private float? leftOverviewAt;

    public delegate void NodeChanged(CameraNode? oldNode, CameraNode newNode);

    /// <summary>Raised when a move is accepted: after the old node's deselection and before the new one's selection.</summary>
    public event NodeChanged? onNodeChanged;

    /// <summary>
    /// The player asked to step back from a close-up that holds the camera until something there is done, and nothing happened: what
    /// holds it may say so.
    /// </summary>
    public event Action? onBackRefused;

    public static new CameraManager3D instance => Sole<CameraManager3D>.Required;

    public static new CameraManager3D? IfPresent => Sole<CameraManager3D>.IfPresent;

    private static E_InteractionMode? Mode => InteractionManager.IfPresent?.currentInteractionMode;

    /// <summary>Whether the camera is at rest, so that the player may look around.</summary>
    public bool CanMove() => !isTransitioning && !zoomRotating && !zoomMoving;

    /// <summary>Asks for a move. A refusal is silent and changes nothing.</summary>
    public override void SetCameraNode(CameraNode node, bool overrideCheck = false, bool twoStepped = false, bool instant = false)
    {
        if (Refuses(node, overrideCheck))
            return;

        if (currentNode is not null && currentNode == baseNode && node != baseNode)
            leftOverviewAt = SideOf(currentNode);
        currentNode?.SetSelected(false);
        if (currentNode is { Enabled: true, ReactivateCollider: true })
            currentNode.SetHittable(true);
        // Last, so that it holds when the camera re-enters its own node: that box would hide the zoom targets inside it.
        node.SetHittable(false);
        if (Mode != ZoomLocked)
            InteractionManager.IfPresent?.SetInteractionMode(NotInteracting, false);
        currentCurve = isTransitioning && node != baseNode ? CameraMovementWhileTransitioning : CameraMovement;
        if (isTransitioning)
            lastNode?.ResetRotation();

        onNodeChanged?.Invoke(currentNode, node);
        node.SetSelected(true);
        (lastNode, currentNode) = (currentNode, node);
        zoomNode = null;
        IsZooming = zoomRotating = zoomMoving = false;

        if (instant)
            JumpTo(node);
        else
            TakeOff(node, twoStepped);
    }

    /// <summary>Steps back one level. The override passes this method's own blocks only, not those of <c>SetCameraNode</c>.</summary>
    public override void MoveToBaseNode(bool overrideCheck = false)
    {
        if (((!CanZoomOut || IsBlockingBaseNode) && !overrideCheck) || IsAtBaseNode || currentNode is null)
            return;
        if (WayBackFrom(currentNode) is not { } node)
            return;
        var toOverview = node == baseNode && currentNode.previousNode is null;
        if (toOverview)
            node.InitialRotation = new Vector2(0, HeadingBackFrom(currentNode, node));
        SetCameraNode(node);
        if (toOverview)
            node.ResetRotation();
    }

    // From a node on another side than the one that the overview was left from, the overview turns to the node's own, so that the
    // flight back does not pass through what stands between.
    private float HeadingBackFrom(CameraNode node, CameraNode overview) => node switch
    {
        { ReturnsToItsSide: true } => SideOf(overview),
        _ when leftOverviewAt is { } heading && (node.ReturnsWhereEntered
            || (StepsBackAsLeft && MathF.Abs(Maths.AngleBetween(heading, node.Entity.Euler.Y)) <= SameSideDegrees)) => heading,
        _ => node.Entity.Euler.Y,
    };

    // The heading about the node's pivot at which its camera would rest on the side where the camera is now.
    private float SideOf(CameraNode node)
    {
        var away = Quaternion.Inverse(node.Entity.Rotation).Turn(Entity.Position - node.Entity.Position);
        return MathF.Atan2(-away.Z, away.X) * Maths.ToDegrees;
    }

    public CameraNode? WayBackFrom(CameraNode node) =>
        node.IsTopNode && baseTopNode is not null && node != baseTopNode ? baseTopNode : node.previousNode ?? baseNode;

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<CameraManager3D>.IfPresent = this;
    }

    protected override void OnStart()
    {
        if (currentNode is not null)
            SetCameraNode(currentNode, overrideCheck: true);
        currentCurve = CameraMovement;
        if (moveBackToBaseOnStart)
            MoveToBaseNode();
    }

    protected override void OnFrame()
    {
        if (WheelAsksToGoBack && !isTransitioning)
        {
            InputProcessor.IfPresent?.CutPressShort();
            if (!IsAtBaseNode && (!CanZoomOut || IsBlockingBaseNode))
                onBackRefused?.Invoke();
            else
                MoveToBaseNode();
        }
        if (isTransitioning && currentNode is not null)
            Fly(currentNode);
        StepZoom();
    }

    private bool Refuses(CameraNode node, bool overrideCheck)
    {
        if (IsBlockingTransitioning || (isTransitioning && !node.canBreakTransition) || IsZooming)
            return true;
        return !overrideCheck && (
            InteractionManager.IfPresent?.lastAction == E_Action.Undetermined
            || (node == currentNode && node.Enabled)
            || (isTransitioning && blockRetransitioning)
            || Mode is Cutscene or ZoomLocked or Paused);
    }
}
