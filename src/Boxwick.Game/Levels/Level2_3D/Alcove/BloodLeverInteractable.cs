namespace Boxwick.Game.Levels.Level2_3D.Alcove;

/// <summary>
/// A lever that turns inside a compass rose and rests at one of its eight points, position n being n eighths of a turn from north.
/// It reports every release. Once its row is solved it is locked, and a touch neither moves it nor reports.
/// </summary>
public sealed class BloodLeverInteractable : TurningInteractable
{
    public const int Positions = 8;
    public const float Step = 360f / Positions;

    /// <summary>The right position, 0 to 7.</summary>
    public int targetIndex;

    public bool isCorrect;
    public int currentIndex;

    // A press made while it was locked, whose release must not report either.
    private bool ignoringPress;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        ignoringPress = !canBeInteractedWith;
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        if (ignoringPress)
            return;
        goalAngle = Maths.Round(currentAngle / Step) * Step;
        currentIndex = (int)Maths.Round((goalAngle + 360) % 360 / Step) % Positions;
        isCorrect = currentIndex == targetIndex;
        PlaySound(myInteractAudio);
        CompleteInteractable(false, this);
    }

    /// <summary>
    /// Back to north, where it counts from now on, turning there as it turns under a finger: a lever that jumped home at once left
    /// players unsure that anything had moved but the one in their hand. (The drag's own <c>Reset</c> only forgets the finger.)
    /// </summary>
    public void ReturnToNorth()
    {
        goalAngle = 0;
    }

    protected override void Advance()
    {
        if (IsInteracting && ignoringPress)
            return;
        FollowPointer(unwrap: !freeRotation);
        TurnTo(freeRotation ? Wrap360(Chase()) : StepWithinLimits());
    }
}
