namespace Boxwick.Game.Core.Inventory;

/// <summary>Remembers which of its two pick-ups have been taken. Both must be switched on from the start.</summary>
public class PickUpPuzzle2D : PuzzleBase
{
    private const int OnlyFirst = 1;
    private const int OnlySecond = 2;
    private const int Both = 3;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        CurrentPuzzleStep = CurrentPuzzleStep != 0 ? Both : interactable == interactables[0] ? OnlyFirst : OnlySecond;
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3);
        base.OnStart();
    }

    private void LoadStep1()
    {
        if (CurrentPuzzleStep != OnlySecond)
            Hide(0);
    }

    private void LoadStep2() => Hide(1);

    // The first two steps have hidden both by now.
    private void LoadStep3() { }

    private void Hide(int index) => ((PickUpInteractable)interactables[index]).HideAsCollected();
}
