namespace Boxwick.Game.Prototypes.Maze;

/// <summary>The pawns' places of a maze's second stage. Once every place has had its pawn, the stage's pieces may move.</summary>
public sealed class MazePlacementPuzzle : PuzzleBase
{
    public required MazeMovementPuzzle mazeMovementPuzzle;

    // A drop target reports a placement as unfinished, so the puzzle counts the places that have reported instead.
    private readonly HashSet<InteractableBase> placed = [];

    public bool IsPlaced => placed.Count > 0 && placed.Count == PlacementPoints().Count();

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is RailPlaceInteractable && interactables.Contains(interactable))
            placed.Add(interactable);
        Log.Info($"Placement complete: {IsPlaced}");
        if (IsPlaced)
            mazeMovementPuzzle.EnableSliders();
    }

    public void EnablePlacementPoints()
    {
        Log.Info("Enabling placement points");
        foreach (var point in PlacementPoints())
        {
            point.Enabled = true;
            point.SetHittable(true);
            Hear(point);
        }
    }

    public void EnableMovementPuzzle() => mazeMovementPuzzle.EnableSliders();

    private IEnumerable<RailPlaceInteractable> PlacementPoints() => interactables.OfType<RailPlaceInteractable>();
}
