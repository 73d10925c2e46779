namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

/// <summary>The plain peekhole: turning its key, entry 0, opens the way to its close-up. The lock switches the key on.</summary>
public sealed class PeekholePuzzle : PuzzleBase
{
    public required Entity zoomedNode;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PlaceInteractable)
            Hear(interactables[0]);
        else if (interactable is KeyRotateInteractable)
            zoomedNode.Active = true;
    }
}
