namespace Boxwick.Game.Levels.Level2_3D.Gears;

/// <summary>One bolt of the gear panel's door, with the screwdriver in it: it backs out along -z, and past two turns it is out.</summary>
public sealed class BoltRotateInteractable : ScrewdriverTurning
{
    public const float OutAngle = 719;

    private float lastCurrentAngle;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (myAudio is { } source)
        {
            source.Loop = true;
            PlaySound(myInteractAudio);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        lastCurrentAngle = currentAngle;
    }

    protected override void Advance()
    {
        if (IsDragFrame)
            goalAngle += PointerDelta.Y * direction;
        goalAngle = ClampToLimits(goalAngle);
        FollowGoal(Vector3.UnitZ);
        if (currentAngle > OutAngle)
            CompleteInteractable(true, this);
        if (IsInteracting)
            myAudio?.Volume = MathF.Abs(lastCurrentAngle - currentAngle) / 10;
        lastCurrentAngle = currentAngle;
    }
}
