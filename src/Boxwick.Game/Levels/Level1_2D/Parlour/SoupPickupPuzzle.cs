namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>Remembers that the one item it lists has been taken.</summary>
public sealed class SoupPickupPuzzle : PuzzleBase
{
    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        ReachStep(1);
    }

    protected override void OnStart()
    {
        SetSteps(((PickUpInteractable)interactables[0]).HideAsCollected);
        base.OnStart();
    }
}
