namespace Boxwick.Game.Levels.Level2_3D.Gears;

/// <summary>
/// One bolt of the gear panel's door, with the screwdriver in it. Dragging up or down turns it a degree a pixel, and it backs out
/// along -z as it turns; past two turns it is out.
/// </summary>
public sealed class BoltRotateInteractable : TurningInteractable
{
    public const float OutAngle = 719;

    private const float FollowRate = 8;
    private const float DegreesPerUnit = 100000;

    /// <summary>A press from elsewhere brings the camera here.</summary>
    public CameraNode? myView;

    /// <summary>The sign given to the upward drag.</summary>
    public int direction = 1;

    private Vector3 startDriverPosition;
    private float lastCurrentAngle;

    public override void Interact(Vector2 position)
    {
        if (myView is not null && CameraManager3D.instance.currentNode != myView)
            CameraManager3D.instance.SetCameraNode(myView);
        base.Interact(position);
        if (myAudio is { } source)
        {
            source.Loop = true;
            PlaySound(myInteractAudio);
        }
    }

    public override void StopInteraction(Vector2 position)
    {
        myAudio?.Stop();
        base.StopInteraction(position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        startDriverPosition = Entity.LocalPosition;
        lastCurrentAngle = currentAngle;
    }

    protected override void Advance()
    {
        if (IsDragFrame)
            goalAngle += PointerDelta.Y * direction;
        goalAngle = ClampToLimits(goalAngle);
        TurnTo(currentAngle + (goalAngle - currentAngle) * Clock.Delta * FollowRate);
        Entity.LocalPosition = startDriverPosition - Vector3.UnitZ * currentAngle / DegreesPerUnit;
        if (currentAngle > OutAngle)
        {
            CompleteInteractable(true, this);
            myView?.ReactivateCollider = false;
        }
        if (IsInteracting)
            myAudio?.Volume = MathF.Abs(lastCurrentAngle - currentAngle) / 10;
        lastCurrentAngle = currentAngle;
    }
}
