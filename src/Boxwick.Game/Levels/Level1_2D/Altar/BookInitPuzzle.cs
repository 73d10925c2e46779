namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>Carrying the book to the lectern. It lists the book and then the lectern's target in each of two views.</summary>
public sealed class BookInitPuzzle : PuzzleBase
{
    private const int Carried = 1, Placed = 2;

    /// <summary>They hold the book as it lies on the lectern.</summary>
    public required List<Entity> parents;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PickUpInteractable)
        {
            ReachStep(Carried);
            OfferLectern();
            return;
        }
        Find.First<AltarPuzzleFlesh>()?.BookPlaced();
        ReachStep(Placed);
        LayOpen();
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LayOpen);
        base.OnStart();
    }

    private void OfferLectern()
    {
        EnableAndHear(interactables[1]);
        EnableAndHear(interactables[2]);
    }

    private void LayOpen()
    {
        parents.ForEach(static holder => holder.Active = true);
        interactables[1].Enabled = interactables[2].Enabled = false;
    }

    private void LoadStep1()
    {
        ((PickUpInteractable)interactables[0]).HideAsCollected();
        OfferLectern();
    }
}
