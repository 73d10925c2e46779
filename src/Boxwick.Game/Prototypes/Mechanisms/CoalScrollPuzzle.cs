/*
 * Each scroll of a drum runs the same check as a completion report, and the first check to find
 * exactly three drums right sets IsFinished and starts the opening routine.
 */
namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>Drums that, once exactly three are right, go dead, slide the key door aside and bring out the coal one piece at a time.</summary>
public sealed class CoalScrollPuzzle : PuzzleBase
{
    public required Entity keyDoor;
    public Curve curve = Curve.Smooth;
    public required Entity coal;

    public bool IsOpened => IsFinished;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        if (IsFinished)
            return;
        base.InteractableCompleted(isFinished, interactable);
        if (interactables.OfType<NotchedInteractable>().Count(drum => drum.isCorrect) != 3)
            return;
        // Set before the routine starts, so a report that comes while the door is still moving is
        // turned away at the top.
        IsFinished = true;
        Run(OpenDoor());
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var drum in interactables.OfType<NotchedInteractable>())
            drum.onInteractableScrolled += InteractableCompleted;
    }

    private IEnumerable<Wait> OpenDoor()
    {
        foreach (var drum in interactables)
            drum.SetHittable(false);
        for (var elapsed = 0f; elapsed < 1; elapsed += Clock.Delta)
        {
            keyDoor.LocalPosition = new Vector3(-0.1903f * curve.At(elapsed), -0.05444243f, -0.0072f);
            yield return Wait.Frame;
        }
        // The children are copied to a list because the loop waits between pieces, and a change to
        // them meanwhile must not disturb it.
        foreach (var piece in coal.Children.ToList())
        {
            piece.Active = true;
            yield return Wait.Seconds(0.1f);
        }
    }
}
