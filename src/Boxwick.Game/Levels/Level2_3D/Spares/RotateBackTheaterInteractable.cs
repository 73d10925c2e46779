namespace Boxwick.Game.Levels.Level2_3D.Spares;

/// <summary>
/// The toy theatre's crank: circled, it winds up to two and a quarter turns and finishes there. It goes on easing towards the last
/// goal after a release, and never springs back.
/// </summary>
public sealed class RotateBackTheaterInteractable : TurningInteractable
{
    public const float Wound = 810;

    /// <summary>The angle it stands at, kept across a save.</summary>
    [JSONParse]
    public float CurrentAngle
    {
        get => currentAngle;
        set => TurnTo(goalAngle = Maths.Clamp(value, 0, Wound));
    }

    protected override void Advance()
    {
        FollowPointer();
        TurnTo(Maths.Clamp(ChaseQuickly(), 0, Wound));
        if (currentAngle < Wound)
            return;
        CompleteInteractable(true, this);
        IsFinished = true;
    }
}
