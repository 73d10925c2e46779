namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>A minute hand that drags its hour hand along. Falling angles run clockwise; each release reports the time shown.</summary>
public sealed class ClockRotateInteractable : TurningInteractable
{
    private const int Marks = 12;
    private const float MarkDegrees = 360f / Marks;
    private const float SettleRate = 10;
    private const float PitchPerSpeed = 200;
    private const float HighestPitch = 3;

    public required Entity hour;

    /// <summary>The same hands as another view shows them.</summary>
    public required Entity mirroredRotation, mirroredHour;

    public int startIndex;
    public int currentIndex;

    /// <summary>The five-minute mark at the last release, 0 to 12: a hand just short of the hour gives 12.</summary>
    public int minuteAmount;

    /// <summary>The whole turns at the last release, 0 to 11.</summary>
    public int hourAmount;

    protected override float FirstAngle => currentAngle;

    public void SetHour(int hours)
    {
        currentAngle = goalAngle = 360 * hours;
        hourAmount = hours;
        ShowHands();
    }

    /// <summary>Sets the hands at once to a time, as though a release had left them there.</summary>
    public void ShowTime(int hours, int mark)
    {
        currentAngle = goalAngle = -(360 * hours + MarkDegrees * mark);
        (hourAmount, minuteAmount) = (hours, mark);
        currentIndex = MarkAt(currentAngle);
        ShowHands();
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        PlaySound(myInteractAudio);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        // A hand still catching up with a quick finger goes on to the mark nearest where the finger let go, and tells that time.
        goalAngle = MarkDegrees * Maths.Round(goalAngle / MarkDegrees);
        currentIndex = MarkAt(goalAngle);
        myAudio?.Pitch = 1;
        myAudio?.Stop();
        minuteAmount = Maths.Round(Maths.Wrap(-goalAngle, 360) / MarkDegrees);
        hourAmount = (int)Maths.Wrap(MathF.Floor(goalAngle / -360), Marks);
        CompleteInteractable(false, this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        currentIndex = startIndex;
        myAudio?.Loop = true;
    }

    protected override void Advance()
    {
        FollowPointer(unwrap: true);
        if (IsDragFrame)
            myAudio?.Pitch = MathF.Min(MathF.Abs(lastGoalAngle - goalAngle) * Clock.Delta * PitchPerSpeed, HighestPitch);
        currentAngle += StepTowardsGoal();
        ShowHands();
    }

    // The goal counts whole turns, so however far a quick finger runs ahead, the hand follows it the same way round.
    private float StepTowardsGoal()
    {
        var way = goalAngle - currentAngle;
        return MathF.Abs(way) > EaseWithin
            ? Maths.Sign(way) * MathF.Min(EaseWithin, Clock.Delta * ChaseSpeed)
            : way * Clock.Delta * SettleRate;
    }

    private int MarkAt(float angle) => ((startIndex - Maths.Round(angle / MarkDegrees)) % Marks + Marks) % Marks;

    private void ShowHands()
    {
        Entity.LocalRotation = mirroredRotation.LocalRotation = Rotations.About(rotationAxis, currentAngle);
        hour.LocalRotation = mirroredHour.LocalRotation = Rotations.About(rotationAxis, currentAngle / Marks);
    }
}
