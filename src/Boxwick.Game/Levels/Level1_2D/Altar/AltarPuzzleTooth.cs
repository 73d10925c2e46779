/*
 * Finishing the slider records step 1 and taking the item step 2, and loading restores the same
 * states without either being done by hand.
 */
namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>Saves the altar's first compartment. It lists the slider and the item inside.</summary>
public sealed class AltarPuzzleTooth : PuzzleBase
{
    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        ReachStep(interactable is PickUpInteractable ? 2 : 1);
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, ((PickUpInteractable)interactables[1]).HideAsCollected);
        base.OnStart();
    }

    private void LoadStep1()
    {
        Find.First<AltarPuzzle>()?.OpenFirstAltarDoor();
        interactables[0].Enabled = false;
        // The slider is moved down by its whole travel, since no drag has brought it there.
        interactables[0].Entity.LocalPosition -= Vector3.UnitY * AltarPuzzle.SliderTravel;
    }
}
