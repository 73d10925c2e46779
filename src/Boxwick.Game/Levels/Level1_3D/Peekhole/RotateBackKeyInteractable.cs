namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

/// <summary>The key that winds the peekhole's shutters open in one and a half turns, and runs back if it is let go short of that.</summary>
public sealed class RotateBackKeyInteractable : TurningInteractable
{
    public const float EndAngle = 540;
    public const float ShutterTravel = 0.07600817f;

    /// <summary>Degrees a frame gained in each second of running back.</summary>
    private const float SpringRate = 30;

    /// <summary>How fast the key follows the finger, in degrees a second, and how fast it eases in over the last few degrees.</summary>
    private const float FollowSpeed = 720, EaseRate = 30;

    /// <summary>Easing in never quite arrives, so this close to the end counts as there.</summary>
    private const float AtTheEnd = 0.5f;

    /// <summary>The ratchet clicks once for each notch that the key passes, either way.</summary>
    public const float NotchDegrees = 30;

    /// <summary>The hand that shows how to wind the key, after a press that barely turned it.</summary>
    public const string WindHint = "KeyAnimated";

    public required Entity topDoor, botDoor;
    public required SoundSource shutAudio;
    public required SimpleAudioEvent shuttingDoor, openingPeekhole;
    public SimpleAudioEvent? notchClick;

    /// <summary>Shows how far the key is wound: it goes round by <see cref="gaugeSweep"/> degrees over the whole winding.</summary>
    public Entity? windingGauge;
    public float gaugeSweep;

    private Vector3 startPosTop, startPosBot;
    private float rotateBackSpeed;

    /// <summary>The angle it stands at, kept across a save, so that a continued game finds it where the shutters say it is.</summary>
    [JSONParse]
    public float CurrentAngle
    {
        get => currentAngle;
        set => TurnTo(goalAngle = Maths.Clamp(value, 0, EndAngle));
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        rotateBackSpeed = 0;
        if (!IsFinished)
            StartDragLoop();
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        myAudio?.Loop = false;
        if (IsFinished || goalAngle >= EndAngle)
            return;
        PlaySound(shuttingDoor);
    }

    protected override void OnStart()
    {
        base.OnStart();
        (startPosTop, startPosBot) = (topDoor.LocalPosition, botDoor.LocalPosition);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        windingGauge?.LocalRotation = Rotations.About(rotationAxis, gaugeSweep * (IsFinished ? 1 : currentAngle / EndAngle));
    }

    protected override void Advance()
    {
        var lastCurrentAngle = currentAngle;
        // The finger's turns are counted, and the key goes the same way round however far it has fallen behind. Let go once the
        // finger has wound it all the way, it finishes the turn instead of running back.
        FollowPointer(unwrap: true);
        goalAngle = Maths.Clamp(goalAngle, -EaseWithin, EndAngle + EaseWithin);
        if (!IsInteracting && goalAngle < EndAngle)
            RunBack();
        var next = Maths.Clamp(Follow(), 0, EndAngle);
        TurnTo(next > EndAngle - AtTheEnd ? EndAngle : next);

        var parting = Vector3.UnitY * ShutterTravel * currentAngle / EndAngle;
        (topDoor.LocalPosition, botDoor.LocalPosition) = (startPosTop + parting, startPosBot - parting);
        SetDragVolume(MathF.Abs(lastCurrentAngle - currentAngle) / 5);
        if (notchClick is not null && MathF.Floor(lastCurrentAngle / NotchDegrees) != MathF.Floor(currentAngle / NotchDegrees))
            shutAudio.PlayOneShot(Dice.Pick(notchClick.clips), notchClick.volume.Draw());
        if (currentAngle == EndAngle)
            Finish();
    }

    /// <summary>At a steady speed from afar, easing in when near; never the short way round, since the goal counts whole turns.</summary>
    private float Follow() => MathF.Abs(goalAngle - currentAngle) > EaseWithin
        ? Maths.Towards(currentAngle, goalAngle, FollowSpeed * Clock.Delta)
        : Maths.Blend(currentAngle, goalAngle, EaseRate * Clock.Delta);

    private void RunBack()
    {
        rotateBackSpeed = currentAngle > 0 ? rotateBackSpeed + SpringRate * Clock.Delta : 0;
        goalAngle = currentAngle = MathF.Max(0, currentAngle - rotateBackSpeed);
    }

    private void Finish()
    {
        myAudio?.Enabled = false;
        shutAudio.Loop = false;
        openingPeekhole.Play(shutAudio, 0);
        CompleteInteractable(true, this);
        topDoor.LocalScale = botDoor.LocalScale = Vector3.UnitX;
    }
}
