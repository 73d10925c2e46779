namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>A lever that is pulled by dragging downwards.</summary>
public sealed class RotateBackEmergency : SprungInteractable
{
    public const float EndAngle = 90;

    private const float DegreesPerPixel = 0.5f;
    private const float FullCreakDegrees = 5;

    private float lastCurrentAngle;

    protected override float Travel => EndAngle;

    // A quick pull on a slow machine is let go while the lever is still on its way down.
    protected override bool RunsOnOnceAskedToTheEnd => true;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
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
            goalAngle = Maths.Clamp(goalAngle - PointerDelta.Y * DegreesPerPixel, 0, 1.5f * EndAngle);
    }

    protected override void Turned()
    {
        SetDragVolume(MathF.Abs(lastCurrentAngle - currentAngle) / FullCreakDegrees);
        lastCurrentAngle = currentAngle;
        if (currentAngle == EndAngle)
            myAudio?.Stop();
    }
}
