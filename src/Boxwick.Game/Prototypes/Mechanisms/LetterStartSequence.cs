namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A chain of up to four links, in list order: each report of a link switches on the next one and hears it. The last link of a
/// shorter chain arms nothing.
/// </summary>
public sealed class LetterStartSequence : PuzzleBase
{
    private const int Links = 4;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        Log.Info($"{interactable} reported to the chain {Id}");
        var next = interactables.IndexOf(interactable) + 1;
        if (next <= 0 || next >= Math.Min(Links, interactables.Count))
            return;
        EnableAndHear(interactables[next]);
    }
}
