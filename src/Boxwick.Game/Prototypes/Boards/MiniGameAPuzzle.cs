/*
 * Two counters hold the progress, the pair reached and the half of it awaited; each matching
 * report moves them on until the fourth pair finishes the puzzle.
 */
namespace Boxwick.Game.Prototypes.Boards;

/// <summary>Eight interactables that must report as four pairs in a fixed order; a wrong report is ignored and resets nothing.</summary>
public sealed class MiniGameAPuzzle : PuzzleBase
{
    public (int, int) step1 = (0, 3);
    public (int, int) step2 = (1, 7);
    public (int, int) step3 = (2, 4);
    public (int, int) step4 = (5, 6);
    public List<(int, int)> allSteps = [];
    public int stepCount;
    public int stepNumber;

    public bool IsSolved => IsFinished;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (IsFinished || stepCount >= allSteps.Count)
            return;
        var pair = allSteps[stepCount];
        // Order within a pair counts: for (1, 7), 1 must report before 7. An interactable not in
        // the list gives -1 and matches none of these pairs.
        if (interactables.IndexOf(interactable) != (stepNumber == 0 ? pair.Item1 : pair.Item2))
            return;
        if (stepNumber == 0)
        {
            stepNumber = 1;
            return;
        }
        stepCount++;
        stepNumber = 0;
        if (stepCount == 4)
            CompletePuzzle();
    }

    public void CompletePuzzle()
    {
        IsFinished = true;
        Log.Info("AWDWDAWD");
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The tuples are copied by value, so changing step1 to step4 after this leaves the order
        // as it was.
        allSteps = [step1, step2, step3, step4];
    }
}
