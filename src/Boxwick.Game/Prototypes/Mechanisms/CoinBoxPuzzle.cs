namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A box whose lid opens once, when exactly the second, fourth, fifth, sixth and seventh of its nine toggles are pressed in. Taking
/// what is inside lets the camera go back to the room again.
/// </summary>
public sealed class CoinBoxPuzzle : PuzzleBase
{
    public static readonly bool[] Code = [false, true, false, true, true, true, true, false, false];
    private const float Speed = 200;
    private const float Open = 135;

    public required Entity door;
    public bool isOpened;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PickUpInteractable)
            CameraManager3D.instance.IsBlockingBaseNode = false;
        if (isOpened || !Toggles.Matches(interactables, Code))
            return;
        isOpened = true;
        Run(OpenDoor());
    }

    private IEnumerable<Wait> OpenDoor()
    {
        for (var angle = 0f; angle < Open;)
        {
            angle += Speed * Clock.Delta;
            door.LocalEuler = new Vector3(0, 0, angle);
            yield return Wait.Frame;
        }
    }
}
