namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>Four detent dials, each heard at every snap; with all four on their marks the key door opens after a short cutscene.</summary>
public sealed class PaintingScrollPuzzle : PaintingPuzzle
{
    public const int Dials = 4;

    public required Entity keyDoor;

    protected override Entity Door => keyDoor;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        if (IsFinished)
            return;
        base.InteractableCompleted(isFinished, interactable);
        if (interactables.OfType<ScrollRotateInteractable>().Count(static dial => dial.isCorrect) == Dials)
            FinishPuzzle();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var dial in interactables.OfType<ScrollRotateInteractable>())
            dial.onInteractableScrolled += InteractableCompleted;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var dial in interactables.OfType<ScrollRotateInteractable>())
            dial.onInteractableScrolled -= InteractableCompleted;
    }
}
