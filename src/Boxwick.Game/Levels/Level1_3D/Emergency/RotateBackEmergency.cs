namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>A lever that is pulled by dragging downwards.</summary>
public sealed class RotateBackEmergency : SprungInteractable
{
    public const float EndAngle = 90;

    private const float DegreesPerPixel = 0.5f;
    private const float FullCreakDegrees = 5;

    /// <summary>Pixels that the handle must travel on screen for the view to set the pull's pace.</summary>
    private const float LeastHandleTravel = 20;

    /// <summary>Where the hand takes the lever, in its own frame. Unset, the pull takes its usual pace.</summary>
    public Vector3 handle;

    private float lastCurrentAngle;
    private float degreesPerPixel = DegreesPerPixel;

    protected override float Travel => EndAngle;

    // A quick pull on a slow machine is let go while the lever is still on its way down.
    protected override bool RunsOnOnceAskedToTheEnd => true;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        degreesPerPixel = PaceOnScreen();
        if (!IsFinished)
            StartDragLoop();
    }

    public override void StopInteraction(Vector2 position)
    {
        myAudio?.Stop();
        base.StopInteraction(position);
    }

    protected override void Steer()
    {
        if (IsDragFrame)
            goalAngle = Maths.Clamp(goalAngle - PointerDelta.Y * degreesPerPixel, 0, 1.5f * EndAngle);
    }

    /// <summary>
    /// Degrees for each pixel of the pull, such that the lever is all the way down when the finger has brought its handle to where
    /// the view shows the handle all the way down: however near the camera stands, the lever keeps up with the hand.
    /// </summary>
    private float PaceOnScreen()
    {
        if (handle == Vector3.Zero || Camera.Main is not { } camera || Entity.Parent is not { } parent)
            return DegreesPerPixel;
        float HandleHeight(float angle) => camera.WorldToScreen(parent.ToWorld(Entity.LocalPosition + Rotations.About(rotationAxis, angle).Turn(handle))).Y;
        var travel = HandleHeight(0) - HandleHeight(EndAngle);
        return travel > LeastHandleTravel ? EndAngle / travel : DegreesPerPixel;
    }

    protected override void Turned()
    {
        SetDragVolume(MathF.Abs(lastCurrentAngle - currentAngle) / FullCreakDegrees);
        lastCurrentAngle = currentAngle;
        if (currentAngle == EndAngle)
            myAudio?.Stop();
    }
}
