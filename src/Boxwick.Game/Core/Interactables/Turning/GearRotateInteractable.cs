namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>A crank, wound up to two turns, that pushes out a grabber and stretches the grabber's first child behind it.</summary>
public class GearRotateInteractable : TurningInteractable
{
    public const float EndAngle = 720;

    private const float HardStop = 725;

    public required Entity grabber;
    public float distance = 0.03918771f;
    public float startDistance = -0.008016284f;

    protected override void Advance()
    {
        FollowPointer();
        TurnTo(Maths.Clamp(freeRotation ? Chase() : StepWithinLimits(), 0, HardStop));
        if ((!freeRotation && IsAtTarget) || currentAngle > EndAngle)
        {
            ShowAngle(Project(targetRotation));
            CompleteInteractable(true, this);
        }
        grabber.LocalPosition = Vector3.UnitX * (startDistance - distance * currentAngle / EndAngle);
        grabber.Children[0].LocalScale = Vector3.One + Vector3.UnitX * currentAngle / 360;
    }
}
