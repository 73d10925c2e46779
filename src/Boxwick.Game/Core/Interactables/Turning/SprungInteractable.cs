namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>
/// The base of what is turned against a spring: it finishes at the end of its travel, and let go before, falls back ever faster.
/// </summary>
public abstract class SprungInteractable : TurningInteractable
{
    private const float SpringPull = 30;

    // In degrees per frame.
    private float rotateBackSpeed;

    /// <summary>The angle at which it finishes, on either side of 0.</summary>
    protected abstract float Travel { get; }

    /// <summary>Let go once the finger has taken it to the end of its travel, it goes on there, however far behind it still is.</summary>
    protected virtual bool RunsOnOnceAskedToTheEnd => false;

    // Only public properties reach a save, so it is back at rest in a continued game.
    [JSONParse]
    protected float CurrentAngle
    {
        get => currentAngle;
        set => currentAngle = value;
    }

    /// <summary>Sets the goal angle from the pointer.</summary>
    protected virtual void Steer() => FollowPointer();

    /// <summary>This frame's angle has been shown.</summary>
    protected virtual void Turned() { }

    protected override void Advance()
    {
        Steer();
        if (currentAngle != 0 && !IsInteracting && !(RunsOnOnceAskedToTheEnd && AskedToTheEnd))
            SpringBack();
        TurnTo(Maths.Clamp(ChaseQuickly(), MathF.Min(0, Travel), MathF.Max(0, Travel)));
        Turned();
        if (currentAngle == Travel)
            CompleteInteractable(true, this);
    }

    private bool AskedToTheEnd => Travel > 0 ? goalAngle >= Travel : goalAngle <= Travel;

    private void SpringBack()
    {
        rotateBackSpeed += SpringPull * Clock.Delta;
        goalAngle = currentAngle = Maths.Towards(currentAngle, 0, rotateBackSpeed);
        if (currentAngle == 0)
            rotateBackSpeed = 0;
    }
}
