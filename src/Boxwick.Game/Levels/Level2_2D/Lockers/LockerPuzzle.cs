namespace Boxwick.Game.Levels.Level2_2D.Lockers;

/// <summary>
/// What both lockers do alike: the lock (interactable 0) takes the key, which then shows in it as the key to turn (interactable 1),
/// and the turned key swings the door open while the camera steps back to the room.
/// </summary>
public abstract class LockerPuzzle : PuzzleBase
{
    public const int KeyPlaced = 1, Open = 2;

    /// <summary>The room that the camera returns to.</summary>
    public required Camera2DView backView;

    /// <summary>Played on the key's own source once the door is open.</summary>
    public required AudioEvent lastKeySound;

    protected PlaceInteractable Lock => (PlaceInteractable)interactables[0];

    protected RotateInteractable Key => (RotateInteractable)interactables[1];

    /// <summary>The key has been turned: the door swings open with its sound and the key's last click, seen from the room.</summary>
    protected void Unlock(AudioEvent doorSound)
    {
        ReachStep(Open);
        Key.Enabled = false;
        if (Entity.Children.FirstOrDefault()?.Get<SoundSource>() is { } source)
            doorSound.Play(source, 0);
        CameraManager2D.instance.SetCameraNode(backView, E_ViewDirection.Back, immediately: true);
        if (Key.Entity.Get<SoundSource>() is { } keySource)
            lastKeySound.Play(keySource, 0);
    }

    /// <summary>The key stands in the lock; at that step exactly it still waits to be turned.</summary>
    protected void ShowKeyInLock()
    {
        Lock.ShowAsPlaced();
        if (CurrentPuzzleStep == KeyPlaced)
            EnableAndHear(Key);
    }

    protected bool IsKeyTurned(InteractableBase interactable) => interactable is RotateInteractable && CurrentPuzzleStep == KeyPlaced;
}
