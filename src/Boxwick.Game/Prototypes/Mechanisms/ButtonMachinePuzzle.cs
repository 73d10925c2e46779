namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>The machine's panel: its buttons pressed in the machine's order turn green and go dead; a wrong press draws a new order.</summary>
public sealed class ButtonMachinePuzzle : PuzzleBase
{
    private static readonly Color Green = new(0, 1, 0);

    public List<int> indexes = [];
    public int index;

    public bool IsSolved => IsFinished;

    public void SetIndexes(List<int> order) => indexes = order;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        if (IsFinished)
            return;
        base.InteractableCompleted(isFinished, interactable);
        // A press before the machine has drawn an order has nothing to be checked against.
        if (indexes.Count == 0)
            return;
        if (interactables.IndexOf(interactable) != indexes[index])
        {
            index = 0;
            MachineMainPuzzle.instance?.Reset();
            return;
        }
        if (++index < indexes.Count)
            return;
        IsFinished = true;
        foreach (var button in interactables)
        {
            button.ShouldUpdateColor = false;
            if (button.Entity.Get<MeshVisual>() is { } visual)
                visual.Material.Color = Green;
        }
    }
}
