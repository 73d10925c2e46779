namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>Saves the altar's second compartment. It lists the gem's socket and the two items inside, which are taken together.</summary>
public sealed class AltarPuzzleBlood : PuzzleBase
{
    private PlaceInteractable Socket => (PlaceInteractable)interactables[0];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        ReachStep(interactable == Socket ? 1 : 2);
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2);
        base.OnStart();
        // It is switched off until the big doors open.
        Socket.onInteractableComplete += InteractableCompleted;
    }

    private void LoadStep1()
    {
        Socket.ShowAsPlaced();
        Find.First<AltarPuzzle>()?.OpenSecondAltarDoor();
    }

    private void LoadStep2()
    {
        foreach (var item in interactables.OfType<PickUpInteractable>())
            item.HideAsCollected();
    }
}
