/*
 * Each frame the knob chases the finger's angle, shifts in proportion to the turn, and completes
 * near the end.
 */
namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>A knob that two full turns unscrew, moving it out along its parent's -x.</summary>
public class RotateReleaseInteractable : TurningInteractable
{
    public const float EndAngle = 720;

    private const float DegreesPerUnit = 100_000;

    private Vector3 startDriverPosition;

    protected override void OnStart()
    {
        base.OnStart();
        startDriverPosition = Entity.LocalPosition;
    }

    protected override void Advance()
    {
        FollowPointer();
        TurnTo(Maths.Clamp(ChaseQuickly(), 0, EndAngle));
        // Measured from the starting position, so shifts don't add up over frames; 720 degrees
        // give 0.0072 units.
        Entity.LocalPosition = startDriverPosition - Vector3.UnitX * currentAngle / DegreesPerUnit;
        // The clamp stops the angle at EndAngle, so completion is tested a degree short of it.
        if (currentAngle > EndAngle - 1)
            CompleteInteractable(true, this);
    }
}
