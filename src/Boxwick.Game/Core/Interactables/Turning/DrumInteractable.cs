namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>A drum with detents all round, rolled by a straight drag. Give it a number of detents that divides 360.</summary>
public abstract class DrumInteractable : NotchedInteractable
{
    public const float DegreesPerScreen = 250;

    public int currentIndex;

    /// <summary>The way across the screen in which a drag raises the angle.</summary>
    public abstract Vector2 DragDirection { get; }

    /// <summary>In whole degrees.</summary>
    public int Step => 360 / amountOptions;

    protected bool IsBeingRolled => IsDragFrame && canBeInteractedWith;

    private int NearestIndex => IndexAt(currentAngle) % amountOptions;

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        var lead = Maths.AngleBetween(currentAngle, goalAngle);
        // A flick that outran the drum carries it one detent further.
        var flicked = MathF.Abs(lead) > Step;
        goalAngle = (NearestIndex + (flicked ? Maths.Sign(lead) : 0)) * Step;
        currentIndex = flicked ? IndexAt(goalAngle) : NearestIndex;
        isCorrect = currentIndex == targetIndex;
        RaiseScrolled(true);
        lastIndex = currentIndex;
    }

    protected override void OnStart()
    {
        base.OnStart();
        currentIndex = NearestIndex;
        goalAngle = Step * currentIndex;
        isCorrect = currentIndex == targetIndex;
    }

    protected override float GrabOffset() => -currentAngle;

    protected override void Advance()
    {
        if (IsBeingRolled)
        {
            var screens = Vector2.Dot((PointerPosition - StartPosition) / Screen.Size, DragDirection);
            goalAngle = screens * DegreesPerScreen - rotationOnStartInteraction;
            if (goalAngle < 0)
                goalAngle += 360;
        }
        TurnTo(Wrap360(ChaseNotch()));
    }

    private int IndexAt(float angle) => Maths.Round(Maths.Wrap(angle, 360) / Step);
}
