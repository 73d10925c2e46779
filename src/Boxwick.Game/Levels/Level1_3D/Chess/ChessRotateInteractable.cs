namespace Boxwick.Game.Levels.Level1_3D.Chess;

/// <summary>The screwdriver on a screw. Dragging up or down turns it, and two turns back the screw out.</summary>
public sealed class ChessRotateInteractable : TurningInteractable
{
    public const float OutAngle = -719;

    private const float FollowRate = 8;
    private const float DegreesPerUnit = 100000;

    /// <summary>Degrees for each pixel dragged upwards.</summary>
    public int direction = 1;

    /// <summary>A press from elsewhere brings the camera here.</summary>
    public CameraNode? myView;

    private Vector3 startDriverPosition;

    public override void Interact(Vector2 position)
    {
        if (myView is not null)
            CameraManager3D.instance.SetCameraNode(myView);
        base.Interact(position);
        StartDragLoop();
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
    }

    protected override void Advance()
    {
        if (IsDragFrame)
            goalAngle = ClampToLimits(goalAngle + PointerDelta.Y * direction);
        var turn = (goalAngle - currentAngle) * FollowRate * Clock.Delta;
        TurnTo(currentAngle + turn);
        Entity.LocalPosition = startDriverPosition - Vector3.UnitY * currentAngle / DegreesPerUnit;

        var effort = Clock.Delta * MathF.Abs(turn) * 10;
        SetDragVolume(effort);
        myAudio?.Pitch = Maths.Clamp(effort, 0.9f, 1.1f);
        if (currentAngle >= OutAngle)
            return;
        myAudio?.Stop();
        this.SetHittable(false);
        CompleteInteractable(true, this);
        myView?.ReactivateCollider = false;
    }
}
