namespace Boxwick.Game.Levels.Level1_3D.Masks;

/// <summary>A knob holds a mask, entry 1, which goes straight into the inventory once the knob is unscrewed.</summary>
public sealed class MaskKnobPuzzle : PuzzleBase
{
    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is not RotateReleaseInteractable)
            return;
        var mask = (PickUpInteractable)interactables[1];
        EnableAndHear(mask);
        interactable.Remove();
        mask.PickUp();
    }
}
