namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A handle placed in its socket (listed first) is mounted on the sprung lever (listed second), and pulling the lever to its end
/// swings the door open. The lever is heard from the start, so one pulled before the handle is in still opens the door.
/// </summary>
public sealed class LeverPlacePuzzle : PuzzleBase
{
    public const float SwingAngle = 167.646f;

    public required Entity leverDoor;
    public required Curve curve;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactable)
        {
            case PlaceInteractable:
                // A cover that kept the lever from the finger.
                Entity.Get<HitBox>()?.Enabled = false;
                Hear(interactables[1]);
                interactables[0].Entity.SetParent(interactables[1].Entity);
                break;
            case RotateBackInteractable:
                interactable.Enabled = false;
                IsFinished = true;
                Run(OpenDoor());
                break;
        }
    }

    /// <summary>Opens the door without the lever.</summary>
    public void FinishPuzzle()
    {
        IsFinished = true;
        Run(OpenDoor());
    }

    private IEnumerable<Wait> OpenDoor()
    {
        yield return Wait.Over(1, time => leverDoor.LocalEuler = new Vector3(SwingAngle * curve.At(time), 0, 0));
    }
}
