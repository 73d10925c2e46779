namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A lever with two rests that follows the finger round its pivot; let go, it flips to whichever rest lies on its side of 0 and
/// reports, never finished.
/// </summary>
public sealed class LeverToggleInteractable : TurningInteractable
{
    public const float Rest = 50;

    public Vector3 initialRotation;

    /// <summary>It was last let go on the negative side.</summary>
    public bool isActive;

    protected override float FirstAngle => Project(initialRotation);

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        isActive = currentAngle < 0;
        goalAngle = isActive ? -Rest : Rest;
        CompleteInteractable(false, this);
    }

    protected override void Advance()
    {
        FollowPointer(unwrap: !freeRotation);
        TurnTo(freeRotation ? Wrap360(Chase()) : StepWithinLimits());
    }
}
