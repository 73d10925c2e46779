namespace Boxwick.Game.Levels.Level1_3D.Chess;

/// <summary>A knob that draws a bolt in two turns, and runs back if it is let go before that.</summary>
public sealed class ChessRotateBackInteractable : TurningInteractable
{
    public const float EndAngle = 720;

    /// <summary>The bolt; its first child is the spring, which stretches.</summary>
    public required Entity grabber;

    public float distance = 0.03918771f;
    public float startDistance = -0.008016284f;

    private float rotateBackSpeed;

    public float CurrentAngle => currentAngle;

    protected override void Advance()
    {
        FollowPointer();
        if (!IsInteracting)
        {
            rotateBackSpeed = currentAngle > 0 ? rotateBackSpeed + 12 * Clock.Delta : 0;
            goalAngle = currentAngle = MathF.Max(0, currentAngle - rotateBackSpeed);
        }
        TurnTo(Maths.Clamp(currentAngle + Maths.AngleBetween(currentAngle, Chase(degreesPerSecond: 500)), 0, EndAngle));
        grabber.LocalPosition = Vector3.UnitX * (startDistance - distance * currentAngle / EndAngle);
        grabber.Children[0].LocalScale = new Vector3(1 + currentAngle / 360, 1, 1);
        if (currentAngle == EndAngle)
            CompleteInteractable(true, this);
    }
}
