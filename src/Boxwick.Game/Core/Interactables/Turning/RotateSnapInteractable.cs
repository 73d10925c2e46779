/*
 * While held, the pointer follows the finger between its limits and reports a fractional index as
 * unsettled. Release picks the nearest notch through SetIndex, which reports it as settled, and
 * Advance then turns the pointer there.
 */
namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>A pointer that the finger circles from notch to notch, between a first and a last one.</summary>
public class RotateSnapInteractable : NotchedInteractable
{
    public Vector3 initialRotation;

    /// <summary>Fractional while it is being turned.</summary>
    public float currentIndex;

    protected override float FirstAngle => Project(initialRotation);

    private float Lowest => Project(minimalRotation);

    /// <summary>
    /// Five notches from 0 to 180 degrees have four gaps of 45; at least two notches are needed.
    /// </summary>
    private float Step => (Project(maximumRotation) - Lowest) / (amountOptions - 1);

    public float AngleOf(int index) => Lowest + Step * index;

    public void SetIndex(int index)
    {
        currentIndex = index;
        isCorrect = index == targetIndex;
        goalAngle = AngleOf(index);
        RaiseScrolled(true);
        // Updated after the event, so listeners can still compare with the previous notch.
        lastIndex = (int)currentIndex;
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        SetIndex(Maths.Round((currentAngle - Lowest) / Step));
    }

    protected override void Advance()
    {
        if (canBeInteractedWith)
            FollowPointer();
        TurnTo(Maths.Clamp(ChaseNotch(), Lowest, Project(maximumRotation)));
        if (!IsInteracting)
            return;
        // Rounds to whole degrees, not to a notch: 50.4 degrees at a step of 45 gives about 1.11.
        currentIndex = Maths.Round(currentAngle - Lowest) / Step;
        RaiseScrolled(false);
    }
}
