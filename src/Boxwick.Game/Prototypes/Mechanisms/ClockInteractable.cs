namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A clock hand turned by circling it, with a small hand at a twelfth of its angle. Let go, it settles on the nearest hour; let go at
/// a quarter to eleven of the small hand's turn, it shows the table leg and raises the door. Within limits it finishes on its target.
/// </summary>
public sealed class ClockInteractable : TurningInteractable
{
    /// <summary>Twelve turns of the hand: one of the small hand.</summary>
    public const float SmallHandTurn = 4320;

    /// <summary>Ten turns and three quarters.</summary>
    public const float Winning = 3870;

    private const float Hour = 30;
    private const float DoorTop = 0.07247425f;
    private const float DoorRise = 1f / 6;

    public Entity? smallHandle;
    public Entity? tableLeg;
    public Entity? door;

    /// <summary>Whether a release at this angle wins: the angle counts modulo twelve turns, and far enough below zero not at all.</summary>
    public static bool Wins(float goal) => MathF.Abs((goal + 43200) % SmallHandTurn - Winning) < 1;

    /// <summary>The hour a release settles on; a half hour goes to the even one.</summary>
    public static float Settle(float angle) => MathF.Round(angle / Hour) * Hour;

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        goalAngle = Settle(currentAngle);
        if (!Wins(goalAngle))
            return;
        tableLeg?.Active = true;
        Run(OpenDoor());
    }

    protected override void Advance()
    {
        FollowPointer(unwrap: !freeRotation);
        TurnTo(freeRotation ? Chase() : StepWithinLimits());
        smallHandle?.LocalRotation = Rotations.About(rotationAxis, currentAngle / 12);
        if (freeRotation)
            return;
        var (angle, target) = ((currentAngle + 360) % 360, (Project(targetRotation) + 360) % 360);
        if (angle - target is > -4 and < 4)
        {
            ShowAngle(Project(targetRotation));
            CompleteInteractable(true, this);
        }
    }

    private IEnumerable<Wait> OpenDoor()
    {
        while (door is not null && door.LocalPosition.Y < DoorTop)
        {
            door.LocalPosition += door.LocalRotation.Turn(Vector3.UnitY) * (Clock.Delta * DoorRise);
            yield return Wait.Frame;
        }
    }
}
