namespace Boxwick.Game.Prototypes.Boards;

/// <summary>
/// The tile board: it remembers, for each of its first four pieces, the tile that piece last reported, and so keeps the pieces
/// apart. It has no solution of its own.
/// </summary>
public sealed class TopDragPuzzle : PuzzleBase
{
    public Entity? InteractableTile1;
    public Entity? InteractableTile2;
    public Entity? InteractableTile3;
    public Entity? InteractableTile4;

    public List<Entity> tiles = [];

    public static TopDragPuzzle? instance => Sole<TopDragPuzzle>.IfPresent;

    /// <summary>No piece stands on it.</summary>
    public bool CheckAvailable(Entity tile) =>
        tile != InteractableTile1 && tile != InteractableTile2 && tile != InteractableTile3 && tile != InteractableTile4;

    public void ChessDragged(bool isFinished, InteractableBase interactable, Entity? t)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactables.IndexOf(interactable))
        {
            case 0: InteractableTile1 = t; break;
            case 1: InteractableTile2 = t; break;
            case 2: InteractableTile3 = t; break;
            case 3: InteractableTile4 = t; break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<TopDragPuzzle>.IfPresent = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var piece in interactables.OfType<TopDragInteractable>())
        {
            piece.onChessDragged -= ChessDragged;
            piece.onChessDragged += ChessDragged;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var piece in interactables.OfType<TopDragInteractable>())
            piece.onChessDragged -= ChessDragged;
        if (Sole<TopDragPuzzle>.IfPresent == this)
            Sole<TopDragPuzzle>.IfPresent = null;
    }
}
