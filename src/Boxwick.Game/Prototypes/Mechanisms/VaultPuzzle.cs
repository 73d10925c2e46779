namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>Nine push toggles; with exactly the second, fourth, fifth, sixth and eighth pressed in, it tells the hatch, at every press.</summary>
public sealed class VaultPuzzle : PuzzleBase
{
    public static readonly bool[] Code = Toggles.KeypadCode;

    public required ClockPuzzle clock;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (Toggles.Matches(interactables, Code))
            clock.VaultCompleted();
    }
}
