namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>A handle that finishes at -180 degrees, and falls back to 0 ever faster if it is let go before.</summary>
public class RotateBackInteractable : TurningInteractable
{
    public const float EndAngle = -180;

    private const float SpringPull = 30;

    // In degrees per frame.
    private float rotateBackSpeed;

    // Only public properties reach a save, so the handle is back at rest in a continued game.
    [JSONParse]
    protected float CurrentAngle
    {
        get => currentAngle;
        set => currentAngle = value;
    }

    protected override void Advance()
    {
        FollowPointer();
        if (currentAngle < 0 && !IsInteracting)
            SpringBack();
        TurnTo(Maths.Clamp(ChaseQuickly(), EndAngle, 0));
        if (currentAngle == EndAngle)
            CompleteInteractable(true, this);
    }

    private void SpringBack()
    {
        rotateBackSpeed += SpringPull * Clock.Delta;
        currentAngle += rotateBackSpeed;
        if (currentAngle > 0)
            currentAngle = rotateBackSpeed = 0;
        goalAngle = currentAngle;
    }
}
