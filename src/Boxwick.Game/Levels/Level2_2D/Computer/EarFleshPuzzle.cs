/*
 * Taking the tool reaches step 1; completing the other interactable hides both pimples, hands over
 * the flesh and reaches step 2, while the load actions restore only what was hidden.
 */
namespace Boxwick.Game.Levels.Level2_2D.Computer;

/// <summary>The pimple on the giant ear. The scalpel cuts it off, and the flesh goes straight into the bar.</summary>
public sealed class EarFleshPuzzle : PuzzleBase
{
    public const int ToolTaken = 1, Cut = 2;

    public required PickUpInteractable thingy;
    public required Entity otherPimple;
    public required AudioEvent cutEar;

    private InteractableBase Pimple => interactables[0];

    /// <summary>
    /// The list's order matters: the pimple comes first, and a second entry that is no pick-up
    /// makes this cast throw.
    /// </summary>
    private PickUpInteractable Tool => (PickUpInteractable)interactables[1];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        // Returns before the base call, so taking the tool neither plays the cut nor hides a
        // pimple.
        if (interactable is PickUpInteractable)
        {
            ReachStep(ToolTaken);
            return;
        }
        base.InteractableCompleted(isFinished, interactable);
        PlaySound(cutEar);
        interactable.Entity.Active = otherPimple.Active = false;
        thingy.PickUp();
        ReachStep(Cut);
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2);
        base.OnStart();
    }

    private void LoadStep1() => Tool.HideAsCollected();

    /// <summary>
    /// Unlike a live cut, this plays no sound and does not pick up the flesh again.
    /// </summary>
    private void LoadStep2() => Pimple.Entity.Active = otherPimple.Active = false;
}
