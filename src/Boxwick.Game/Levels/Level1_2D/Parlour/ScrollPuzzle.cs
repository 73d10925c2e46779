namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>A roll of paper with a coin in it, which is the one interactable it lists.</summary>
public sealed class ScrollPuzzle : PuzzleBase
{
    public required ScrollDisplaceInteractable scrollInteractable;

    /// <summary>What is written on the paper. It shows only inside the paper's masks.</summary>
    public required List<Label> textRenderers;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PickUpInteractable)
            ReachStep(1);
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1);
        base.OnStart();
        textRenderers.ForEach(static text => text.Masking = Masking.Inside);
    }

    private void LoadStep1()
    {
        scrollInteractable.SetCurrentValue(1);
        scrollInteractable.Complete();
        ((PickUpInteractable)interactables[0]).HideAsCollected();
    }
}
