/*
 * Each lever's scroll report is routed into InteractableCompleted, which recounts the correct
 * levers from scratch, so the order they are set in does not matter.
 */
namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>Levers that open the chimney top on a curve, with smoke, once exactly three stand on their detents.</summary>
public sealed class ChimneyPuzzle : PuzzleBase
{
    public required Entity chimneyTop;
    public Curve curve = Curve.Smooth;
    public required Entity particleEffect;

    public bool IsOpened => IsFinished;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // IsFinished is tested first, so moving levers afterwards neither closes the top nor runs
        // the coroutine again.
        if (IsFinished || interactables.OfType<NotchedInteractable>().Count(lever => lever.isCorrect) != 3)
            return;
        // Set before the motion, so IsOpened is already true while the top is still turning.
        IsFinished = true;
        Run(OpenChimney());
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var lever in interactables.OfType<NotchedInteractable>())
            lever.onInteractableScrolled += InteractableCompleted;
    }

    private IEnumerable<Wait> OpenChimney()
    {
        for (var elapsed = 0f; elapsed < 1; elapsed += Clock.Delta)
        {
            // Only Z moves: a curve value of 0.5 gives 45 degrees.
            chimneyTop.LocalEuler = new Vector3(0, -35, 90 * curve.At(elapsed));
            yield return Wait.Frame;
        }
        particleEffect.Active = true;
    }
}
