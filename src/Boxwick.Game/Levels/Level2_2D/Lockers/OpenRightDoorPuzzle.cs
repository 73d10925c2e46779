namespace Boxwick.Game.Levels.Level2_2D.Lockers;

/// <summary>
/// The right locker, with the square lock. The key goes in at the lock's close-up, or on the door as the room shows it, which takes the
/// camera to the lock; a turn swings the door open and the camera steps back to the room.
/// </summary>
public sealed class OpenRightDoorPuzzle : LockerPuzzle
{
    /// <summary>The lock's close-up.</summary>
    public required Camera2DView thisView;

    /// <summary>The closed door as the room shows it with its keyhole, and the way through it into the lock's close-up.</summary>
    public required Entity oldDoor;
    public required Entity keyoldDoor;
    public required ChangeCameraView2D oldDoorWay;
    public required Entity newDoor;

    /// <summary>Takes the key on the door as the room shows it.</summary>
    public required PlaceInteractable zoomedOutInteractable;

    /// <summary>On the first child's source.</summary>
    public required AudioEvent openEvent;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PlaceInteractable)
        {
            zoomedOutInteractable.Enabled = false;
            EnableAndHear(Key);
            ReachStep(KeyPlaced);
        }
        else if (IsKeyTurned(interactable))
        {
            Unlock(openEvent);
            ShowOpen();
        }
    }

    /// <summary>The key was dropped on the door in the room: the camera goes to the lock, and the key waits there to be turned.</summary>
    public void ZoomedOutDone(bool isFinished, InteractableBase interactable)
    {
        Lock.Enabled = false;
        Lock.ShowAsPlaced();
        CameraManager2D.instance.SetCameraNode(thisView, E_ViewDirection.Forward, immediately: true);
        EnableAndHear(Key);
        ReachStep(KeyPlaced);
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, ShowOpen);
        base.OnStart();
        zoomedOutInteractable.onInteractableComplete -= ZoomedOutDone;
        zoomedOutInteractable.onInteractableComplete += ZoomedOutDone;
    }

    private void ShowOpen()
    {
        Key.Enabled = false;
        (oldDoor.Active, keyoldDoor.Active, oldDoorWay.Enabled, newDoor.Active) = (false, false, false, true);
    }

    private void LoadStep1()
    {
        zoomedOutInteractable.Enabled = false;
        ShowKeyInLock();
    }
}
