namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>Turning the tap (listed first) switches on what is listed second, and hears it.</summary>
public sealed class OilPuzzle : PuzzleBase
{
    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is RotateInteractable)
            EnableAndHear(interactables[1]);
    }
}
