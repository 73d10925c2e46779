namespace Boxwick.Game.Levels.Level2_3D.Gears;

/// <summary>
/// The crank of the gear panel, turned by circling it. It drives its train by the change of its angle, and springs back to rest
/// when let go. Once the three loose gears are on their pegs, two turns in one drag, or half a turn and a release, set the train
/// spinning by itself and bring the doll down.
/// </summary>
public sealed class FirstGearRotateInteractable : TurningInteractable
{
    public const float FinishTurn = 720;
    public const float ReleaseTurn = 180;
    public const float FinishSpin = 100;
    public const float SpinSeconds = 4.5f;

    private const float Acceleration = 20;
    private const float SpringPull = 12;
    private const float FadeSeconds = 0.5f;
    private const float MostLead = 90;

    public List<Gear> ChildGears = [];
    public bool Invert;
    public float myRelativeSize = 1;

    /// <summary>Played in a loop while it is dragged, before and after the gears are in.</summary>
    public required AudioEvent gearsAudio, addedGearsAudio;

    /// <summary>
    /// Said by a press once the train has run: players who came back to it, in play or in a continued game, took the still crank to be
    /// jammed and searched for a way to take the gears out again.
    /// </summary>
    public Term? spentLine;

    private float lastFrameRotation;
    private bool placed;
    private bool keepRotating;
    private bool done;
    private float direction = 1;
    private float rotationSinceStart;
    private float lastCurrentAngle;

    // In degrees per frame.
    private float rotateBackSpeed;

    private Vector3 totalRotation;

    public bool IsPlaced => placed;

    public bool HasStartedFinish => done;

    /// <summary>The three loose gears are in: turning now counts.</summary>
    public void DonePlacing() => placed = true;

    /// <summary>Turns the crank itself and passes the turn down its train, each mesh reversing it.</summary>
    public void RotateGear(Vector3 rotation, int iteration, float relativeSize)
    {
        var sense = (iteration + (Invert ? 1 : 0)) % 2 == 0 ? 1 : -1;
        totalRotation += rotation * (relativeSize / myRelativeSize) * Clock.Delta * sense;
        Entity.LocalEuler = totalRotation;
        foreach (var child in ChildGears)
            child.RotateGear(rotation, iteration + 1, myRelativeSize);
    }

    public override void Interact(Vector2 position)
    {
        if (done || !canBeInteractedWith)
        {
            if (spentLine is { } line)
                UISpaceText.IfPresent?.ShowText(line.Text);
            return;
        }
        if (myAudio is { } source)
        {
            (placed ? addedGearsAudio : gearsAudio).Play(source, 0);
            source.Volume = 0;
            source.Loop = true;
        }
        base.Interact(position);
        goalAngle = currentAngle;
    }

    public override void StopInteraction(Vector2 position)
    {
        if (done || !canBeInteractedWith)
        {
            LetGo(position);
            return;
        }
        base.StopInteraction(position);
        CompleteInteractable(false, this);
        if (placed && MathF.Abs(rotationSinceStart) > ReleaseTurn && !done)
            Finish(-MathF.Sign(rotationSinceStart));
        else
            rotationSinceStart = 0;
    }

    protected override void OnStart()
    {
        base.OnStart();
        totalRotation = Entity.LocalEuler;
        lastFrameRotation = lastCurrentAngle = currentAngle;
    }

    protected override void Advance()
    {
        if (keepRotating)
        {
            RotateGear(new Vector3(0, 0, direction * FinishSpin), Invert ? 1 : 0, 1);
            return;
        }
        if (!canBeInteractedWith)
            return;
        var crankTurns = currentAngle + 360 * Maths.Round((goalAngle - currentAngle) / 360);
        FollowPointer(unwrap: !freeRotation);
        if (IsInteracting)
        {
            SlipInTheHand(goalAngle - crankTurns);
            currentAngle = Wrap360(Chase(ChaseSpeed));
        }
        else if (currentAngle > 0)
            SpringBack();
        PlayEffort();

        var angle = Sign(lastFrameRotation) == Sign(currentAngle) ? currentAngle : -currentAngle;
        // Across 0 the angle jumps by nearly a turn; the train follows the short way, as the crank itself does.
        var change = Maths.AngleBetween(angle, lastFrameRotation);
        if (change != 0)
            RotateGear(new Vector3(0, 0, change / Clock.Delta), Invert ? 1 : 0, 1);
        if (placed && IsInteracting)
        {
            rotationSinceStart -= change;
            if (MathF.Abs(rotationSinceStart) > FinishTurn && !done)
                Finish(-MathF.Sign(lastFrameRotation - currentAngle));
        }
        lastFrameRotation = angle;
    }

    // The crank goes the short way round to the finger, at its own pace, so a finger more than half a turn ahead would drive it
    // back. A brisk hand slips round it instead: the finger counts as no further ahead than the crank can follow.
    private void SlipInTheHand(float lead)
    {
        if (MathF.Abs(lead) <= MostLead)
            return;
        var slip = lead - MathF.Sign(lead) * MostLead;
        goalAngle -= slip;
        rotationOnStartInteraction += slip;
    }

    private float Chase(float degreesPerSecond) =>
        MathF.Abs(Maths.AngleBetween(currentAngle, goalAngle)) > EaseWithin
            ? Maths.TowardsAngle(currentAngle, goalAngle, degreesPerSecond * Clock.Delta)
            : Maths.BlendAngle(currentAngle, goalAngle, Acceleration * Clock.Delta);

    // Only the angle's sign matters, and 0 counts as positive.
    private static int Sign(float angle) => angle < 0 ? -1 : 1;

    private void SpringBack()
    {
        rotateBackSpeed += SpringPull * Clock.Delta;
        currentAngle -= rotateBackSpeed;
        if (currentAngle < 0)
        {
            myAudio?.Stop();
            (rotateBackSpeed, currentAngle) = (0, 0);
        }
        goalAngle = currentAngle;
    }

    private void PlayEffort()
    {
        var change = MathF.Abs(lastCurrentAngle - currentAngle);
        if (myAudio is { } source)
        {
            source.Volume += Clock.Delta * (change / 10 - source.Volume) * 8;
            source.Pitch = Maths.Clamp(change / 10 - source.Volume, 0.8f, 1.25f);
        }
        lastCurrentAngle = currentAngle;
    }

    private void Finish(float sense)
    {
        keepRotating = done = true;
        direction = sense == 0 ? 1 : sense;
        if (Find.First<GearPanelPuzzle>() is { } panel)
            Run(panel.FinishPuzzle());
        Run(Stop());
    }

    private IEnumerable<Wait> Stop()
    {
        yield return Wait.Seconds(SpinSeconds);
        myAudio?.FadeTo(0, FadeSeconds);
        IsFinished = true;
        keepRotating = false;
    }
}
