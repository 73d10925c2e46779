namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>Fifteen window panes; lit to the pattern, in list order, they open the lever door after a short cutscene.</summary>
public sealed class PaintingLightingPuzzle : PaintingPuzzle
{
    public static readonly int[] code = [1, 0, 0, 0, 0, 1, 0, 1, 0, 1, 1, 0, 0, 0, 1];

    public required Entity leverDoor;

    protected override Entity Door => leverDoor;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        if (IsFinished)
            return;
        base.InteractableCompleted(isFinished, interactable);
        var panes = interactables.OfType<WindowPartInteractable>().ToList();
        if (panes.Count == code.Length && panes.Select(static (pane, index) => (pane.Selected ? 1 : 0) == code[index]).All(static same => same))
            FinishPuzzle();
    }
}
