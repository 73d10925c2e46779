namespace Boxwick.Game.Levels.Level2_3D.Telescope;

/// <summary>
/// The telescope's handle, a drum turned by dragging up and down. Let go, it snaps to the nearest quarter turn and reports its
/// position 0 to 3, unfinished; a handle exactly between two goes to the even one.
/// </summary>
public sealed class SearchLightRotateInteractable : TurningInteractable
{
    public const int Positions = 4;
    public const float Quarter = 360f / Positions;

    private const float DegreesPerPixel = 0.25f;

    public SimpleAudioEvent? telescopeTurn, telescopeSnap;

    /// <summary>The quarter at which it last settled.</summary>
    public int currentIndex;

    private float lastCurrentAngle;

    /// <summary>The quarter nearest an angle.</summary>
    public static int IndexAt(float degrees) => Maths.Round((degrees + 3600) / Quarter) % Positions;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (myAudio is null || telescopeTurn is null)
            return;
        myAudio.Loop = true;
        telescopeTurn.Play(myAudio, 0);
        myAudio.Volume = 0;
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        if (myAudio is not null)
        {
            myAudio.Stop();
            myAudio.Loop = false;
            if (telescopeSnap is not null)
                myAudio.PlayOneShot(Dice.Pick(telescopeSnap.clips));
        }
        goalAngle = Quarter * Maths.Round(currentAngle / Quarter);
        currentIndex = IndexAt(currentAngle);
        MyCurrentState = (int)E_InteractableState.ModifiedState;
        CompleteInteractable(false, this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        currentIndex = IndexAt(currentAngle);
        lastCurrentAngle = currentAngle;
    }

    // The finger's height sets the goal; the drum follows it a few degrees a step, or freely along the shorter way.
    protected override void Advance()
    {
        if (IsInteracting && InputProcessor.IfPresent is not null)
        {
            lastGoalAngle = goalAngle;
            goalAngle += PointerDelta.Y * (rotationIsInverted ? -DegreesPerPixel : DegreesPerPixel);
            if (!freeRotation && MathF.Abs(goalAngle - lastGoalAngle) > 180)
                goalAngle += 360 * Maths.Round((lastGoalAngle - goalAngle) / 360);
        }
        TurnTo(freeRotation ? Wrap360(Chase()) : Maths.Towards(currentAngle, goalAngle, 5));
        if (IsInteracting)
            SetDragVolume(MathF.Abs(currentAngle - lastCurrentAngle) / 10);
        lastCurrentAngle = currentAngle;
    }
}
