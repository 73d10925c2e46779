namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>A placed part lowers the fan's door at one unit a second until it is down; other reports do nothing.</summary>
public sealed class FanPuzzle : PuzzleBase
{
    public required Entity fanDoor;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PlaceInteractable)
            Run(OpenDoor());
    }

    private IEnumerable<Wait> OpenDoor()
    {
        while (fanDoor.LocalPosition.Y > 0)
        {
            fanDoor.LocalPosition -= new Vector3(0, Clock.Delta, 0);
            yield return Wait.Frame;
        }
    }
}
