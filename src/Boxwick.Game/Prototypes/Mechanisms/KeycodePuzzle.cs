namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// Nine toggle keys; with exactly the second, fourth, fifth, sixth and eighth pressed in, in any order, the door slides up and the
/// table leg takes the coal's place. Once open it stays open.
/// </summary>
public sealed class KeycodePuzzle : PuzzleBase
{
    public static readonly bool[] Code = Toggles.KeypadCode;

    private const float Speed = 1 / 6f;

    public required Entity tableLeg;
    public required Entity door;
    public required Entity coal;

    /// <summary>How high the door stands open, in its parent.</summary>
    public float openHeight = 0.07247425f;

    public bool isOpened;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (isOpened || !Toggles.Matches(interactables, Code))
            return;
        isOpened = true;
        tableLeg.Active = true;
        coal.Active = false;
        Run(OpenDoor());
    }

    private IEnumerable<Wait> OpenDoor()
    {
        while (door.LocalPosition.Y < openHeight)
        {
            door.LocalPosition += Vector3.Transform(Vector3.UnitY, door.LocalRotation) * Speed * Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
