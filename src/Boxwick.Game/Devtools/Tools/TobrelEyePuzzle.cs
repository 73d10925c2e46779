namespace Boxwick.Game.Devtools.Tools;

/// <summary>Once two of its eyes are open the painting drops, and the matches behind it are there to take. It keeps no step.</summary>
public sealed class TobrelEyePuzzle : PuzzleBase
{
    private const int EyesToOpen = 2;
    private const float Depth = 2;
    private const float Speed = 5;

    public required Entity hangingPainting;
    public required Entity droppedPainting;
    public required Entity matches;

    public bool HasDropped { get; private set; }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // A second tap on an open eye reports it again; the painting falls only once.
        if (!HasDropped && interactables.Count(static eye => eye.Exists() && eye.GetIsFinished()) == EyesToOpen)
            FinishPuzzle();
    }

    public void FinishPuzzle()
    {
        HasDropped = true;
        Run(DropPainting());
        hangingPainting.Active = false;
        droppedPainting.Active = true;
        matches.Active = true;
    }

    public IEnumerable<Wait> DropPainting()
    {
        var start = Entity.Position;
        for (var t = 0f; t < Depth; t += Speed * Clock.Delta)
        {
            Entity.Position = start - new Vector3(0, t, 0);
            yield return Wait.Frame;
        }
    }
}
