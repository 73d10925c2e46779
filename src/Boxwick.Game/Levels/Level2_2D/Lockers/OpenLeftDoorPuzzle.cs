namespace Boxwick.Game.Levels.Level2_2D.Lockers;

/// <summary>
/// The left locker, with the round lock. The key goes in and turns, the door swings open on the jacket, and the camera steps back to
/// the room. Once Tobrel has hidden in it and been let out, the locker is blocked: it shows its door shut from the next visit on.
/// </summary>
public sealed class OpenLeftDoorPuzzle : LockerPuzzle
{
    public const int Blocked = 3;

    private const float WobbleDelay = 0.25f, WobbleStep = 0.2f;
    private static readonly float[] WobbleAngles = [1.5f, -0.9f, 0.5f, 0];

    /// <summary>The closed door as the room shows it, and the way through it into the lock's close-up.</summary>
    public required Entity oldDoor;
    public required ChangeCameraView2D oldDoorWay;
    public required Entity newDoor;
    public required Entity jacket;

    /// <summary>On the first child's source.</summary>
    public required AudioEvent lockerUnlock;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PlaceInteractable)
        {
            ReachStep(KeyPlaced);
            EnableAndHear(Key);
        }
        else if (IsKeyTurned(interactable))
        {
            Unlock(lockerUnlock);
            (oldDoor.Active, newDoor.Active) = (false, true);
            DelayJacketWobble();
        }
    }

    /// <summary>Tobrel has been let out of the locker: from the next visit on it stays shut.</summary>
    public void BlockedDoor() => ReachStep(Blocked);

    protected override void OnStart()
    {
        SetSteps(ShowKeyInLock, LoadStep2, LoadStep3);
        base.OnStart();
    }

    /// <summary>The jacket swings to each angle in turn, a moment after the door has let go of it.</summary>
    private void DelayJacketWobble(int swing = 0)
    {
        if (swing == WobbleAngles.Length)
            return;
        jacket.LocalRotateTo(new Vector3(0, 0, WobbleAngles[swing]), WobbleStep, Ease.OutSine)
            .Delayed(swing == 0 ? WobbleDelay : 0)
            .OnComplete(() => DelayJacketWobble(swing + 1));
    }

    // A blocked locker comes back shut, and no step leads into the lock again.
    private void LoadStep2()
    {
        if (CurrentPuzzleStep <= Open)
            (oldDoor.Active, newDoor.Active) = (false, true);
        Key.Enabled = false;
        oldDoorWay.Enabled = false;
    }

    private void LoadStep3() { }
}
