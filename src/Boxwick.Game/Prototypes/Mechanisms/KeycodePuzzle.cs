namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>A keypad of nine toggles: with exactly the second, fourth, fifth, sixth and eighth in, a door slides up on a table leg.</summary>
public sealed class KeycodePuzzle : PuzzleBase
{
    private const float DoorTop = 0.07247425f;

    public required Entity tableLeg;
    public required Entity door;
    public required Entity coal;
    public bool isOpened;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (isOpened || !Toggles.Matches(interactables, VaultPuzzle.Code))
            return;
        isOpened = true;
        tableLeg.Active = true;
        coal.Active = false;
        Run(OpenDoor());
    }

    private IEnumerable<Wait> OpenDoor()
    {
        while (door.LocalPosition.Y < DoorTop)
        {
            door.LocalPosition += door.LocalRotation.Turn(Vector3.UnitY) * (Clock.Delta / 6);
            yield return Wait.Frame;
        }
    }
}
