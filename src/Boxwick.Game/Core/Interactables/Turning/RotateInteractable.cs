namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>The general knob, key or valve: it turns freely for ever, or within limits until it reaches its target.</summary>
public class RotateInteractable : TurningInteractable
{
    private const float LoudnessPerSpeed = 500;
    private const float LoudnessRate = 16;

    public Vector3 initialRotation;

    /// <summary>Shifts the pivot on the screen, in pixels.</summary>
    public Vector3 pivotOffset;

    private bool done;

    public override Vector2 ScreenPivot => base.ScreenPivot + pivotOffset.XY();

    protected override float FirstAngle => Project(initialRotation);

    /// <summary>Stands as a finished turn leaves it, at its target, silent from now on: for a game continued after the turn.</summary>
    public void ShowTurned()
    {
        ShowAtTarget();
        done = true;
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!done)
            PlaySound(myInteractAudio);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        goalAngle = currentAngle;
        myAudio?.Stop();
    }

    protected override void Advance()
    {
        FollowPointer(unwrap: !freeRotation);
        var before = currentAngle;
        TurnTo(freeRotation ? Wrap360(Chase()) : StepWithinLimits());
        if (myAudio is not null && !done)
        {
            var loudness = MathF.Abs(Maths.AngleBetween(before, currentAngle)) * Clock.Delta * LoudnessPerSpeed;
            SetDragVolume(Maths.Blend(myAudio.Volume, loudness, LoudnessRate * Clock.Delta));
        }
        if (freeRotation || !IsAtTarget)
            return;
        ShowAngle(Project(targetRotation));
        done = true;
        if (myInteractAudio is not null)
            myAudio?.Stop();
        CompleteInteractable(true, this);
    }
}
