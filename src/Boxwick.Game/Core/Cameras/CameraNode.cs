namespace Boxwick.Game.Core.Cameras;

/// <summary>
/// A place where the 3D camera can rest: <see cref="Offset"/> along this entity's x axis, looking back at child 0, the rotation child.
/// While the camera is here, dragging on empty space turns or slides that child, and the camera with it.
/// </summary>
public sealed class CameraNode : Component
{
    private const float InertiaLossPerSecond = 6;

    /// <summary>
    /// Degrees a step at most that a turn coasts on by once let go, some fifteen in all. A drag that reaches a slow game in a few large
    /// steps would otherwise throw the camera on by as much again as the drag itself, or more, and by another amount each time.
    /// </summary>
    private const float MostCoastPerStep = 1.5f;
    private const int FullTurn = 360;

    public E_CameraMode MyCameraMode;
    public float Offset;

    /// <summary>Where the way back leads; none means the base node.</summary>
    public CameraNode? previousNode;

    /// <summary>Flights to this node are this many times as fast.</summary>
    public float speedFactor = 1;

    /// <summary>X limits the vertical look angle and Y the horizontal one.</summary>
    public Vector2 MinimumRotation, MaximumRotation;

    /// <summary>The rotation child's rest angles about its x and y axes.</summary>
    public Vector2 InitialRotation;

    /// <summary>How far above the pivot the camera rests, in degrees. Tilting the node instead would tilt the horizon on looking round.</summary>
    public float RestPitch;

    public Vector2 MinimumDisplacement, MaximumDisplacement;

    /// <summary>A close-up, from which no zoom target can be tapped.</summary>
    public bool IsZoomedNode;

    public bool IsSelected;
    public bool IsBaseNode;

    /// <summary>
    /// The way back to the overview turns it to the side on which the camera stands here, and not to this node's heading: for a thing
    /// away from the machine, from whose heading the overview would lie beyond the machine and the flight pass through it.
    /// </summary>
    public bool ReturnsToItsSide;

    /// <summary>
    /// The way back to the overview turns it to where it was when the camera left it for here: for a thing that can be reached from
    /// more than one side, so that stepping back finds the player where they were.
    /// </summary>
    public bool ReturnsWhereEntered;

    /// <summary>The way back leads to the manager's top node first.</summary>
    public bool IsTopNode;

    /// <summary>The collider comes back on when the camera leaves, and when the node is enabled.</summary>
    public bool ReactivateCollider = true;

    /// <summary>The zoom target here faces along <see cref="OverrideTransitionVector"/> and not along its own x axis.</summary>
    public bool ShouldOverrideTransitionVector;

    public Vector3 OverrideTransitionVector;

    /// <summary>A flight here may interrupt a running one.</summary>
    public bool canBreakTransition = true;

    public float displaceSpeed = 0.001f;

    /// <summary>Degrees per pixel.</summary>
    public float rotationSpeed = 0.045f;

    public float dragSpeed = 50;
    public float offsetRatio = 0.4f;

    private Vector3 currentRotation;
    private Vector2 currentDisplacement;
    private Vector2 currentDragSpeed;
    private bool isDragging;

    public delegate void NodeSelected(bool isSelected, CameraNode node);

    /// <summary>Raised when a flight begins, not when it arrives.</summary>
    public event NodeSelected? onNodeSelected;

    public Entity rotationChild => Entity.Children[0];

    /// <summary>The direction from the node to where the camera rests.</summary>
    public Vector3 RestDirection => (Entity.Rotation * Rotations.Euler(RestAngles)).Turn(Vector3.UnitX);

    public Vector3 RestPosition => Entity.Position + RestDirection * Offset;

    public override int Rank => Ranks.CameraNodes;

    private Vector3 RestAngles => InitialRotation.WithZ(RestPitch);

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        currentDragSpeed = Vector2.Zero;
        onNodeSelected?.Invoke(selected, this);
        StopListening();
        if (!selected)
            return;
        InteractionManager.IfPresent?.onActionDetermined += ActionDetermined;
        InputProcessor.IfPresent?.onClickRelease += OnClickRelease;
    }

    /// <summary>Undoes any looking around at once. A pan stays.</summary>
    public void ResetRotation() => rotationChild.LocalEuler = currentRotation = RestAngles;

    protected override void OnStart() => ResetRotation();

    protected override void OnEnabled()
    {
        if (ReactivateCollider)
            Entity.SetHittable(true);
    }

    protected override void OnDisabled() => Entity.SetHittable(false);

    protected override void OnFrame()
    {
        if (!IsSelected || CameraManager3D.IfPresent?.CanMove() == false)
            return;
        var moved = isDragging ? InputProcessor.instance.GetDeltaPosition() : Vector2.Zero;
        currentDragSpeed = isDragging
            ? currentDragSpeed / 2 + moved / dragSpeed * offsetRatio
            : currentDragSpeed * (1 - InertiaLossPerSecond * Clock.Delta);
        if (MyCameraMode == E_CameraMode.Pan)
            Pan();
        else
            Pivot(isDragging ? moved * rotationSpeed : currentDragSpeed);
    }

    private void Pivot(Vector2 degrees)
    {
        currentRotation += new Vector3(0, degrees.X, -degrees.Y);
        if (Maths.Round(MaximumRotation.X) + Maths.Round(MinimumRotation.X) != FullTurn)
            currentRotation.Z = Maths.Clamp(currentRotation.Z, MinimumRotation.X, MaximumRotation.X);
        if (Maths.Round(MaximumRotation.Y) - Maths.Round(MinimumRotation.Y) != FullTurn)
            currentRotation.Y = Maths.Clamp(currentRotation.Y, MinimumRotation.Y, MaximumRotation.Y);

        var shown = rotationChild.LocalEuler;
        rotationChild.LocalEuler = new Vector3(
            Maths.BlendAngle(shown.X, currentRotation.X, 0.5f),
            Maths.BlendAngle(shown.Y, currentRotation.Y, 0.5f),
            Maths.BlendAngle(shown.Z, currentRotation.Z, 0.5f));
    }

    private void Pan()
    {
        currentDisplacement = Vector2.Clamp(currentDisplacement + currentDragSpeed * displaceSpeed, MinimumDisplacement, MaximumDisplacement);
        rotationChild.LocalPosition = new Vector3(0, -currentDisplacement.Y, -currentDisplacement.X);
    }

    private void StopListening()
    {
        // A node that is left mid-press never hears the release, and would still be dragging when the camera came back.
        isDragging = false;
        InteractionManager.IfPresent?.onActionDetermined -= ActionDetermined;
        InputProcessor.IfPresent?.onClickRelease -= OnClickRelease;
    }

    private void ActionDetermined(E_Action action, InteractableBase? interactable)
    {
        isDragging = action == E_Action.Rotate;
        if (isDragging)
            currentDragSpeed = Vector2.Zero;
    }

    private void OnClickRelease(Vector2 clickPosition, float duration, float distance)
    {
        isDragging = false;
        if (MyCameraMode != E_CameraMode.Pan && currentDragSpeed.Length() > MostCoastPerStep)
            currentDragSpeed *= MostCoastPerStep / currentDragSpeed.Length();
    }
}
