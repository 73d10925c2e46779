namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>Saves the altar's third compartment, which the book opens. It lists the book's two targets and the item inside.</summary>
public sealed class AltarPuzzleFlesh : PuzzleBase
{
    private const int Placed = 1, Answered = 2, ItemTaken = 3;

    public required BookPuzzle book;

    public void BookPlaced() => ReachStep(Placed);

    public void BookDone() => ReachStep(Answered);

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PickUpInteractable)
            ReachStep(ItemTaken);
    }

    protected override void OnStart()
    {
        SetSteps(
            () => interactables[0].Enabled = interactables[1].Enabled = false,
            () => book.Complete(playAudio: false),
            ((PickUpInteractable)interactables[2]).HideAsCollected);
        base.OnStart();
    }
}
