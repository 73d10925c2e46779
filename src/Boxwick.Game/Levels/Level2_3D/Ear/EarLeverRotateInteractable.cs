namespace Boxwick.Game.Levels.Level2_3D.Ear;

/// <summary>
/// The ear hoist's crank, a throttle: deflected, it drives the hook up or down as fast as it is turned; let go, it swings back to
/// rest and the hook stops. Low enough, the hook grips the hung ear, and from then on the lift's own animation carries it up; high
/// enough, the lift runs to its end by itself, and the crank is finished only once it has.
/// </summary>
public sealed class EarLeverRotateInteractable : TurningInteractable
{
    public const float HookLow = 0.5f;
    public const float HookTravel = 0.25f;
    public const float GripBelow = 0.52f;
    public const float GripHeight = 0.608874f;
    public const float RopeAbove = 0.72f;
    public const float KnotAbove = 0.85f;
    public const float RunsOnAbove = 0.95f;
    public const float PartsGoneAbove = 0.98f;

    private const float MostStep = 35;
    private const float StepRate = 12;
    private const float BlendRate = 30;
    private const float LiftEnd = 0.99f;
    private const float HeldBack = 0.3f;

    /// <summary>Degrees towards lowering that the lever gives while the lift will not run back.</summary>
    public const float LoweringStop = 6;

    /// <summary>
    /// The hand that holds the lever towards raising, from the grip until the lift has run: gripped, the hook stands halfway down its
    /// tube with the ear, and players held on towards lowering for the bottom that the line had spoken of.
    /// </summary>
    public const string RaiseHint = "EarRaise";

    private const float RaiseHintDelay = 1;

    /// <summary>Its local position drives the whole lift.</summary>
    public required Entity hook;

    public required PlaceInteractable hookPlace;

    /// <summary>The lift: its speed is "LiftSpeed", and "RotateSpeed" turns the ear as it rises. Its entity carries the lift's sound.</summary>
    public required AnimationMachine ear1;

    /// <summary>The ear hanging on the hook.</summary>
    public required Entity ear2;

    /// <summary>The rope above the hook, shown only while the hook is low.</summary>
    public required Entity topRope;

    public Visual? hookShadow, ropeShadow;
    public AudioEvent? hookingAudio;

    /// <summary>The ear panel, told when the ear has gone up.</summary>
    public EarPanelPuzzle? panel;

    public bool canPickUpEar;
    public bool canRemoveEar;

    /// <summary>The hook's height before the grip, 0 low to 1 high.</summary>
    public float lerpValue = 0.5f;

    private float liftSpeed;
    private bool knotGone, hookGone;
    private float lastCurrentAngle;
    private SoundSource? liftAudio;

    private float Height => hook.LocalPosition.Y;

    /// <summary>
    /// The ear has been gripped and the lift is still in its first stretch, which will not run back: the lever meets a stop a few
    /// degrees towards lowering, so that a player who pushes it that way sees it refuse instead of nothing happening at all.
    /// </summary>
    public bool IsHeldBack => canRemoveEar && ear1.NormalisedTime < HeldBack;

    /// <summary>The ear is on the hook; it ignores what reported it.</summary>
    public void Placed(bool placed, InteractableBase interactable)
    {
        hookPlace.onInteractableComplete -= Placed;
        canPickUpEar = true;
        hookShadow?.Enabled = true;
        if (hookShadow?.Entity.Children is [var first, ..])
            first.Get<Visual>()?.Enabled = true;
        ropeShadow?.Enabled = false;
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        StartDragLoop();
    }

    public override void StopInteraction(Vector2 position)
    {
        myAudio?.Stop();
        base.StopInteraction(position);
        goalAngle = 0;
    }

    protected override void OnStart()
    {
        base.OnStart();
        lastCurrentAngle = currentAngle;
        liftAudio = ear1.Entity.Get<SoundSource>();
        if (liftAudio is not null && hookingAudio is not null)
        {
            liftAudio.Loop = true;
            hookingAudio.Play(liftAudio, 0);
            liftAudio.Volume = 0;
        }
        hookPlace.onInteractableComplete += Placed;
        ear1.Expect("LiftSpeed", "RotateSpeed");
    }

    protected override void Advance()
    {
        if (canBeInteractedWith)
            FollowPointer(unwrap: !freeRotation);
        // The stop holds the goal, not the lever: a lever gripped while pushed towards lowering eases back to the stop at its usual
        // rate instead of jumping there in one frame.
        var goal = IsHeldBack ? MathF.Min(goalAngle, LoweringStop) : goalAngle;
        TurnTo(freeRotation
            ? Wrap360(Maths.BlendAngle(currentAngle, goal, BlendRate * Clock.Delta))
            : ClampToLimits(currentAngle + Maths.Clamp(goal - currentAngle, -MostStep, MostStep) * StepRate * Clock.Delta));
        if (Lift())
        {
            liftAudio?.Volume = Maths.Clamp01(MathF.Abs(liftSpeed));
            SetDragVolume(MathF.Abs(lastCurrentAngle - currentAngle) / 10);
        }
        lastCurrentAngle = currentAngle;
    }

    /// <summary>One frame of the hook and the lift; false if the frame's work ends early.</summary>
    private bool Lift()
    {
        var (lowest, highest) = (Project(minimalRotation), Project(maximumRotation));
        liftSpeed = -currentAngle / (MathF.Max(lowest, highest) - MathF.Min(lowest, highest)) * 2;
        lerpValue = Maths.Clamp01(lerpValue + liftSpeed * Clock.Delta);
        topRope.Active = Height <= RopeAbove;

        var time = ear1.NormalisedTime;
        if (!canRemoveEar)
        {
            hook.LocalPosition = hook.LocalPosition.WithY(HookLow + HookTravel * lerpValue);
            if (liftSpeed < 0 && time < HeldBack)
                liftSpeed = 0;
        }
        else
        {
            liftSpeed = Maths.Clamp(liftSpeed, -1, 1);
            if (Height >= RunsOnAbove && ear2.IsActiveInScene)
            {
                liftSpeed = 1.3f;
                liftAudio?.Volume = 1;
                InteractionManager.IfPresent?.SetInteractionMode(E_InteractionMode.ZoomLocked, false);
            }
            if (liftSpeed < 0 && time < HeldBack)
            {
                liftSpeed = 0;
                ear1.SetFloat("LiftSpeed", 0);
                liftAudio?.Volume = 0;
                return false;
            }
            ear1.SetFloat("LiftSpeed", liftSpeed);
            if (time < 0 && liftSpeed > 0)
                ear1.Seek(0);
            ear1.SetFloat("RotateSpeed", Height > 0.6f ? 1 : 0);
        }

        if (Height < GripBelow && canPickUpEar && !canRemoveEar)
            Grip();
        if (ear1.NormalisedTime >= LiftEnd && canBeInteractedWith && canRemoveEar)
            EndLift();
        ShowKnot();
        if (!hookGone && Height >= PartsGoneAbove)
        {
            hookGone = true;
            ChildOf(hook, 0)?.Active = false;
            ChildOf(hook, 3)?.Active = false;
        }
        return true;
    }

    private void Grip()
    {
        hook.LocalPosition = hook.LocalPosition.WithY(GripHeight);
        ear1.Enabled = true;
        new Sequence()
            .Append(ear2.ScaleYTo(0.9f, 0.1f)).Join(ear2.ScaleXTo(1.1f, 0.1f))
            .Append(ear2.ScaleYTo(1, 0.5f, Ease.OutElastic)).Join(ear2.ScaleXTo(1, 0.5f, Ease.OutElastic));
        canRemoveEar = true;
        TutorialManager.IfPresent?.DeactivateHint(EarPanelPuzzle.LiftHint);
        TutorialManager.IfPresent?.AskAgain(RaiseHint, RaiseHintDelay);
    }

    // The crank finishes only here, at the end of the lift: finished earlier, it would stop, and the lift with it.
    private void EndLift()
    {
        InteractionManager.IfPresent?.SetInteractionMode(E_InteractionMode.Interacting, true);
        liftAudio?.Stop();
        liftAudio?.Loop = false;
        ear2.Active = false;
        hook.Active = false;
        canBeInteractedWith = false;
        TutorialManager.IfPresent?.DeactivateHint(RaiseHint);
        CompleteInteractable(true, this);
        panel?.ActivateSliders();
    }

    private void ShowKnot()
    {
        var shown = Height < KnotAbove;
        if (shown == !knotGone)
            return;
        knotGone = !shown;
        ChildOf(hook, 2)?.Active = shown;
        ChildOf(hook, 3)?.Get<Visual>()?.Enabled = shown;
    }

    private static Entity? ChildOf(Entity parent, int index) => index < parent.Children.Count ? parent.Children[index] : null;
}
