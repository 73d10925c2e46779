/*
 * Judges all the pieces afresh on each report, so the masks can be placed in any order and moved
 * again.
 */
using Boxwick.Game.Levels.Level1_3D.Drive;

namespace Boxwick.Game.Levels.Level1_3D.Masks;

/// <summary>Hands out a floppy when every mask is in its slot.</summary>
public sealed class MaskPuzzle : PuzzleBase
{
    public required EjectFloppy maskFloppy;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // A mask settles isCorrect before it reports, so the one just let go is judged by its new
        // slot.
        if (!interactables.TrueForAll(static piece => piece is MaskDragInteractable { isCorrect: true }))
            return;
        Log.Info("Complete!!!!!!!!!!!!!!!");
        maskFloppy.Eject();
    }
}
