using Boxwick.Game.Levels.Level2_3D.Pump;

namespace Boxwick.Game.Levels.Level2_3D.Lab;

/// <summary>
/// A crank that sucks blood up a straw. It turns a few degrees a frame after the finger, within its limits, and the straw grows with
/// its angle; at its target it drains the blood, with sound, shaking pipes and a rumble, opens the pump's valve door and activates
/// <see cref="CameraNodeSwitch"/>. It completes once.
/// </summary>
public sealed class BloodRotateInteractable : TurningInteractable
{
    public const float DrainedY = -0.288f;

    private const float StrawShortest = 0.3f;
    private const float StrawGrowth = 2f / 3;
    private const float LoudnessPerSpeed = 200;
    private const float LoudnessRate = 8;

    public required Entity straw, blood;
    public ParticleVisual? bloodFX;
    public Material? bloodFXMat;

    /// <summary>What the suction opens: the ways to the views that it makes worth visiting.</summary>
    public required Entity CameraNodeSwitch;

    public List<Entity> pipeShakers = [];
    public AudioEvent? suckEvent, shakeSound, leverHatchOpens;
    public SoundSource? leverHatchSource;

    private bool isSucking;

    private SoundSource? Rumble => Entity.GetAll<SoundSource>().Skip(1).FirstOrDefault();

    /// <summary>The end of the suction at once and in silence, as a continued game finds it.</summary>
    public void FinishThis()
    {
        TurnTo(Project(targetRotation));
        IsFinished = true;
        Drain();
        straw.LocalScale = new Vector3(1, StrawShortest + StrawGrowth, 1);
        EndPumpPuzzle.IfPresent?.OpenDoor();
        CameraNodeSwitch.Active = true;
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        StartDragLoop();
    }

    public override void StopInteraction(Vector2 position)
    {
        myAudio?.Stop();
        base.StopInteraction(position);
    }

    protected override void Advance()
    {
        FollowPointer(unwrap: !freeRotation);
        goalAngle = Maths.Clamp(goalAngle, 0, 360);
        var before = currentAngle;
        TurnTo(StepWithinLimits());
        if (!freeRotation && IsAtTarget)
        {
            if (!isSucking)
                Run(StartSucking());
            ShowAngle(Project(targetRotation));
            CompleteInteractable(true, this);
        }
        var (low, high) = Limits;
        straw.LocalScale = new Vector3(1, StrawShortest + (currentAngle - low) * StrawGrowth / (high - low), 1);
        if (!isSucking && myAudio is { } source)
        {
            var loudness = MathF.Abs(currentAngle - before) * LoudnessPerSpeed * Clock.Delta;
            SetDragVolume(source.Volume + (loudness - source.Volume) * Clock.Delta * LoudnessRate);
        }
    }

    private (float Low, float High) Limits
    {
        get
        {
            var (a, b) = (Project(minimalRotation), Project(maximumRotation));
            return (MathF.Min(a, b), MathF.Max(a, b));
        }
    }

    private void Drain()
    {
        blood.LocalMoveYTo(DrainedY, 1.5f, Ease.InQuart);
        blood.ScaleYTo(0, 3, Ease.InQuart);
    }

    private IEnumerable<Wait> StartSucking()
    {
        isSucking = true;
        myAudio?.Stop();
        PlaySound(suckEvent);
        bloodFX?.Stop();
        if (bloodFXMat is { } mist)
            Tween.Value(mist, () => mist.Color, color => mist.Color = color, mist.Color.WithAlpha(0), 0.5f);
        if (Rumble is { } rumble && shakeSound is not null)
        {
            rumble.Loop = true;
            shakeSound.Play(rumble, 0);
            Run(StopRumble());
        }
        straw.ShakePosition(0.1f, 0.002f, 10, 90, fadeOut: true).Looping(20);
        foreach (var pipe in pipeShakers)
            pipe.ShakePosition(1, new Vector3(0.002f, 0.002f, 0), 10, 90, fadeOut: false).Looping(10, LoopStyle.Incremental);
        Drain();
        yield return Wait.Seconds(2);
        EndPumpPuzzle.IfPresent?.OpenDoor();
        if (leverHatchSource is not null)
            leverHatchOpens?.Play(leverHatchSource, 0);
        CameraNodeSwitch.Active = true;
    }

    private IEnumerable<Wait> StopRumble()
    {
        yield return Wait.Seconds(9);
        if (Rumble is { } rumble)
            yield return Tween.Value(rumble, () => rumble.Volume, volume => rumble.Volume = volume, 0, 1);
    }
}
