namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>
/// The base of everything that is turned about one local axis: the finger sets a goal angle and the shown angle chases it.
/// Authored rotations are vectors; their part along the axis is the angle.
/// </summary>
public abstract class TurningInteractable : DragInteractable
{
    protected const float ChaseSpeed = 240;
    protected const float EaseWithin = 10;
    protected const float QuickSpeed = 720;

    private const float EaseRate = 30;
    private const float MostPerFrame = 5;
    private const float TargetWindow = 4;
    private const float LargestStep = 30;

    public required Vector3 rotationAxis;
    public Vector3 minimalRotation;
    public Vector3 maximumRotation;
    public Vector3 targetRotation;

    /// <summary>The finger's angle counts clockwise.</summary>
    public bool rotationIsInverted;
    public bool freeRotation;

    protected float rotationOnStartInteraction;
    protected float goalAngle;
    protected float currentAngle;
    protected float lastGoalAngle;

    private int pressStep = -1;

    /// <summary>The screen point that the finger circles.</summary>
    public virtual Vector2 ScreenPivot => Camera.Main?.WorldToScreen(Entity.Position).XY() ?? Vector2.Zero;

    protected virtual float FirstAngle => Project(Entity.LocalEuler);

    protected float PointerAngle => PointerAngleAbout(ScreenPivot);

    protected override float Progress => currentAngle;

    /// <summary>
    /// Within a few degrees of the target, whole turns apart. The window does not reach across 0, so keep targets clear of it.
    /// </summary>
    protected bool IsAtTarget => MathF.Abs(Wrap360(currentAngle) - Wrap360(Project(targetRotation))) < TargetWindow;

    public float GetCurrentRotation() => currentAngle;

    public float Project(Vector3 rotation) => Vector3.Dot(rotation, rotationAxis);

    /// <summary>Stands turned to its target at once, as a continued game finds what was turned there.</summary>
    public void ShowAtTarget() => TurnTo(Project(targetRotation));

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        rotationOnStartInteraction = GrabOffset();
        pressStep = Clock.Frame;
    }

    /// <summary>Brings an angle into [0, 360), except that one below -360 stays negative.</summary>
    protected static float Wrap360(float angle) => (angle + 360) % 360;

    protected override void OnStart()
    {
        base.OnStart();
        lastGoalAngle = goalAngle = currentAngle = FirstAngle;
        ShowAngle(currentAngle);
    }

    /// <summary>What to take off the finger's angle so that the object does not jump when grabbed.</summary>
    protected virtual float GrabOffset() => PointerAngle - currentAngle;

    protected float PointerAngleAbout(Vector2 pivot) => AngleOf(PointerPosition, pivot);

    /// <summary>
    /// Takes the goal from the finger, in a drag frame. An unwrapped goal keeps counting over whole turns: the finger's path in
    /// this step, move by move, tells which way round it went, since a slow game may see half a turn of the hand in one step.
    /// </summary>
    protected void FollowPointer(bool unwrap = false)
    {
        if (!IsDragFrame)
            return;
        lastGoalAngle = goalAngle;
        goalAngle = PointerAngle - rotationOnStartInteraction;
        if (unwrap)
            goalAngle += 360 * Maths.Round((lastGoalAngle + TurnAlongTrail() - goalAngle) / 360);
    }

    /// <summary>The next angle on the shortest way to the goal: at a steady speed from afar, easing in when near.</summary>
    protected float Chase(float degreesPerSecond = ChaseSpeed, float easeWithin = EaseWithin) =>
        MathF.Abs(Maths.AngleBetween(currentAngle, goalAngle)) > easeWithin
            ? Maths.TowardsAngle(currentAngle, goalAngle, degreesPerSecond * Clock.Delta)
            : Maths.BlendAngle(currentAngle, goalAngle, EaseRate * Clock.Delta);

    /// <summary>A quick <see cref="Chase"/> that keeps its count of whole turns on reaching the goal.</summary>
    protected float ChaseQuickly()
    {
        var next = Chase(QuickSpeed);
        return MathF.Abs(next - currentAngle) > LargestStep ? currentAngle + Maths.AngleBetween(currentAngle, next) : next;
    }

    /// <summary>The next angle on the direct way to the goal, a few degrees a frame, within the limits.</summary>
    protected float StepWithinLimits() => ClampToLimits(Maths.Towards(currentAngle, goalAngle, MostPerFrame));

    /// <summary>Either limit may be the larger.</summary>
    protected float ClampToLimits(float angle)
    {
        var (a, b) = (Project(minimalRotation), Project(maximumRotation));
        return Maths.Clamp(angle, MathF.Min(a, b), MathF.Max(a, b));
    }

    /// <summary>
    /// Degrees that the finger has gone round the pivot in this step. In the step of the press the path led up to the press, not
    /// round the object, so it counts for nothing.
    /// </summary>
    private float TurnAlongTrail()
    {
        if (Clock.Frame == pressStep)
            return 0;
        var (trail, pivot, turn) = (Pointer.Trail, ScreenPivot, 0f);
        for (var i = 1; i < trail.Count; i++)
            turn += Maths.AngleBetween(AngleOf(trail[i - 1], pivot), AngleOf(trail[i], pivot));
        return turn;
    }

    private float AngleOf(Vector2 point, Vector2 pivot)
    {
        var arm = point - pivot;
        return MathF.Atan2(arm.Y, arm.X) * (rotationIsInverted ? -Maths.ToDegrees : Maths.ToDegrees);
    }

    protected void TurnTo(float angle) => ShowAngle(currentAngle = angle);

    protected void ShowAngle(float angle) => Entity.LocalRotation = Rotations.About(rotationAxis, angle);
}
