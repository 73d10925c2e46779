namespace Boxwick.Game.Levels.Level2_3D.Peekhole;

/// <summary>
/// A hand of the peekhole's clock face. It follows the finger round freely and closely, settles into the detent nearest the finger
/// when let go, one of twelve, however far behind the hand still was, and then reports, unfinished, so that its device can read all
/// three hands.
/// </summary>
public sealed class PeekholeDialInteractable : TurningInteractable
{
    public const int Detents = 12;
    public const float DetentAngle = 360f / Detents;

    /// <summary>The click of settling into a detent.</summary>
    public SimpleAudioEvent? detentSound;

    /// <summary>The detent at which it points, 0 at twelve o'clock.</summary>
    public int Position => PositionAt(goalAngle);

    /// <summary>The detent nearest an angle about the local z axis; a hand exactly between two goes to the even one.</summary>
    public static int PositionAt(float degrees) => ((Maths.Round((Wrap360(degrees % 360) + 3600) / DetentAngle) % Detents) + Detents) % Detents;

    /// <summary>In the player's hand: what it points at is not settled yet.</summary>
    public bool IsHeld => IsInteracting;

    /// <summary>Points there at once, for a continued game.</summary>
    public void PointAt(int position) => TurnTo(lastGoalAngle = goalAngle = position * DetentAngle);

    public override void Initialize() => PointAt(PositionAt(Project(Entity.LocalEuler)));

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        StartDragLoop();
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        // The hour nearest the finger, whole turns and all, so that the hand settles on the way that the finger went.
        goalAngle = Maths.Round(goalAngle / DetentAngle) * DetentAngle;
        myAudio?.Stop();
        myAudio?.Loop = false;
        if (detentSound is not null && myAudio is not null)
            myAudio.PlayOneShot(Dice.Pick(detentSound.clips));
        MyCurrentState = (int)E_InteractableState.ModifiedState;
        CompleteInteractable(false, this);
    }

    protected override void Advance()
    {
        // The goal counts the finger's whole turns, and a held hand goes after it the way that the finger went, however far ahead it
        // has got: a fast finger, or a slow game's step, may carry it more than half a turn past the hand, and the shortest way to
        // it then lies backwards.
        FollowPointer(unwrap: true);
        var before = currentAngle;
        TurnTo(ChaseAlong(IsInteracting ? QuickSpeed : ChaseSpeed));
        if (IsInteracting)
            SetDragVolume(MathF.Abs(Maths.AngleBetween(before, currentAngle)) / 10);
    }

    // Straight on while the goal is half a turn off or more, and then as usual, each step kept beside the angle it starts from.
    private float ChaseAlong(float degreesPerSecond) => MathF.Abs(goalAngle - currentAngle) >= 180
        ? Maths.Towards(currentAngle, goalAngle, degreesPerSecond * Clock.Delta)
        : currentAngle + Maths.AngleBetween(currentAngle, Chase(degreesPerSecond));
}
